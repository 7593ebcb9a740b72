/*
 * Covers buying several shares with one press, from the chosen amount to the purchase, the
 * captions and the stored choice. The amount comes from held keys or else from the selector, and
 * BuyShares then cuts it down to what the balance pays for and what is left below 100 held. The
 * tests call BuyShares directly to check that arithmetic, and go through the named operations
 * where keys, the selector or the saved record matter. Captions are read after a Frame, and stored
 * values after a Pause.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class BulkShareTests
{
    // Investment 1: 500$ a share, +1$ a second. Investment 30: 10.000.000.000$, +10.000.000$.
    [Theory]
    [InlineData(1, 5_000L, 0, ShareAmount.One, 1)]
    [InlineData(1, 5_000L, 0, ShareAmount.Ten, 10)]
    [InlineData(1, 4_999L, 0, ShareAmount.Ten, 9)]
    [InlineData(1, 1_000_000L, 95, ShareAmount.Ten, 5)]
    [InlineData(1, 1_000_000L, 0, ShareAmount.Hundred, 100)]
    [InlineData(1, 49_999L, 0, ShareAmount.Hundred, 99)]
    [InlineData(1, 1_000_000L, 1, ShareAmount.Hundred, 99)]
    [InlineData(1, 11_999L, 0, ShareAmount.Max, 23)]
    [InlineData(1, 1_000_000_000_000L, 40, ShareAmount.Max, 60)]
    [InlineData(1, 500L, 99, ShareAmount.Max, 1)]
    [InlineData(30, 70_000_000_000L, 0, ShareAmount.Ten, 7)]
    [InlineData(30, 79_999_999_999L, 0, ShareAmount.Max, 7)]
    [InlineData(30, 70_000_000_000L, 0, ShareAmount.One, 1)]
    public void A_press_buys_what_the_amount_the_balance_and_the_limit_allow(int n, long money, int held, ShareAmount amount, int bought)
    {
        var play = Start(money);
        var game = play.Game;
        // Setting the count directly adds no income, so timeinscrease below holds the income of
        // the newly bought shares alone.
        game.InvestCount[n] = held;
        var share = Investments.Get(n);

        // The smallest of three numbers wins: the amount asked for, the shares the balance covers,
        // and the room left below 100. With 4,999 at 500 a share, Ten gives 9, as the tenth would
        // need 5,000. With 95 held it gives 5 however large the balance. Max with 11,999 gives 23,
        // costing 11,500.
        var result = game.BuyShares(n, amount);

        Assert.Equal(bought, result);
        // InvestStats grows by one per share, not per press.
        Assert.Equal(
            (money - (bought * share.Price), held + bought, bought * share.Income, bought),
            (game.Money, game.InvestCount[n], game.timeinscrease, game.InvestStats));
        // One click for the whole batch, however many shares it holds.
        Assert.Equal(["ClickButtonA"], play.Sounds);
        Assert.False(play.Shown("NoMoneyInvestPanel"));
    }

    /// <summary>
    /// When not even one share is affordable, the amount asked for makes no difference: the result
    /// is 0 and the money notice is shown.
    /// </summary>
    [Theory]
    [InlineData(ShareAmount.One)]
    [InlineData(ShareAmount.Ten)]
    [InlineData(ShareAmount.Hundred)]
    [InlineData(ShareAmount.Max)]
    public void A_balance_one_below_a_share_buys_nothing_and_shows_the_notice(ShareAmount amount)
    {
        var play = Start(money: 499);

        Assert.Equal(0, play.Game.BuyShares(1, amount));

        Assert.True(play.Shown("NoMoneyInvestPanel"));
        Assert.Equal(["CloseA"], play.Sounds);
        Assert.Equal((499L, 0, 0L, 0), (play.Game.Money, play.Game.InvestCount[1], play.Game.timeinscrease, play.Game.InvestStats));
    }

    /// <summary>
    /// The balance covers many shares here, so the refusal comes from the limit. A count of 130
    /// leaves room of minus 30, which must end as 0 bought and not as a negative purchase.
    /// </summary>
    [Theory]
    [InlineData(ShareAmount.Ten, 100)]
    [InlineData(ShareAmount.Max, 100)]
    [InlineData(ShareAmount.Hundred, 130)]
    public void A_full_investment_buys_nothing_silently(ShareAmount amount, int held)
    {
        var play = Start(money: 1_000_000);
        play.Game.InvestCount[4] = held;

        Assert.Equal(0, play.Game.BuyShares(4, amount));

        Assert.Empty(play.Sounds);
        Assert.False(play.Shown("NoMoneyInvestPanel"));
        Assert.Equal((1_000_000L, held, 0), (play.Game.Money, play.Game.InvestCount[4], play.Game.InvestStats));
    }

    [Fact]
    public void Ten_at_once_leave_the_game_and_its_record_as_ten_single_purchases_do()
    {
        var bulk = Start(money: 260_000);
        var singles = Start(money: 260_000);
        // A non-zero start shows that the batch adds to the income and does not overwrite it.
        bulk.Game.timeinscrease = singles.Game.timeinscrease = 40;

        bulk.Game.BuyShares(7, ShareAmount.Ten);
        // With no key held and the selector at its starting value, each call buys one share.
        for (var i = 0; i < 10; i++)
        {
            singles.Call("BuyInvest7");
        }

        // Pausing writes the record, so comparing the two stored strings covers all saved values,
        // not just those read here. The balance checks too: 260,000 less ten shares at 25,000
        // leaves 10,000.
        bulk.Host.Pause();
        singles.Host.Pause();
        Assert.Equal((10, 10_000L), (bulk.Game.InvestCount[7], bulk.Game.Money));
        Assert.Equal(singles.Preferences.GetString(Game.SaveKey), bulk.Preferences.GetString(Game.SaveKey));
        Assert.Equal(["ClickButtonA"], bulk.Sounds);
    }

    /// <summary>
    /// Control beats Shift, and either key beats the selector, even when that makes the purchase
    /// smaller: Shift with Max selected buys 10. Max alone stops at the limit of 100, since
    /// 1,000,000 would pay for 2,000 shares.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], ShareAmount.One, 1)]
    [InlineData(new[] { Key.Shift }, ShareAmount.One, 10)]
    [InlineData(new[] { Key.Control }, ShareAmount.One, 100)]
    [InlineData(new[] { Key.Shift, Key.Control }, ShareAmount.One, 100)]
    [InlineData(new Key[0], ShareAmount.Max, 100)]
    [InlineData(new[] { Key.Shift }, ShareAmount.Max, 10)]
    [InlineData(new Key[0], ShareAmount.Ten, 10)]
    public void The_buy_button_takes_its_amount_from_the_keys_held_else_the_selector(Key[] held, ShareAmount selector, int bought)
    {
        var play = Start(money: 1_000_000);
        play.Call(Game.SelectorOperation(selector));
        // The keys are still down when the button is pressed.
        foreach (var key in held)
        {
            play.Host.KeyDown(key);
        }

        play.Call("BuyInvest1");

        Assert.Equal(bought, play.Game.InvestCount[1]);
        Assert.Equal(1_000_000 - (bought * 500L), play.Game.Money);
    }

    [Fact]
    public void The_selector_starts_at_one_and_marks_the_amount_chosen()
    {
        var play = Start();
        Assert.Equal(ShareAmount.One, play.Game.SharesPerPress);
        string[] marks = ["SelectShares1Mark", "SelectShares10Mark", "SelectShares100Mark", "SelectSharesMaxMark"];
        // The expected values follow the order of the marks array: 1, 10, 100, max.
        Assert.Equal([true, false, false, false], marks.Select(play.Shown));
        Assert.True(play.Shown("InvestBuyOne5"));
        Assert.False(play.Shown("InvestBuyMany5"));

        play.Call("SelectShares100");

        Assert.Equal(ShareAmount.Hundred, play.Game.SharesPerPress);
        Assert.Equal([false, false, true, false], marks.Select(play.Shown));
        Assert.False(play.Shown("InvestBuyOne5"));
        Assert.True(play.Shown("InvestBuyMany5"));
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    /// <summary>
    /// The stored form is a short text of its own, "max" in lower case, and not the name of the
    /// enum member.
    /// </summary>
    [Theory]
    [InlineData("SelectShares10", "10", ShareAmount.Ten)]
    [InlineData("SelectSharesMax", "max", ShareAmount.Max)]
    [InlineData("SelectShares1", "1", ShareAmount.One)]
    public void The_chosen_amount_is_kept_for_the_next_start(string selector, string stored, ShareAmount amount)
    {
        var play = Start();
        play.Call(selector);
        play.Host.Pause();
        Assert.Equal(stored, play.Preferences.GetString(Game.SharesPerPressKey));

        // Sharing the preferences with a second harness plays a restart; the new game has no other
        // link to the first.
        var next = new GameHarness(preferences: play.Preferences).Started();

        Assert.Equal(amount, next.Game.SharesPerPress);
        Assert.Equal(amount != ShareAmount.One, next.Shown("InvestBuyMany3"));
    }

    /// <summary>
    /// The stored text must match exactly, so "Max" with a capital is unknown. An unknown text must
    /// not stop the start.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Max")]
    [InlineData("1000")]
    [InlineData("-10")]
    public void A_stored_amount_the_game_does_not_know_starts_at_one(string stored)
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(Game.SharesPerPressKey, stored);

        var play = new GameHarness(preferences: preferences).Started();

        Assert.Equal(ShareAmount.One, play.Game.SharesPerPress);
        Assert.True(play.Shown("SelectShares1Mark"));
    }

    [Fact]
    public void A_progress_reset_keeps_the_amount()
    {
        var play = Start(money: 1_000_000);
        play.Call("SelectShares100");
        // Brings the count above zero, so that the 0 after the reset proves something.
        play.Call("BuyInvest1");

        play.Call("Reset");

        Assert.Equal((ShareAmount.Hundred, 0), (play.Game.SharesPerPress, play.Game.InvestCount[1]));
    }

    /// <summary>
    /// Ten and Hundred are cut by the limit but not by the balance, so 10 is named even with no
    /// money, and 5 with 95 held. Max follows the balance as well, yet never names less than one
    /// share: 499 still gives 1 and 500$.
    /// </summary>
    [Theory]
    [InlineData("SelectShares10", 0L, 0, "10", "5.000$")]
    [InlineData("SelectShares10", 0L, 95, "5", "2.500$")]
    [InlineData("SelectShares100", 0L, 0, "100", "50.000$")]
    [InlineData("SelectSharesMax", 11_999L, 0, "23", "11.500$")]
    [InlineData("SelectSharesMax", 11_999L, 90, "10", "5.000$")]
    [InlineData("SelectSharesMax", 499L, 0, "1", "500$")]
    public void The_bulk_caption_names_what_a_press_buys_and_its_total(string selector, long money, int held, string count, string total)
    {
        var play = Start(money);
        play.Game.InvestCount[1] = held;
        play.Call(selector);

        play.Frame();

        Assert.Equal([count], play.Args("InvestBuyCount1"));
        Assert.Equal(total, play.Text("InvestBuyTotal1"));
    }

    [Fact]
    public void The_max_caption_follows_the_balance()
    {
        var play = Start(money: 1_000);
        play.Call("SelectSharesMax");
        play.Frame();
        Assert.Equal(["2"], play.Args("InvestBuyCount1"));

        // Changing the money directly, without a purchase, shows that the caption is worked out
        // again from the balance in the next frame: 2,600 at 500 covers 5 shares.
        play.Game.Money = 2_600;
        play.Frame();

        Assert.Equal(["5"], play.Args("InvestBuyCount1"));
        Assert.Equal("2.500$", play.Text("InvestBuyTotal1"));
    }
}
