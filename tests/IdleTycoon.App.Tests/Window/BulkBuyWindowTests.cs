using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Window;

/// <summary>Shift and Control held with a click reach the game through the real window's button events.</summary>
[Collection(DisplayCollection.Name)]
public sealed class BulkBuyWindowTests
{
    [SkippableFact]
    public async Task Control_click_buys_a_hundred_shares_and_shift_click_ten()
    {
        using var display = VirtualDisplay.Require();
        using var play = await WindowPlay.Start(display, "verify", money: 1_000_000);

        await play.Press("InvestTab");
        await play.PressHolding("ctrl", Key.Control, "BuyInvest1");
        await play.PressHolding("shift", Key.Shift, "BuyInvest2");
        await play.Press("BuyInvest3");

        await play.Stop();
        var record = StoredGame.Record(play.DataDir);
        Assert.Equal(
            (100, 10, 1, 111),
            (record.GetProperty("investcount1").GetInt32(), record.GetProperty("investcount2").GetInt32(), record.GetProperty("investcount3").GetInt32(), record.GetProperty("InvestStats").GetInt32()));

        // 100 x 500$, 10 x 1.000$ and 1 x 1.250$ spent; 100 + 10 + 2 a second come in for the few seconds after.
        var spent = (100 * 500) + (10 * 1_000) + 1_250;
        Assert.InRange(record.GetProperty("Money").GetInt64(), 1_000_000 - spent, 1_000_000 - spent + (112 * 30));
        Assert.True(play.Stats.Mismatched == 0, $"{play.Stats.Mismatched} of {play.Stats.Checked} checked frames differ from a full redraw.\n{play.Output}");
    }
}
