#:project ../src/IdleTycoon.Engine/IdleTycoon.Engine.csproj

// Prints the characters the window loads, as the subsetter's list of codepoints.
Console.WriteLine(string.Join(',', IdleTycoon.Engine.GlyphSet.Codepoints.Select(codepoint => $"U+{codepoint:X4}")));
