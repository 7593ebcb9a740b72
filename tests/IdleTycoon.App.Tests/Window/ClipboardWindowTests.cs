/*
 * Clicks through the real game window with xdotool while xclip reads or offers the X clipboard, to
 * check that progress codes travel both ways and that a stalled or oversized clipboard leaves the
 * game running. Both tests take their click points from Places, which visits the same controls in
 * a headless game, then wait out the opening and click through to the saving tab. They judge the
 * outcome from the data directory once the game has stopped. The xclip process offering a text is
 * kept in a local, so that the cleanup can end it whatever failed.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text;
using System.Text.Json;
using IdleTycoon.App.Tests.Carry;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Progress copied and pasted through the desktop's own clipboard, by clicks on the real window.</summary>
[Collection(DisplayCollection.Name)]
public sealed class ClipboardWindowTests(XvfbFixture display)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    [SkippableFact]
    public async Task The_copy_button_puts_a_code_on_the_X_clipboard_and_the_paste_button_takes_one_from_it()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var (xdotool, xclip) = (XDoTool.Require(screen), XClip.Require(screen));

        var dataDir = Directory.CreateTempSubdirectory("idletycoon-clipboard-").FullName;
        // The record is a JSON text stored as a string inside the JSON of prefs.json, which is why
        // the checks at the end parse twice.
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = """{"Money":4321,"moneyinscrease":25,"savebissines":1,"BissinesUpdate":1}""" }));
        var places = Places();
        var output = new StringBuilder();
        Process? owner = null;
        try
        {
            // A window of the design's own shape, where the harness's places are the screen's.
            using var app = AppProcess.Start(new AppLaunch { Display = screen, Environment = AppLaunch.LogicalWindow }, output, "--data-dir", dataDir, "--language", "English");
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds + 1));
            var window = xdotool.GeometryOf(await AppProcess.Window(xdotool, app, Patience));
            async Task Press(string control)
            {
                // The pause lets the game act on a click before the next one, whose target may be
                // on screen only because of it.
                xdotool.Click(window, places[control]);
                await Task.Delay(800);
            }

            foreach (var control in CarryPlay.ToSavingTab)
            {
                await Press(control);
            }

            await Press("CopyProgress");
            // An X clipboard is served by the program that owns it, so the code is read while the
            // game still runs.
            var copied = ProgressCode.Read(xclip.ReadClipboard());
            Assert.True(copied.Succeeded, $"The clipboard held no code: {copied.Reason}.\n{output}");
            Assert.Equal(4321, copied.Record!.Money);
            await Press("CarryNoticeClose");

            // This record differs from the seeded one in both balance and savebissines (98765 and
            // 2 against 4321 and 1), so the stored values show which of the two the game kept.
            owner = xclip.OfferClipboard(CarryPlay.Code("""{"Money":98765,"moneyinscrease":55,"savebissines":2,"BissinesUpdate":1}"""));
            await Press("PasteProgress");
            await Press("CarryQuestionYes");

            await AppProcess.Stop(app, output, Patience);
            using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
            using var record = JsonDocument.Parse(prefs.RootElement.GetProperty("SV").GetString()!);
            Assert.Equal((98765L, 2), (record.RootElement.GetProperty("Money").GetInt64(), record.RootElement.GetProperty("savebissines").GetInt32()));
            // The paste must leave exactly one backup, a readable code holding the 4321 from
            // before it.
            var kept = Assert.Single(Directory.GetFiles(Path.Combine(dataDir, "backups")));
            Assert.Equal(4321, ProgressCode.Read(File.ReadAllText(kept)).Record?.Money);
        }
        finally
        {
            if (owner is { HasExited: false })
            {
                // Disposing a Process only lets go of its handle; without the kill, xclip would go
                // on running after the test.
                owner.Kill();
            }

            owner?.Dispose();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    [SkippableFact]
    public async Task A_paste_gives_up_on_a_clipboard_owner_that_does_not_answer_and_on_a_text_past_the_limit_while_the_game_goes_on()
    {
        var screen = display.Require();
        var xwd = AppProcess.RequireXwd();
        var (xdotool, xclip) = (XDoTool.Require(screen), XClip.Require(screen));

        // 1000$ a second from shares, so the title moves every second the game runs.
        var dataDir = StoredGame.Seed(new Dictionary<string, object> { ["Money"] = 0, ["moneyinscrease"] = 25, ["timeiscrease"] = 1000, ["savebissines"] = 1, ["BissinesUpdate"] = 1 });
        var places = Places();
        var output = new StringBuilder();
        Process? owner = null;
        try
        {
            using var app = AppProcess.Start(new AppLaunch { Display = screen, Environment = AppLaunch.LogicalWindow }, output, "--data-dir", dataDir, "--language", "English");
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, screen, Patience), $"The app drew nothing.\n{output}");
            await Task.Delay(TimeSpan.FromSeconds(AppHarness.OpeningSeconds + 1));
            // The id is kept beside the geometry because the balance is read from the title by id,
            // while clicks need the position.
            var id = await AppProcess.Window(xdotool, app, Patience);
            var window = xdotool.GeometryOf(id);
            foreach (var control in CarryPlay.ToSavingTab)
            {
                xdotool.Click(window, places[control]);
                await Task.Delay(800);
            }

            owner = xclip.OfferClipboard(CarryPlay.Code("""{"Money":98765,"moneyinscrease":55,"savebissines":2,"BissinesUpdate":1}"""));
            // Gives xclip time to take the clipboard: stopped any sooner, it might own nothing for
            // the game to ask for.
            await Task.Delay(500);
            // A stopped process still owns the clipboard but cannot answer, so the paste has to
            // wait. Killing it would give the clipboard up and leave nothing to wait for.
            AppProcess.Signal(owner, "STOP");
            xdotool.Click(window, places["PasteProgress"]);

            // The click itself takes a moment; the read is under way from then on.
            var during = new List<long>();
            // The readings run from about 0.4 s to 1.6 s after the click: inside the 2 s the paste
            // waits, and 1.2 s apart from first to last, enough for income that comes every second
            // to show.
            for (var i = 0; i < 4; i++)
            {
                await Task.Delay(400);
                during.Add(Balance(xdotool, id));
            }

            Assert.True(during[^1] > during[0], $"The balance stood still while the paste waited: {string.Join(", ", during)}.\n{output}");
            // Together with the 1.6 s of readings this passes the 2 s limit, so the refusal should
            // be logged by now.
            await Task.Delay(TimeSpan.FromSeconds(2));
            lock (output)
            {
                Assert.Contains("did not answer within 2 s", output.ToString(), StringComparison.Ordinal);
            }

            // Past the limit, the read stops at it: the rest is never taken in.
            AppProcess.Signal(owner, "KILL");
            // The kill ends even a stopped process; the variable is then free for the second
            // owner, which the cleanup ends in its turn.
            owner.Dispose();
            xdotool.Click(window, places["CarryNoticeClose"]);
            owner = xclip.OfferClipboard(new string('7', 8 * 1024 * 1024));
            await Task.Delay(1000);
            xdotool.Click(window, places["PasteProgress"]);
            await Task.Delay(TimeSpan.FromSeconds(3));
            lock (output)
            {
                Assert.Contains("the text is far too long to be a progress code", output.ToString(), StringComparison.Ordinal);
            }

            await AppProcess.Stop(app, output, Patience);
            var record = StoredGame.Record(dataDir);
            // The offered code holds 2 here, so 1 shows that it was not taken. The balance alone
            // could not: 98765 would pass the next check too.
            Assert.Equal(1, record.GetProperty("savebissines").GetInt32());
            Assert.True(record.GetProperty("Money").GetInt64() >= during[^1], "The stored balance is behind what the title showed.");
            Assert.False(Directory.Exists(Path.Combine(dataDir, "backups")), "A paste that was given up kept a backup.");
        }
        finally
        {
            if (owner is { HasExited: false })
            {
                owner.Kill();
            }

            owner?.Dispose();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // The balance in the window's title, "Idle Tycoon — 12.345$".
    private static long Balance(XDoTool xdotool, string window)
    {
        var title = xdotool.Must("getwindowname", window).Trim();
        // Takes what follows the last space and keeps its digits: "12.345$" becomes "12345", read
        // as 12345. The amount itself must therefore contain no space.
        var digits = new string(title[(title.LastIndexOf(' ') + 1)..].Where(char.IsAsciiDigit).ToArray());
        return long.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }

    // Where each control is drawn when the player reaches it, taken from the same scene on the headless host.
    private static Dictionary<string, Vector2> Places()
    {
        var app = new AppHarness();
        var places = new Dictionary<string, Vector2>();
        foreach (var control in CarryPlay.ToSavingTab)
        {
            // The place is read before the tap, since the tap may change the screen the control is
            // on.
            places[control] = app.CentreOf(control);
            app.Host.TapNode(control);
            app.Host.Run(0.5);
        }

        // A readable code, even of an empty record, is pasted so that the question's Yes button
        // can be measured as well.
        app.Host.Clipboard.Text = CarryPlay.Code("{}");
        app.Host.TapNode("PasteProgress");
        foreach (var control in new[] { "CopyProgress", "PasteProgress", "CarryNoticeClose", "CarryQuestionYes" })
        {
            places[control] = app.CentreOf(control);
        }

        return places;
    }
}
