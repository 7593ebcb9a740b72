/*
 * Checks the stored game across a restart, using the real file store in a temporary directory. One
 * test plays through the screens, pauses to save, then opens a second app on the same directory
 * and compares the two games; the other blocks the directory and checks that the player is told
 * and can play on.
 */
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Persistence;

public sealed class RestartTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("idletycoon-restart-").FullName;

    public void Dispose()
    {
        // The failed-save test leaves a file where the directory was.
        if (File.Exists(_dataDir))
        {
            File.Delete(_dataDir);
        }
        else
        {
            Directory.Delete(_dataDir, recursive: true);
        }
    }

    [Fact]
    public void A_player_buys_through_the_screens_quits_and_finds_everything_as_it_was()
    {
        var first = new AppHarness("Russian", JsonFilePreferences.Open(_dataDir, _ => { }));
        // Exactly the price of the three purchases below, so the balance must end at 0.
        first.Game.Money = 25_000 + 5_500 + 500;
        first.Tap(AppHarness.BusinessTab);
        first.Tap(first.CentreOf("BuyBissines2"));
        first.Tap(first.CentreOf("UpdatePanelBissinesButton"));
        first.Tap(first.CentreOf("BissinesUpdate2_1Buy"));
        first.Tap(AppHarness.InvestTab);
        first.Tap(first.CentreOf("BuyInvest1"));
        // Pausing writes the record, so it has to come before the second store is opened.
        first.Host.Pause();

        // Not waiting for the opening keeps the run short: an income of 1 a second would soon move
        // the balance away from 0.
        var second = new AppHarness("Russian", JsonFilePreferences.Open(_dataDir, _ => { }), waitForOpening: false);
        second.Host.Frame();

        var (was, now) = (first.Game, second.Game);
        Assert.Equal(
            (was.Money, was.moneyinscrease, was.timeinscrease, was.SaveBissines, was.BissinesUpdate, was.InvestCount[1], was.InvestStats, was.UpdateBissinesStats),
            (now.Money, now.moneyinscrease, now.timeinscrease, now.SaveBissines, now.BissinesUpdate, now.InvestCount[1], now.InvestStats, now.UpdateBissinesStats));
        // Fixed numbers back up the comparison above, which two equally empty games would also
        // pass.
        Assert.Equal((0L, 60L, 1L, 2, 2, 1), (now.Money, now.moneyinscrease, now.timeinscrease, now.SaveBissines, now.BissinesUpdate, now.InvestCount[1]));
        Assert.True(second.Shown("BoughtBissines2"));
        Assert.Equal("Количество:1/100", second.Text("InvestCountText1"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_shown_to_the_player_and_the_game_goes_on()
    {
        var app = new AppHarness("English", JsonFilePreferences.Open(_dataDir, _ => { }));
        Directory.Delete(_dataDir, recursive: true);
        File.WriteAllText(_dataDir, "a file where the data directory was");

        app.Host.Pause();
        app.Host.Resume();

        Assert.True(app.Shown("SaveFailedNotice"));
        Assert.NotNull(app.Game.LastSaveError);
        app.Tap(app.CentreOf("SaveFailedNoticeClose"));
        Assert.False(app.Shown("SaveFailedNotice"));
        // With the notice closed, a tap must earn again; the next frame brings the label up to
        // date.
        app.Tap(270, 520);
        app.Host.Frame();
        Assert.Equal("25$", app.Text("MoneyScore"));
    }
}
