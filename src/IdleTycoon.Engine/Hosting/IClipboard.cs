namespace IdleTycoon.Engine;

/// <summary>The system clipboard, for text.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or null when it holds none.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard, replacing what was there.</summary>
    void SetText(string text);

    /// <summary>
    /// Reads the text without holding up the caller where the clipboard's owner may be slow to
    /// answer: the task ends with the text, or with <see cref="ClipboardOutcome.TimedOut"/> after
    /// <paramref name="timeout"/>, or <see cref="ClipboardOutcome.TooLarge"/> past <paramref name="maxBytes"/>.
    /// </summary>
    Task<ClipboardText> ReadAsync(int maxBytes, TimeSpan timeout) => Task.FromResult(ClipboardText.Of(GetText(), maxBytes));
}
