using System.Text;
using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The real process and its store: what it says, where it says it, and its exit code.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WindowStoreTests(XvfbFixture display) : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string _dataDir = Directory.CreateTempSubdirectory("idletycoon-window-store-").FullName;

    public void Dispose() => Directory.Delete(_dataDir, recursive: true);

    [SkippableFact]
    public async Task A_last_save_that_fails_ends_with_exit_code_1_and_one_line_in_both_logs()
    {
        var screen = display.Require();
        Directory.CreateDirectory(Path.Combine(_dataDir, "prefs.json"));

        var (code, output) = await Run(screen);

        Assert.True(code == 1, $"The app exited with {code}.\n{output}");
        var said = output.Split('\n').Where(line => line.Contains("The last save before closing failed", StringComparison.Ordinal)).ToList();
        Assert.Single(said);
        Assert.Contains("is unreadable (it is a directory, not a file)", output, StringComparison.Ordinal);
        var logged = File.ReadAllText(Path.Combine(_dataDir, "idle-tycoon.log"));
        Assert.Contains("The last save before closing failed", logged, StringComparison.Ordinal);
    }

    [SkippableFact]
    public async Task A_damaged_record_gives_way_to_the_backup_and_the_bad_file_is_kept()
    {
        var screen = display.Require();
        var main = Path.Combine(_dataDir, "prefs.json");
        Store(main, """{"Money":"abc","savebissines":1}""");
        var written = File.ReadAllText(main);
        Store(main + ".bak", """{"Money":123456789,"moneyinscrease":25,"savebissines":1}""");

        var (code, output) = await Run(screen);

        Assert.True(code == 0, $"The app exited with {code}.\n{output}");
        using var stored = JsonDocument.Parse(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(main))!["SV"]);
        Assert.Equal(123456789, stored.RootElement.GetProperty("Money").GetInt64());
        var aside = Assert.Single(Directory.GetFiles(_dataDir, "prefs.json.*.bad"));
        Assert.Equal(written, File.ReadAllText(aside));
        Assert.Contains("loaded the backup", File.ReadAllText(Path.Combine(_dataDir, "idle-tycoon.log")), StringComparison.Ordinal);
    }

    private static void Store(string path, string record) =>
        File.WriteAllText(path, JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = record }));

    private async Task<(int Code, string Output)> Run(string screen)
    {
        var output = new StringBuilder();
        using var app = AppProcess.Start(screen, output, "--frames", "30", "--data-dir", _dataDir);
        using var timeout = new CancellationTokenSource(Patience);
        await app.WaitForExitAsync(timeout.Token);
        return (app.ExitCode, output.ToString());
    }
}
