/*
 * Starts the built app as a separate process with export and import options and judges it by exit
 * code, output, error text and the files it leaves. Seeded lays out a data directory with a stored
 * record, Written makes an input file, Run launches the process and collects its streams, and
 * Stored and StoredRecord read the result back. Everything lives under one temporary root that is
 * deleted afterwards. The tests cover the trip between two directories, refused commands that must
 * leave the store alone, the lock of a running game, backups and undo, an endless pipe, and an
 * export over a link.
 */
using System.Diagnostics;
using System.Text.Json;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Carry;

/// <summary>--export and --import, through the real process, with no display to open a window on.</summary>
public sealed class ProgressFilesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory case, so no two share this
    /// directory and names such as store can be used again.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("idletycoon-files-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_code_exported_on_one_machine_and_imported_on_another_gives_the_same_record()
    {
        // The values differ from one another and include whole numbers, a fraction and a flag, so
        // a field that was dropped or swapped would show. Business 3 is given the 90$ per click
        // that the import demands of it.
        var home = Seeded("home", """{"Money":4321,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1,"timeiscrease":420,"investcount7":12,"InvestCost5":7,"Seconds":12.5,"Day":2,"ActiveShow":true}""");
        var away = Seeded("away", """{"Money":9,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}""");
        var file = Path.Combine(_root, "progress.txt");

        var exported = Run("--data-dir", home, "--export", file);
        // The error text is the failure message, so that a failed run explains itself.
        Assert.True(exported.Code == 0, exported.Error);
        Assert.Equal($"Progress written to {file} (business 3 of 20, 4.321$).", exported.Output.Trim());
        var lines = File.ReadAllLines(file);
        Assert.Single(lines);
        Assert.StartsWith("IT1:", lines[0], StringComparison.Ordinal);

        // Here the file is joined to the option by an equals sign and comes before the directory;
        // the export above used the separate form after it. Both have to work.
        var imported = Run("--import=" + file, "--data-dir", away);
        Assert.True(imported.Code == 0, imported.Error);
        // The replaced progress must end up in exactly one backup file.
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(away, "backups")));
        // The name is a UTC time of fixed width down to the millisecond, so sorting by name also
        // sorts by time.
        Assert.Matches(@"^progress-\d{8}T\d{6}\.\d{3}Z\.txt$", Path.GetFileName(kept));
        Assert.Equal($"Progress imported from {file} (business 3 of 20, 4.321$). The progress it replaced (business 1 of 20, 9$) is kept in {kept}: import that file to undo.", imported.Output.Trim());
        using var record = JsonDocument.Parse(Stored(away, "SV"));
        var root = record.RootElement;
        Assert.Equal(
            (4321L, 90L, 3, 12, 7, 12.5f, 2, true),
            (root.GetProperty("Money").GetInt64(), root.GetProperty("moneyinscrease").GetInt64(), root.GetProperty("savebissines").GetInt32(), root.GetProperty("investcount7").GetInt32(),
             root.GetProperty("InvestCost5").GetInt32(), root.GetProperty("Seconds").GetSingle(), root.GetProperty("Day").GetInt32(), root.GetProperty("ActiveShow").GetBoolean()));

        // The away record exported again is the very code that came in.
        var again = Path.Combine(_root, "again.txt");
        // Going out again must give the same line character for character, which fails if the
        // import rewrites the record in any way.
        Assert.Equal(0, Run("--data-dir", away, "--export", again).Code);
        Assert.Equal(lines[0], File.ReadAllLines(again)[0]);
        // The backup holds the 9$ that the away directory had before the import.
        Assert.Equal(9, ProgressCode.Read(File.ReadAllText(kept)).Record?.Money);
    }

    /// <summary>
    /// Attribute arguments must be constants, so paths stand as names in braces and are filled in
    /// when the test runs. The expected exit codes fall into three groups: 1 when a file cannot be
    /// read or written or there is nothing to export, 2 when the command line itself is wrong, and
    /// 3 when the input is refused. Several records sit just past a limit: 89$ per click where
    /// business 3 needs 90$, 101 shares, a balance of -1$.
    /// </summary>
    [Theory]
    [InlineData("a file that is not there", "--import {missing}", 1, "idle-tycoon: Cannot read ")]
    [InlineData("an empty file", "--import {empty}", 3, "idle-tycoon: {empty} holds no progress to import: the text is empty. Nothing was changed.")]
    [InlineData("a file of words", "--import {words}", 3, "idle-tycoon: {words} holds no progress to import: the text is not a progress code. Nothing was changed.")]
    [InlineData("a cut code", "--import {cut}", 3, "idle-tycoon: {cut} holds no progress to import: the code is cut short: its end is missing. Nothing was changed.")]
    [InlineData("a directory with no progress", "--export {out} --data-dir {fresh}", 1, "idle-tycoon: Nothing to export from {fresh}: there is no saved progress yet.")]
    [InlineData("both at once", "--import {words} --export {out}", 2, "idle-tycoon: Give one of --export and --import, once.")]
    [InlineData("no file", "--import", 2, "idle-tycoon: The option --import needs a file.")]
    [InlineData("an unknown option beside", "--import {words} --colour red", 2, "idle-tycoon: Unknown option '--colour' (--help lists the options).")]
    [InlineData("a tier past the twenty", "--import {tier999}", 3, "idle-tycoon: {tier999} holds no progress to import: the code holds a game that cannot be played: it names business 999")]
    [InlineData("a negative income per second", "--import {negativeIncome}", 3, "idle-tycoon: {negativeIncome} holds no progress to import: the code holds a game that cannot be played: its income per second is -1000000$")]
    [InlineData("a balance below zero", "--import {negativeMoney}", 3, "idle-tycoon: {negativeMoney} holds no progress to import: the code holds a game that cannot be played: its balance is -1$")]
    [InlineData("a balance and nothing else", "--import {moneyOnly}", 3, "idle-tycoon: {moneyOnly} holds no progress to import: the code holds a game that cannot be played")]
    [InlineData("no click income at business 3", "--import {noClicks}", 3, "idle-tycoon: {noClicks} holds no progress to import: the code holds a game that cannot be played: its income per click is 89$, below the 90$")]
    [InlineData("101 shares", "--import {tooManyShares}", 3, "idle-tycoon: {tooManyShares} holds no progress to import: the code holds a game that cannot be played: it holds 101 shares of investment 4")]
    [InlineData("an upgrade past the last", "--import {upgrade12}", 3, "idle-tycoon: {upgrade12} holds no progress to import: the code holds a game that cannot be played: its upgrade position is 12")]
    [InlineData("a device that never ends", "--import /dev/zero", 3, "idle-tycoon: /dev/zero holds no progress to import: the text is far too long to be a progress code. Nothing was changed.")]
    [InlineData("an export onto the store", "--export {store}/prefs.json", 1, "idle-tycoon: {store}/prefs.json is one of the game's own files")]
    [InlineData("an export onto the store's backup", "--export {store}/prefs.json.bak", 1, "idle-tycoon: {store}/prefs.json.bak is one of the game's own files")]
    [InlineData("an export onto the lock", "--export {store}/prefs.lock", 1, "idle-tycoon: {store}/prefs.lock is one of the game's own files")]
    [InlineData("an export onto the log", "--export {store}/idle-tycoon.log", 1, "idle-tycoon: {store}/idle-tycoon.log is one of the game's own files")]
    [InlineData("an export into the backups", "--export {store}/backups/new.txt", 1, "idle-tycoon: {store}/backups/new.txt is one of the game's own files")]
    [InlineData("an export onto the store by a link to its folder", "--export {storeLink}/prefs.json", 1, "idle-tycoon: {storeLink}/prefs.json is one of the game's own files")]
    public void A_command_that_cannot_be_done_says_why_in_one_line_and_changes_nothing(string why, string command, int code, string message)
    {
        var store = Seeded("store", """{"Money":9,"savebissines":1}""");
        // The store's text before the run, to be compared in full afterwards.
        var before = File.ReadAllText(Path.Combine(store, "prefs.json"));
        // Every file is written for every case, so a row can name any of them. The missing, out
        // and fresh entries are paths alone and are not created here.
        var files = new Dictionary<string, string>
        {
            ["{missing}"] = Path.Combine(_root, "missing.txt"),
            ["{empty}"] = Written("empty.txt", string.Empty),
            ["{words}"] = Written("words.txt", "see you at the office"),
            ["{cut}"] = Written("cut.txt", "IT1:eyJNb25leSI6OX0"),
            ["{out}"] = Path.Combine(_root, "out.txt"),
            ["{fresh}"] = Path.Combine(_root, "fresh"),
            ["{tier999}"] = Written("tier999.txt", CarryPlay.Code("""{"Money":100,"moneyinscrease":25,"savebissines":999,"BissinesUpdate":1}""")),
            ["{negativeIncome}"] = Written("negative-income.txt", CarryPlay.Code("""{"Money":100,"moneyinscrease":25,"timeiscrease":-1000000,"savebissines":1,"BissinesUpdate":1}""")),
            ["{negativeMoney}"] = Written("negative-money.txt", CarryPlay.Code("""{"Money":-1,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}""")),
            ["{moneyOnly}"] = Written("money-only.txt", CarryPlay.Code("""{"Money":1}""")),
            ["{noClicks}"] = Written("no-clicks.txt", CarryPlay.Code("""{"Money":1,"moneyinscrease":89,"savebissines":3,"BissinesUpdate":1}""")),
            ["{tooManyShares}"] = Written("shares.txt", CarryPlay.Code("""{"Money":1,"moneyinscrease":25,"timeiscrease":100000,"savebissines":1,"BissinesUpdate":1,"investcount4":101}""")),
            ["{upgrade12}"] = Written("upgrade.txt", CarryPlay.Code("""{"Money":1,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":12}""")),
            ["{store}"] = store,
            ["{storeLink}"] = Path.Combine(_root, "link-to-store"),
        };
        // The folder and the lock file are made beforehand, so the list of entries taken below can
        // be compared exactly with the one after the run.
        Directory.CreateDirectory(Path.Combine(store, "backups"));
        File.WriteAllText(Path.Combine(store, "prefs.lock"), string.Empty);
        // The link gives the store a second path. An export that compared path texts alone would
        // not recognise its own store through it.
        if (!Path.Exists(files["{storeLink}"]))
        {
            Directory.CreateSymbolicLink(files["{storeLink}"], store);
        }

        var shown = Directory.GetFileSystemEntries(store).Order(StringComparer.Ordinal).ToList();
        // The closing brace is part of the key, so {store} does not match the beginning of
        // {storeLink}.
        string Fill(string text) => files.Aggregate(text, (filled, file) => filled.Replace(file.Key, file.Value, StringComparison.Ordinal));

        // Split before filling, so that a temporary path containing a blank stays one argument.
        var args = command.Split(' ').Select(Fill).ToList();
        // A row that names its own directory keeps it; the others run against the seeded store,
        // which is checked for changes either way.
        if (!args.Contains("--data-dir"))
        {
            args.AddRange(["--data-dir", store]);
        }

        var result = Run([.. args]);

        Assert.True(result.Code == code, $"{why}: exit {result.Code}\n{result.Output}{result.Error}");
        // Splitting on line ends and demanding one entry keeps a stack trace or a second message
        // from slipping through.
        var lines = result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        // Compared by its beginning, because some rows leave out the rest of the message, such as
        // the reason a file cannot be read.
        Assert.StartsWith(Fill(message), lines[0], StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllText(Path.Combine(store, "prefs.json")));
        Assert.False(File.Exists(files["{out}"]), why);
        // A refused import must not leave a backup behind either.
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(store, "backups")));
        Assert.Equal(shown, Directory.GetFileSystemEntries(store).Order(StringComparer.Ordinal).ToList());
    }

    /// <summary>
    /// One unknown option and one known option without its value; both must end with the pointer to
    /// the help.
    /// </summary>
    [Theory]
    [InlineData("--colour", "red")]
    [InlineData("--frames")]
    public void A_wrong_option_for_the_game_is_one_line_with_the_hint(params string[] args)
    {
        var result = Run(args);

        Assert.Equal(2, result.Code);
        var line = Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.EndsWith("(--help lists the options).", line.TrimEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void With_a_game_running_on_the_directory_an_import_or_an_export_changes_nothing_and_says_to_close_it()
    {
        var store = Seeded("store", Reachable(100));
        // The import must leave this text as it is while the lock is held.
        var before = File.ReadAllText(Path.Combine(store, "prefs.json"));
        var code = Written("code.txt", CarryPlay.Code(Reachable(5000)));
        var exported = Path.Combine(_root, "out.txt");

        // The running game's hold on the directory: the same lock it takes at start.
        using (var game = Engine.DataDirectoryLock.TryTake(store, out _))
        {
            // TryTake gives null when it fails. Without this check the test could go on with no
            // lock held and blame the command for the result.
            Assert.NotNull(game);
            // The same lock has to stop both directions, so each command is run while this process
            // holds it.
            foreach (var command in new[] { new[] { "--import", code }, ["--export", exported] })
            {
                var result = Run([.. command, "--data-dir", store]);
                Assert.True(result.Code == 3, $"{command[0]}: exit {result.Code}\n{result.Output}{result.Error}");
                Assert.Equal($"idle-tycoon: A game is running on {store}: close the game first. Nothing was changed.", Assert.Single(result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
                Assert.Equal(before, File.ReadAllText(Path.Combine(store, "prefs.json")));
                // The backups folder must not even be created, so the refusal has to come before
                // any preparation for the import.
                Assert.False(Directory.Exists(Path.Combine(store, "backups")));
                Assert.False(File.Exists(exported));
            }
        }

        // The same import succeeds once the lock is released, which shows that nothing but the
        // lock was in its way.
        Assert.Equal(0, Run("--import", code, "--data-dir", store).Code);
        Assert.Equal(5000, StoredRecord(store).Money);
    }

    [Fact]
    public void Every_import_keeps_the_progress_it_replaced_in_a_file_of_its_own_and_importing_that_file_undoes_it()
    {
        var store = Seeded("store", Reachable(100));
        // The balance goes from 100 to 5000 to 7000, so the two backups should hold 100 and 5000.
        foreach (var money in new[] { 5000, 7000 })
        {
            var result = Run("--import", Written($"code-{money}.txt", CarryPlay.Code(Reachable(money))), "--data-dir", store);
            Assert.True(result.Code == 0, result.Error);
        }

        // Directory.GetFiles promises no order; sorting the timed names puts the oldest backup
        // first.
        var kept = Directory.GetFiles(Path.Combine(store, "backups")).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal([100L, 5000L], kept.Select(file => ProgressCode.Read(File.ReadAllText(file)).Record!.Money));
        Assert.Equal(7000, StoredRecord(store).Money);

        // The first backup is an ordinary code file, so undoing is just another import. It backs
        // up the 7000 it replaces, which makes the third file counted below.
        var undo = Run("--import", kept[0], "--data-dir", store);
        Assert.True(undo.Code == 0, undo.Error);
        Assert.Equal(100, StoredRecord(store).Money);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(store, "backups")).Length);
    }

    [SkippableFact]
    public void A_pipe_that_never_ends_is_read_up_to_the_limit_and_refused()
    {
        Skip.If(OperatingSystem.IsWindows(), "named pipes of this kind are Unix's");
        var store = Seeded("store", Reachable(100));
        var pipe = Path.Combine(_root, "endless");
        // The pipe is made by the system's mkfifo command and must exist before the writer opens
        // it.
        using (var mkfifo = Process.Start("mkfifo", [pipe]))
        {
            mkfifo.WaitForExit();
            Assert.Equal(0, mkfifo.ExitCode);
        }

        using var stop = new CancellationTokenSource();
        // The writer needs a task of its own: opening a named pipe for writing blocks until a
        // reader opens the other end, and that reader is the process started below.
        var writer = Task.Run(() =>
        {
            var chunk = new byte[64 * 1024];
            Array.Fill(chunk, (byte)'A');
            try
            {
                // Once the process stops reading and its end closes, a pending or later write
                // fails with an IOException, which ends the loop through the catch.
                using var stream = new FileStream(pipe, FileMode.Open, FileAccess.Write);
                while (!stop.IsCancellationRequested)
                {
                    stream.Write(chunk);
                }
            }
            catch (IOException)
            {
                // The reader stopped reading: that is the point.
            }
        });

        var result = Run("--import", pipe, "--data-dir", store);
        // Covers a writer that is between two writes when the process ends; one already blocked is
        // freed by the closed pipe.
        stop.Cancel();
        Assert.True(result.Code == 3, $"exit {result.Code}\n{result.Error}");
        Assert.Contains("far too long to be a progress code", result.Error, StringComparison.Ordinal);
        // The wait is bounded, so a writer that stays blocked fails the test instead of hanging
        // it.
        Assert.True(writer.Wait(TimeSpan.FromSeconds(30)), "The writer was never let go.");
        Assert.Equal(100, StoredRecord(store).Money);
    }

    [Fact]
    public void An_export_replaces_its_file_whole_and_never_writes_through_a_link_in_its_place()
    {
        var store = Seeded("store", Reachable(100));
        var victim = Written("victim.txt", "not to be touched");
        var file = Path.Combine(_root, "export.txt");
        // The export path starts as a link to another file. Writing through it would overwrite the
        // victim, so the export has to replace the link itself.
        File.CreateSymbolicLink(file, victim);

        var result = Run("--export", file, "--data-dir", store);

        Assert.True(result.Code == 0, result.Error);
        Assert.Equal("not to be touched", File.ReadAllText(victim));
        // LinkTarget is null for a file that is no link, so the exported code now stands in a file
        // of its own.
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.Equal(100, ProgressCode.Read(File.ReadAllText(file)).Record?.Money);
        // The exact list also shows that no temporary file from the export is left beside its
        // target.
        Assert.Equal(["export.txt", "store", "victim.txt"], Directory.GetFileSystemEntries(_root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    // A record that play can reach, at business 1 with the given balance.
    private static string Reachable(long money) =>
        FormattableString.Invariant($$"""{"Money":{{money}},"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1,"BissinesStats":1,"UpdateBissinesStats":1}""");

    /// <summary>
    /// Wraps the raw record in a code and reads it back through ProgressCode, so the stored text
    /// passes the same parsing and checks as an import. A record that cannot be read throws here
    /// instead of giving a null to the caller.
    /// </summary>
    private static Game.Game.Save StoredRecord(string dataDir) =>
        ProgressCode.Read(ProgressCode.Write(Stored(dataDir, "SV"))).Record ?? throw new InvalidOperationException("The stored record cannot be read.");

    /// <summary>
    /// The store maps keys to strings, so the record goes in as JSON text inside a JSON string; the
    /// serializer does the escaping.
    /// </summary>
    private string Seeded(string name, string record)
    {
        var dir = Directory.CreateDirectory(Path.Combine(_root, name)).FullName;
        File.WriteAllText(Path.Combine(dir, "prefs.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = record }));
        return dir;
    }

    /// <summary>
    /// Returns the full path, because the process takes it as an argument. A second call with the
    /// same name overwrites the file.
    /// </summary>
    private string Written(string name, string text)
    {
        var path = Path.Combine(_root, name);
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// GetString removes the escaping, so the result is the record's own JSON text. A missing key
    /// throws.
    /// </summary>
    private static string Stored(string dataDir, string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        return prefs.RootElement.GetProperty(key).GetString()!;
    }

    // No DISPLAY: a process that tried to open a window would fail to.
    private static (int Code, string Output, string Error) Run(params string[] arguments)
    {
        // Uses the host named by the environment when there is one, so the process runs on the
        // same dotnet as the tests. An unset and an empty variable both fall back to the dotnet
        // found on the path.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "IdleTycoon.App.dll") },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.Environment.Remove("DISPLAY");
        info.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var argument in arguments)
        {
            // ArgumentList passes each argument whole, so paths with blanks need no quoting. The
            // app's own options must come after the dll, or dotnet would take them for itself.
            info.ArgumentList.Add(argument);
        }

        using var app = Window.GameProcess.Launch(info);
        // Both streams are read while the process runs. If they were read after the wait, a
        // process that filled a pipe would block on its write and never exit.
        var output = app.StandardOutput.ReadToEndAsync();
        var error = app.StandardError.ReadToEndAsync();
        // The limit turns a process that waits forever into a failed test.
        Assert.True(app.WaitForExit(60_000), "The process did not exit within a minute.");
        return (app.ExitCode, output.Result, error.Result);
    }
}
