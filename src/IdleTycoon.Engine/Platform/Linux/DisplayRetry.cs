namespace IdleTycoon.Engine;

/// <summary>A few quick tries within about a second, for a display that is resetting or just starting.</summary>
internal static class DisplayRetry
{
    private static readonly TimeSpan[] Pauses = [TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(100), TimeSpan.FromMilliseconds(250), TimeSpan.FromMilliseconds(500)];

    /// <summary>Runs <paramref name="attempt"/> until it succeeds, or until a failure is not worth another try or the pauses run out.</summary>
    public static bool WhileTransient(Func<bool> attempt, Func<bool> worthAnother)
    {
        var deadline = Environment.TickCount64 + 1000;
        foreach (var pause in Pauses)
        {
            if (attempt())
            {
                return true;
            }

            // A slow failure (a remote host not answering) is not tried again.
            if (Environment.TickCount64 > deadline || !worthAnother())
            {
                return false;
            }

            Thread.Sleep(pause);
        }

        return attempt();
    }
}
