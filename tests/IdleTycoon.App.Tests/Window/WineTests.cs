/*
 * Plays the unpacked Windows release under Wine, with xdotool supplying the mouse and keys, and
 * judges it by exit codes, printed text and the stored record. The tests that play call Prepare
 * and then StartPlaying, which returns only after the window is up and the opening has had time to
 * pass; clicks sent earlier could be lost. The command line test needs no pointer and calls only
 * the two Require methods. One Wine folder serves the whole class, while each test has a data
 * folder of its own. Paths handed to the game go through WindowsPath; the test itself reads the
 * same files by their local paths.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using IdleTycoon.App.Tests.Support;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The Windows release as a player on Windows meets it, under Wine: clicks, saves, the session's end and the command line.</summary>
[Collection(DisplayCollection.Name)]
public sealed class WineTests(XvfbFixture display, WineGame wine) : IClassFixture<WineGame>, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    // Cyrillic letters and spaces, as a Russian player's folder names are.
    private readonly string _dataDir = Directory.CreateTempSubdirectory("idletycoon-wine-").FullName + "/Мой прогресс";

    /// <summary>
    /// The data folder sits one level inside the temporary one, so its parent is deleted, which
    /// also works when a skipped test never created the inner folder.
    /// </summary>
    public void Dispose() => Directory.Delete(Path.GetDirectoryName(_dataDir)!, recursive: true);

    [SkippableFact]
    public async Task Ten_quick_clicks_count_ten_and_a_close_saves_them_for_the_next_start()
    {
        var (screen, xdotool) = await Prepare();
        var output = new StringBuilder();
        using (var game = await StartPlaying(screen, xdotool, output))
        {
            Click(xdotool, TapAreaCentre(), 10);
            // Gives the game time to take in the clicks before the close key arrives.
            await Task.Delay(500);
            xdotool.Must("key", "--window", Window(xdotool), "alt+F4");
            await WineGame.WaitForExit(game, Patience, output, "the game after Alt+F4");
            Assert.True(game.ExitCode == 0, $"The game exited with {game.ExitCode}.\n{output}");
        }

        Assert.Equal(10, StoredGame.Record(_dataDir).GetProperty("ClickStats").GetInt32());

        // It opens again on what it saved, and closes cleanly.
        var (code, again) = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--frames", "60");
        Assert.True(code == 0, $"The second start exited with {code}.\n{again}");
        // The second run had no clicks, so the count must still be ten: lower would mean the
        // record was not loaded, higher that clicks were counted twice.
        Assert.Equal(10, StoredGame.Record(_dataDir).GetProperty("ClickStats").GetInt32());
    }

    [SkippableFact]
    public async Task Ending_the_Windows_session_saves_the_play_since_the_last_save()
    {
        var (screen, xdotool) = await Prepare();
        var output = new StringBuilder();
        using var game = await StartPlaying(screen, xdotool, output);
        Click(xdotool, TapAreaCentre(), 3);
        await Task.Delay(500);

        // Runs in the same Wine folder as the game, so it is the game's own session that ends; no
        // close key is sent to the window.
        var (code, ending) = await wine.Run(screen, Patience, "wineboot", "--end-session", "--shutdown");
        Assert.True(code == 0, $"wineboot --end-session exited with {code}.\n{ending}");
        await WineGame.WaitForExit(game, Patience, output, "the game at the session's end");

        Assert.Equal(3, StoredGame.Record(_dataDir).GetProperty("ClickStats").GetInt32());
        // The wait above returns after the redirected output has been read to its end, so the
        // builder can be read without a lock.
        Assert.Contains("Windows is ending the session", output.ToString(), StringComparison.Ordinal);
    }

    [SkippableFact]
    public async Task A_second_start_asks_the_running_game_to_come_forward_and_exits_0()
    {
        var (screen, xdotool) = await Prepare();
        var output = new StringBuilder();
        using var game = await StartPlaying(screen, xdotool, output);

        // No --frames here: a second start that opened a game of its own would keep running and
        // fail once the patience ran out.
        var (code, second) = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir));

        Assert.True(code == 0, $"The second start exited with {code}.\n{second}");
        Assert.Contains("brought to the front", second, StringComparison.Ordinal);
        // Checked before Alt+F4 is sent, so that a first game closed by the second start is not
        // mistaken for one closed by the key.
        Assert.False(game.HasExited, $"The first game ended.\n{output}");
        xdotool.Must("key", "--window", Window(xdotool), "alt+F4");
        await WineGame.WaitForExit(game, Patience, output, "the game after Alt+F4");
        Assert.True(game.ExitCode == 0, $"The game exited with {game.ExitCode}.\n{output}");
    }

    [SkippableFact]
    public async Task The_command_line_keeps_its_exit_codes_and_prints_Russian_paths_whole()
    {
        var screen = display.Require();
        await wine.Require(screen);
        Directory.CreateDirectory(_dataDir);
        // Cyrillic and a space in the file name too, so export and import have to carry such a
        // path through the command line in both directions.
        var code = Path.Combine(_dataDir, "код прогресса.txt");

        var version = await wine.Run(screen, Patience, "game", "--version");
        Assert.True(version.Code == 0, version.Output);
        Assert.Matches(@"Idle Tycoon \d+\.\d+\.\d+ \(win-x64\)", version.Output);

        // A first start leaves a record to export.
        var first = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--frames", "30");
        Assert.True(first.Code == 0, first.Output);
        var export = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--export", WineGame.WindowsPath(code));
        Assert.True(export.Code == 0, export.Output);
        Assert.StartsWith("IT1:", File.ReadAllText(code), StringComparison.Ordinal);

        var import = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--import", WineGame.WindowsPath(code));
        Assert.True(import.Code == 0, import.Output);

        // Overwrites the code exported above. From here three failures must stay apart: 3 for a
        // file that is not a code, 1 for a file that does not exist, 2 for an unknown option.
        File.WriteAllText(code, "not a progress code");
        var refused = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--import", WineGame.WindowsPath(code));
        Assert.True(refused.Code == 3, refused.Output);

        var missing = await wine.Run(screen, Patience, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--import", WineGame.WindowsPath(Path.Combine(_dataDir, "нет такого.txt")));
        Assert.True(missing.Code == 1, missing.Output);
        // The name must come back letter for letter, so a path garbled in the arguments or in the
        // printed text fails here.
        Assert.Contains("нет такого.txt", missing.Output, StringComparison.Ordinal);

        var wrong = await wine.Run(screen, Patience, "game", "--no-such-option");
        Assert.True(wrong.Code == 2, wrong.Output);
    }

    /// <summary>
    /// The display comes first because the other two need it. Each Require may skip the test, so
    /// nothing is started until all three have passed.
    /// </summary>
    private async Task<(string Screen, XDoTool Tool)> Prepare()
    {
        var screen = display.Require();
        var xdotool = XDoTool.Require(screen);
        await wine.Require(screen);
        Directory.CreateDirectory(_dataDir);
        return (screen, xdotool);
    }

    /// <summary>
    /// Returns a game that is ready for clicks. The caller disposes the process and has to bring
    /// the game to its end, by key or by session, because it is started without a frame limit.
    /// </summary>
    private async Task<System.Diagnostics.Process> StartPlaying(string screen, XDoTool xdotool, StringBuilder output)
    {
        var game = wine.Start(screen, output, "game", "--data-dir", WineGame.WindowsPath(_dataDir), "--language", "English");
        await xdotool.WaitForWindow(Patience, "--name", AppProcess.TitlePattern);
        await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds + 1));
        return game;
    }

    /// <summary>
    /// xdotool prints one window id per line and the first is taken. The search is repeated for
    /// each use, so no id is kept from an earlier window.
    /// </summary>
    private static string Window(XDoTool xdotool) => xdotool.Must("search", "--onlyvisible", "--name", AppProcess.TitlePattern).Split('\n')[0];

    // Each press and release within a millisecond or so, as a touchpad's tap makes them.
    private static void Click(XDoTool xdotool, Vector2 at, int times)
    {
        // The position is relative to the window's corner, so it holds wherever the window was
        // placed; the click that follows goes to wherever the pointer is.
        xdotool.Must("mousemove", "--window", Window(xdotool), Whole(at.X), Whole(at.Y));
        xdotool.Must("click", "--repeat", Whole(times), "--delay", "1", "1");
    }

    // The tap area's centre, from the scene as built: the window is the logical size.
    private static Vector2 TapAreaCentre()
    {
        var harness = new AppHarness();
        var button = Engine.Scene.Buttons(harness.Scene.Root).First(b => b.Operation == nameof(Game.Game.Click) && b.IsVisible);
        // Half the size is the centre in the button's own coordinates, and the matrix carries it
        // into the scene. A 200 by 100 button that is only shifted by (40, 300) gives (140, 350).
        return Vector2.Transform(button.Size / 2, button.WorldMatrix);
    }

    /// <summary>
    /// MathF.Round takes halves to the even neighbour, so 2.5 becomes "2" and 3.5 becomes "4"; the
    /// invariant culture keeps the digits plain for xdotool.
    /// </summary>
    private static string Whole(float value) => ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);
}
