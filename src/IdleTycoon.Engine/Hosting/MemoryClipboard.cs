namespace IdleTycoon.Engine;

/// <summary>A clipboard that only this process sees, for the headless host.</summary>
public sealed class MemoryClipboard : IClipboard
{
    /// <summary>What the clipboard holds; null for nothing.</summary>
    public string? Text { get; set; }

    public string? GetText() => Text;

    public void SetText(string text) => Text = text;
}
