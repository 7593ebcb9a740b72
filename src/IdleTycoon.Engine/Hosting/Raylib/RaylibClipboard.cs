using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>The desktop's clipboard through the window; usable only while the window is open.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string? GetText() => Raylib.GetClipboardText_() is { Length: > 0 } text ? text : null;

    public void SetText(string text) => Raylib.SetClipboardText(text);

    // Off the main thread where the display allows: the window library's read waits for the owner.
    public Task<ClipboardText> ReadAsync(int maxBytes, TimeSpan timeout) =>
        WindowPlatform.Current.ReadClipboardAsync(maxBytes, timeout) ?? Task.FromResult(ClipboardText.Of(GetText(), maxBytes));
}
