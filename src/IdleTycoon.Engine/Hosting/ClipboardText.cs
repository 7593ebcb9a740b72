namespace IdleTycoon.Engine;

/// <summary>How a read of the clipboard ended.</summary>
public enum ClipboardOutcome
{
    /// <summary>The clipboard was read; its text may be null when it holds none.</summary>
    Read,

    /// <summary>The clipboard holds more than the reader would take; nothing of it was kept.</summary>
    TooLarge,

    /// <summary>The program that holds the clipboard did not answer in time.</summary>
    TimedOut,
}

/// <summary>What a read of the clipboard gave.</summary>
public readonly record struct ClipboardText(string? Text, ClipboardOutcome Outcome)
{
    /// <summary>A text already at hand, refused when it is longer than <paramref name="maxBytes"/> in UTF-8.</summary>
    public static ClipboardText Of(string? text, int maxBytes) =>
        text is not null && (text.Length > maxBytes || System.Text.Encoding.UTF8.GetByteCount(text) > maxBytes)
            ? new ClipboardText(null, ClipboardOutcome.TooLarge)
            : new ClipboardText(text, ClipboardOutcome.Read);
}
