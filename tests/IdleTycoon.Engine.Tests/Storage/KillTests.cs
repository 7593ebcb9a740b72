/*
 * Starts a child process that saves a growing counter and a record made from it, kills it after a
 * short random delay, then opens the store and checks what survived. Each round must load the
 * counter the round before left behind, so a lost save shows up even across kills. Meanwhile an
 * OutsideReader keeps reading the main file to catch it missing or half written. The child reports
 * over standard output, with one "loaded" line followed by "saved" lines.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using IdleTycoon.StoreKillChild;
using Xunit.Abstractions;

namespace IdleTycoon.Engine.Tests.Storage;

/// <summary>A process killed at random moments while it saves leaves a complete record every time.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    public const int Kills = 200;
    /// <summary>
    /// Applies to one awaited line, not to the whole run, so a child that hangs fails the test with
    /// its error output.
    /// </summary>
    private static readonly TimeSpan LineTimeout = TimeSpan.FromSeconds(20);

    [Fact]
    public void A_store_saving_in_a_loop_and_killed_200_times_always_loads_a_whole_record_and_is_never_absent()
    {
        using var folder = new StoreFolder();
        // The seed goes into the failure messages, so the same row of delays can be run again.
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var found = 0L;
        var clock = Stopwatch.StartNew();
        using var reader = new OutsideReader(folder.Main);

        for (var kill = 0; kill < Kills; kill++)
        {
            var (loaded, lastSaved) = RunAndKill(folder.Path, TimeSpan.FromMilliseconds(random.Next(2, 40)));
            Assert.Equal(found, loaded);
            Assert.True(lastSaved > found, $"kill {kill} (seed {seed}): the child reported no save");
            // Starts only after the first child has saved. Before that the file need not exist,
            // and the reader would count it as absent. In later rounds the call does nothing.
            reader.Start();

            var store = folder.Open();
            found = long.Parse(store.GetString(KillRecord.CounterKey) ?? "0", CultureInfo.InvariantCulture);

            // A save that returned is on disk; the one cut short may or may not have landed.
            Assert.InRange(found, lastSaved, lastSaved + 1);
            // The record is built again from the counter just read, so a file that mixes values of
            // two saves fails here even if it parses.
            Assert.Equal(KillRecord.Make(found), store.GetString(KillRecord.RecordKey));
            Assert.Empty(folder.Aside());
            Assert.True(folder.Log.Count == 0, $"kill {kill} (seed {seed}): {string.Join(" | ", folder.Log)}");
        }

        var (whole, absent, torn) = reader.Stop();
        output.WriteLine($"{Kills} kills in {clock.Elapsed.TotalSeconds:F1} s, {found} saves; an outside reader found the file whole {whole} times, absent {absent}, torn {torn}; seed {seed}");
        // Without this, a reader that hardly ever ran would report no faults and prove nothing.
        Assert.True(whole > Kills, $"the outside reader read only {whole} times (seed {seed})");
        Assert.Equal((0, 0), (absent, torn));
    }

    // Starts a child on the store, kills it (SIGKILL on Unix) a while after its first save, and
    // returns the counter it loaded and the last save it reported as done.
    private static (long Loaded, long LastSaved) RunAndKill(string directory, TimeSpan delay)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(typeof(KillRecord).Assembly.Location);
        start.ArgumentList.Add(directory);

        using var process = Process.Start(start)!;
        var errors = new StringBuilder();
        process.ErrorDataReceived += (_, e) => errors.AppendLine(e.Data);
        // Errors are drained in the background, so a child that writes many of them cannot fill
        // the pipe and stall.
        process.BeginErrorReadLine();
        long loaded, lastSaved;
        try
        {
            // The order is fixed: the child says what it loaded before its first save. Waiting for
            // that save means every kill falls into the saving loop, not the start-up.
            loaded = Counter(ReadLine(process, errors), "loaded ");
            lastSaved = Counter(ReadLine(process, errors), "saved ");
            Thread.Sleep(delay);
        }
        finally
        {
            // In a finally block, so a child that fell silent or said something unexpected is not
            // left running.
            process.Kill();
            process.WaitForExit();
        }

        // Only whole lines count: the last piece has no line end yet.
        var lines = process.StandardOutput.ReadToEnd().Split('\n');
        // These lines were still in the pipe when the child died. If it holds "saved 41", a line
        // end and "saved 4", the split leaves "saved 4" last and it is dropped, so 41 counts.
        foreach (var line in lines[..^1])
        {
            Assert.StartsWith("saved ", line, StringComparison.Ordinal);
            lastSaved = Math.Max(lastSaved, Counter(line, "saved "));
        }

        return (loaded, lastSaved);
    }

    private static string ReadLine(Process process, StringBuilder errors)
    {
        var line = process.StandardOutput.ReadLineAsync();
        // Wait gives false when the time runs out, and the result is null when the child closed
        // its output. Both end in the exception.
        return line.Wait(LineTimeout) && line.Result is { } text
            ? text
            : throw new InvalidOperationException($"the child stopped talking: {errors}");
    }

    private static long Counter(string line, string prefix)
    {
        Assert.StartsWith(prefix, line, StringComparison.Ordinal);
        return long.Parse(line[prefix.Length..], CultureInfo.InvariantCulture);
    }
}
