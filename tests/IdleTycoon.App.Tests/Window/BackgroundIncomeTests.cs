using System.Diagnostics;
using System.Text;

namespace IdleTycoon.App.Tests.Window;

/// <summary>A desktop idle game keeps earning while the player works elsewhere, and saves as they leave and return.</summary>
[Collection(DisplayCollection.Name)]
public sealed class BackgroundIncomeTests
{
    // Forty shares of the investment that pays 25$ a second each.
    private const long IncomePerSecond = 1000;

    private static readonly TimeSpan Away = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The save is made on the frame that sees the change; a loaded machine may take a while to run it.
    private static readonly TimeSpan SaveWithin = TimeSpan.FromSeconds(3);

    public enum Leaving
    {
        FocusToAnotherWindow,
        Minimised,
    }

    [SkippableTheory]
    [InlineData(Leaving.FocusToAnotherWindow)]
    [InlineData(Leaving.Minimised)]
    public async Task Away_from_the_window_the_income_keeps_coming_and_leaving_and_returning_both_save(Leaving leaving)
    {
        using var desktop = await DesktopSession.Require();
        var xwd = AppProcess.RequireXwd();
        var dataDir = StoredGame.Seed(new()
        {
            ["Money"] = 5000,
            ["moneyinscrease"] = 25,
            ["timeiscrease"] = IncomePerSecond,
            ["savebissines"] = 1,
            ["investcount6"] = 40,
        });
        var output = new StringBuilder();
        var app = AppProcess.Start(desktop.Screen, output, "--data-dir", dataDir, "--language", "English");
        try
        {
            var window = await AppWindow.Find(desktop.Tool, app.Id, Patience);
            Assert.True(await AppProcess.WaitUntilDrawn(app, xwd, desktop.Screen, Patience), $"The app drew nothing.\n{output}");
            window.Activate();
            await Task.Delay(TimeSpan.FromSeconds(1));

            var clock = Stopwatch.StartNew();
            var beforeLeaving = StoredGame.Written(dataDir);
            if (leaving == Leaving.Minimised)
            {
                window.Minimise();
            }
            else
            {
                desktop.Tool.Must("windowactivate", "--sync", desktop.OtherWindow);
            }

            var left = await NextSave(dataDir, beforeLeaving, clock, $"{leaving}", output);
            await Task.Delay(Away);
            var beforeReturn = StoredGame.Written(dataDir);
            window.Activate();
            var back = await NextSave(dataDir, beforeReturn, clock, "the return", output);

            var seconds = (back.At - left.At).TotalSeconds;
            var paid = (double)(back.Money - left.Money) / IncomePerSecond;
            Assert.True(
                paid >= seconds - 2 && paid <= seconds + 1,
                $"{leaving}: {seconds:0.0} s passed between the two saves, and the balance grew by {paid:0.#} seconds of income ({left.Money}$ to {back.Money}$).\n{output}");
            await AppProcess.Stop(app, output, Patience);
        }
        finally
        {
            // A failed check leaves the game running: it goes, with its group, before its data directory does.
            app.Dispose();
            Directory.Delete(dataDir, recursive: true);
        }
    }

    // The first record the game writes after the given write, and when the test saw it.
    private static async Task<(long Money, TimeSpan At)> NextSave(string dataDir, DateTime previous, Stopwatch clock, string moment, StringBuilder output)
    {
        var since = clock.Elapsed;
        while (clock.Elapsed - since < SaveWithin)
        {
            if (StoredGame.Written(dataDir) != previous)
            {
                return (StoredGame.Record(dataDir).GetProperty("Money").GetInt64(), clock.Elapsed);
            }

            await Task.Delay(50);
        }

        Assert.Fail($"Nothing was saved within {SaveWithin.TotalSeconds} s of {moment}.\n{output}");
        return default;
    }
}
