namespace IdleTycoon.Engine.Tests.Hosting;

public sealed class ClipboardTextTests
{
    [Theory]
    [InlineData("IT1:abcd", 8, true)] // exactly the limit
    [InlineData("IT1:abcde", 8, false)] // a byte past it
    [InlineData("ИТ1:", 6, true)] // two Cyrillic letters take two bytes each
    [InlineData("ИТ1:", 5, false)] // four characters, but six bytes
    [InlineData(null, 0, true)] // an empty clipboard is read as holding no text
    public void A_text_longer_than_the_limit_in_bytes_is_refused_whole(string? text, int maxBytes, bool taken)
    {
        var read = ClipboardText.Of(text, maxBytes);

        Assert.Equal(taken ? ClipboardOutcome.Read : ClipboardOutcome.TooLarge, read.Outcome);
        Assert.Equal(taken ? text : null, read.Text);
    }
}
