using System.IO.Hashing;
using System.IO.Pipes;
using System.Text;

namespace IdleTycoon.App.Desktop;

/// <summary>
/// A second start of the game on a data directory that a game already holds (as players do from the
/// menu when the window is behind others) asks that game to bring its window to the front, and the
/// second start then ends quietly. The running game listens on a local pipe named for its data
/// directory, open to the same user only.
/// </summary>
internal static class SecondLaunch
{
    private const string Request = "show";
    private const string Answer = "shown";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>The pipe's name: the same for every spelling of one directory, and short enough for any system.</summary>
    /// <remarks>
    /// A name needs no secret hash: the pipe is open to its user only. A cryptographic one would load
    /// the system's crypto library at every start, 3 MB of memory for one name.
    /// </remarks>
    public static string PipeName(string dataDirectory)
    {
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataDirectory));
        var hash = XxHash128.Hash(Encoding.UTF8.GetBytes(OperatingSystem.IsWindows() ? full.ToUpperInvariant() : full));
        return "idle-tycoon-" + Convert.ToHexStringLower(hash)[..24];
    }

    /// <summary>Asks the game running on the directory to show its window; false when none answered in time.</summary>
    public static bool AskToShow(string dataDirectory, Action<string> log)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(dataDirectory), PipeDirection.InOut, PipeOptions.CurrentUserOnly);
            pipe.Connect(Patience);
            using var reader = new StreamReader(pipe, Encoding.UTF8, leaveOpen: true);
            using var writer = new StreamWriter(pipe, new UTF8Encoding(false), leaveOpen: true) { AutoFlush = true };
            writer.WriteLine(Request);
            var reply = reader.ReadLineAsync();
            return reply.Wait(Patience) && reply.Result == Answer;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException or AggregateException)
        {
            log($"The running game did not answer the request to show its window: {error.Message}");
            return false;
        }
    }

    /// <summary>Listens for second starts on the directory, calling <paramref name="show"/> (on a pipe thread) for each.</summary>
    public static IDisposable Listen(string dataDirectory, Action show, Action<string> log) => new Listener(PipeName(dataDirectory), show, log);

    private sealed class Listener : IDisposable
    {
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _loop;

        public Listener(string name, Action show, Action<string> log) => _loop = Task.Run(() => Serve(name, show, log, _stop.Token));

        public void Dispose()
        {
            _stop.Cancel();
            try
            {
                _loop.Wait(Patience);
            }
            catch (AggregateException)
            {
            }

            _stop.Dispose();
        }

        private static async Task Serve(string name, Action show, Action<string> log, CancellationToken stop)
        {
            while (!stop.IsCancellationRequested)
            {
                NamedPipeServerStream pipe;
                try
                {
                    pipe = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly);
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
                {
                    // Then a second start is refused as before, rather than heard.
                    log($"A second start on this data directory cannot bring this window forward: {error.Message}");
                    return;
                }

                await using (pipe)
                {
                    try
                    {
                        await pipe.WaitForConnectionAsync(stop);
                        using var reader = new StreamReader(pipe, Encoding.UTF8, leaveOpen: true);
                        await using var writer = new StreamWriter(pipe, new UTF8Encoding(false), leaveOpen: true) { AutoFlush = true };
                        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
                        timeout.CancelAfter(Patience);
                        if (await reader.ReadLineAsync(timeout.Token) == Request)
                        {
                            show();
                            await writer.WriteLineAsync(Answer.AsMemory(), timeout.Token);
                        }
                    }
                    catch (OperationCanceledException) when (stop.IsCancellationRequested)
                    {
                        return;
                    }
                    catch (Exception error) when (error is IOException or OperationCanceledException)
                    {
                        // A caller that went away or said nothing in time: listen for the next.
                    }
                }
            }
        }
    }
}
