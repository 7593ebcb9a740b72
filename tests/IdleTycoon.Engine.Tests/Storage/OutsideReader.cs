/*
 * Reads the file in a tight loop on a background task until Stop or Dispose cancels it. Each pass
 * counts as whole, torn or absent, depending on whether PreferencesJson can read the bytes.
 */
namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>Another program reading the store's file over and over, counting what it finds.</summary>
internal sealed class OutsideReader(string path) : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private Task<(int Whole, int Absent, int Torn)>? _reading;

    /// <summary>Starts reading, once the file exists; later calls do nothing.</summary>
    public void Start() => _reading ??= Task.Run(Read);

    public (int Whole, int Absent, int Torn) Stop()
    {
        _stop.Cancel();
        // Waits for the last pass to end, so the counts are final. Three zeros come back if Start
        // was never called.
        return _reading?.GetAwaiter().GetResult() ?? default;
    }

    public void Dispose()
    {
        _stop.Cancel();
        // The loop still asks the token source, so it must end before the source is disposed.
        _reading?.Wait();
        _stop.Dispose();
    }

    private (int Whole, int Absent, int Torn) Read()
    {
        var (whole, absent, torn) = (0, 0, 0);
        while (!_stop.IsCancellationRequested)
        {
            try
            {
                if (PreferencesJson.TryRead(File.ReadAllBytes(path), out _, out _, out _))
                {
                    whole++;
                }
                else
                {
                    torn++;
                }
            }
            catch (FileNotFoundException)
            {
                absent++;
            }
        }

        return (whole, absent, torn);
    }
}
