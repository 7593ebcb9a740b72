namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// An X display for window tests: the one in DISPLAY when set, otherwise a virtual framebuffer
/// started here on a free display number and stopped when the tests are done.
/// </summary>
public sealed class XvfbFixture : IDisposable
{
    private readonly VirtualDisplay? _server;

    public XvfbFixture()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            Display = existing;
            return;
        }

        _server = VirtualDisplay.TryStart(out var problem);
        Display = _server?.Name;
        Problem = problem is null ? null : $"no DISPLAY is set, and {problem}";
    }

    /// <summary>The display to use, such as ":99", or null when there is none.</summary>
    public string? Display { get; }

    /// <summary>Why there is no display, when there is none.</summary>
    public string? Problem { get; }

    /// <summary>Skips the calling test when there is no display (or fails it where one is required).</summary>
    public string Require()
    {
        if (Display is null)
        {
            DisplayRequirement.Unavailable(Problem ?? "no display");
        }

        return Display!;
    }

    public void Dispose() => _server?.Dispose();
}

[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<XvfbFixture>
{
    public const string Name = "Display";
}
