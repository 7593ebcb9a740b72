namespace IdleTycoon.App.Tests.Window;

/// <summary>
/// X displays for window tests: the one in DISPLAY when set, shared, with any game a test left on it
/// killed before the next test; otherwise each test that asks gets a virtual framebuffer of its own,
/// so a window, a held key or a clipboard owner left by one test is never met by the next. The next
/// server starts while a test runs, so a fresh one costs no wait.
/// </summary>
public sealed class XvfbFixture : IDisposable
{
    private readonly Lock _gate = new();
    private readonly string? _shared;
    private VirtualDisplay? _current;
    private Task<VirtualDisplay?>? _next;
    private string? _problem;

    public XvfbFixture()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } existing)
        {
            _shared = existing;
            return;
        }

        _next = StartNext();
    }

    /// <summary>The display the last test was given, such as ":99", or null when there is none.</summary>
    public string? Display => _shared ?? _current?.Name;

    /// <summary>Why there is no display, when there is none.</summary>
    public string? Problem => _problem;

    /// <summary>
    /// A display for the calling test, its own unless DISPLAY is set; the previous test's display
    /// goes, after any game still running on it. Skips the test when there is none (or fails it
    /// where one is required).
    /// </summary>
    public string Require()
    {
        lock (_gate)
        {
            if (_shared is not null)
            {
                KillGames(_shared);
            }
            else if (_next is not null)
            {
                Retire();
                _current = _next.Result;
                _next = StartNext();
                if (_current is null)
                {
                    _problem ??= "Xvfb did not start";
                }
            }

            var display = _shared ?? _current?.Name;
            if (display is null)
            {
                DisplayRequirement.Unavailable(_problem ?? "no display");
            }

            return display!;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Retire();
            _next?.Result?.Dispose();
            _next = null;
        }
    }

    private Task<VirtualDisplay?> StartNext() => Task.Run(() =>
    {
        var display = VirtualDisplay.TryStart(out var problem);
        if (problem is not null)
        {
            _problem = $"no DISPLAY is set, and {problem}";
        }

        return display;
    });

    private void Retire()
    {
        if (_current is null)
        {
            return;
        }

        KillGames(_current.Name);
        _current.Dispose();
        _current = null;
    }

    // A game the last test left running goes first: without its display it would save into a folder already deleted.
    private static void KillGames(string display)
    {
        foreach (var game in GameProcess.On(display))
        {
            game.KillGroup();
        }
    }
}

[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<XvfbFixture>
{
    public const string Name = "Display";
}
