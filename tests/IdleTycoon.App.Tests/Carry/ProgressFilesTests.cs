using System.Diagnostics;
using System.Text.Json;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Carry;

/// <summary>--export and --import, through the real process, with no display to open a window on.</summary>
public sealed class ProgressFilesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("idletycoon-files-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_code_exported_on_one_machine_and_imported_on_another_gives_the_same_record()
    {
        var home = Seeded("home", """{"Money":4321,"moneyinscrease":90,"savebissines":3,"BissinesUpdate":1,"timeiscrease":420,"investcount7":12,"InvestCost5":7,"Seconds":12.5,"Day":2,"ActiveShow":true}""");
        var away = Seeded("away", """{"Money":9,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}""");
        var file = Path.Combine(_root, "progress.txt");

        var exported = Run("--data-dir", home, "--export", file);
        Assert.True(exported.Code == 0, exported.Error);
        Assert.Equal($"Progress written to {file} (business 3 of 20, 4.321$).", exported.Output.Trim());
        var lines = File.ReadAllLines(file);
        Assert.Single(lines);
        Assert.StartsWith("IT1:", lines[0], StringComparison.Ordinal);

        var imported = Run("--import=" + file, "--data-dir", away);
        Assert.True(imported.Code == 0, imported.Error);
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(away, "backups")));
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
        Assert.Equal(0, Run("--data-dir", away, "--export", again).Code);
        Assert.Equal(lines[0], File.ReadAllLines(again)[0]);
        Assert.Equal(9, ProgressCode.Read(File.ReadAllText(kept)).Record?.Money);
    }

    [Theory]
    [InlineData("a file that is not there", "--import {missing}", 1, "idle-tycoon: Cannot read ")]
    [InlineData("an empty file", "--import {empty}", 3, "idle-tycoon: {empty} holds no progress to import: the text is empty. Nothing was changed.")]
    [InlineData("a file of words", "--import {words}", 3, "idle-tycoon: {words} holds no progress to import: the text is not a progress code. Nothing was changed.")]
    [InlineData("a cut code", "--import {cut}", 3, "idle-tycoon: {cut} holds no progress to import: the code is cut short: its end is missing. Nothing was changed.")]
    [InlineData("a directory with no progress", "--export {out} --data-dir {fresh}", 1, "idle-tycoon: Nothing to export from {fresh}: there is no saved progress yet.")]
    [InlineData("both at once", "--import {words} --export {out}", 2, "idle-tycoon: Give one of --export and --import, once.")]
    [InlineData("no file", "--import", 2, "idle-tycoon: The option --import needs a file.")]
    [InlineData("an unknown option beside", "--import {words} --colour red", 2, "idle-tycoon: Unknown option '--colour' (--help lists the options).")]
    public void A_command_that_cannot_be_done_says_why_in_one_line_and_changes_nothing(string why, string command, int code, string message)
    {
        var store = Seeded("store", """{"Money":9,"savebissines":1}""");
        var before = File.ReadAllText(Path.Combine(store, "prefs.json"));
        var files = new Dictionary<string, string>
        {
            ["{missing}"] = Path.Combine(_root, "missing.txt"),
            ["{empty}"] = Written("empty.txt", string.Empty),
            ["{words}"] = Written("words.txt", "see you at the office"),
            ["{cut}"] = Written("cut.txt", "IT1:eyJNb25leSI6OX0"),
            ["{out}"] = Path.Combine(_root, "out.txt"),
            ["{fresh}"] = Path.Combine(_root, "fresh"),
        };
        string Fill(string text) => files.Aggregate(text, (filled, file) => filled.Replace(file.Key, file.Value, StringComparison.Ordinal));

        var args = command.Split(' ').Select(Fill).ToList();
        if (!args.Contains("--data-dir"))
        {
            args.AddRange(["--data-dir", store]);
        }

        var result = Run([.. args]);

        Assert.True(result.Code == code, $"{why}: exit {result.Code}\n{result.Output}{result.Error}");
        var lines = result.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.StartsWith(Fill(message), lines[0], StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllText(Path.Combine(store, "prefs.json")));
        Assert.False(File.Exists(files["{out}"]), why);
    }

    private string Seeded(string name, string record)
    {
        var dir = Directory.CreateDirectory(Path.Combine(_root, name)).FullName;
        File.WriteAllText(Path.Combine(dir, "prefs.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = record }));
        return dir;
    }

    private string Written(string name, string text)
    {
        var path = Path.Combine(_root, name);
        File.WriteAllText(path, text);
        return path;
    }

    private static string Stored(string dataDir, string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        return prefs.RootElement.GetProperty(key).GetString()!;
    }

    // No DISPLAY: a process that tried to open a window would fail to.
    private static (int Code, string Output, string Error) Run(params string[] arguments)
    {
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
            info.ArgumentList.Add(argument);
        }

        using var app = Process.Start(info)!;
        var output = app.StandardOutput.ReadToEndAsync();
        var error = app.StandardError.ReadToEndAsync();
        Assert.True(app.WaitForExit(60_000), "The process did not exit within a minute.");
        return (app.ExitCode, output.Result, error.Result);
    }
}
