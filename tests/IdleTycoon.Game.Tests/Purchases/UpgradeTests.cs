/*
 * Covers buying upgrades: the button that opens the panel of the next upgrade, the purchase at and
 * just below its price, closing the panels, and a full run through all businesses. SaveBissines
 * holds the current business and BissinesUpdate the position within it, and together they select
 * the panel. A purchase is called by a running number, takes the price, changes the income fields,
 * advances the position and hides the panel. The tests set these fields directly, except the full
 * run, which reaches each state by buying.
 */
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData(1, 1, "BissinesUpdate1_2")]
    [InlineData(1, 9, "BissinesUpdate1_10")]
    [InlineData(1, 10, null)]
    [InlineData(1, 11, null)]
    [InlineData(2, 1, "BissinesUpdate2_1")]
    [InlineData(7, 5, "BissinesUpdate7_5")]
    [InlineData(20, 10, "BissinesUpdate20_10")]
    [InlineData(5, 11, null)]
    [InlineData(5, 0, null)]
    [InlineData(21, 1, null)]
    public void The_upgrade_button_opens_the_next_upgrade_of_the_current_business_and_always_clicks(int tier, int position, string? panel)
    {
        var play = Start(money: 1_000_000_000);
        play.Game.SaveBissines = tier;
        play.Game.BissinesUpdate = position;

        play.Call("UpdatePanelBissines");
        // The second press shows that the button opens and does not toggle: the panel stays, and a
        // click sounds even where there is nothing to open.
        play.Call("UpdatePanelBissines");

        Assert.Equal(panel is null ? [] : [panel], play.ShownUpgradePanels());
        Assert.Equal(["ClickButtonA", "ClickButtonA"], play.Sounds);
        Assert.Equal(1_000_000_000, play.Game.Money);
    }

    [Theory]
    [InlineData(1, 1, 1, 2, 2500, 5, 5, 2, true)]
    [InlineData(1, 1, 1, 2, 2500, 5, 5, 2, false)]
    [InlineData(8, 1, 8, 9, 8500, 10, 10, 9, true)]
    [InlineData(9, 1, 9, 10, 9500, 10, 10, 11, true)]
    [InlineData(11, 2, 1, 1, 5500, 5, 5, 2, false)]
    [InlineData(143, 15, 3, 3, 6400000, 2000, 10000, 4, true)]
    [InlineData(200, 20, 10, 10, 250000000, 200000, 400000, 11, true)]
    public void The_exact_price_buys_the_upgrade_and_closes_its_panel(
        int h, int tier, int position, int slot, long price, long clickStep, int carriedStep, int nextPosition, bool sound)
    {
        // Business 1 has slots 2 to 10 and numbers 1 to 9, so its number is slot - 1. Later
        // businesses use (tier - 1) * 10 + slot, as in 14 * 10 + 3 = 143, which leaves number 10
        // unused.
        var play = Start(money: price);
        var game = play.Game;
        game.SaveBissines = tier;
        game.BissinesUpdate = position;
        play.Call("UpdatePanelBissines");
        Assert.Equal([$"BissinesUpdate{tier}_{slot}"], play.ShownUpgradePanels());
        // Opening the panel has clicked with sound on, so that click is dropped and the setting
        // applied only now; the list then holds just the purchase's own sound.
        play.Host.Audio.Clear();
        game.ActiveSound = sound;

        play.Call($"BuyUpdate{h}");

        Assert.Equal(0, game.Money);
        Assert.Equal(25 + clickStep, game.moneyinscrease);
        Assert.Equal(-carriedStep, game.downinscrease);
        // The position usually grows by one, but the last upgrade of business 1 jumps from 9 to
        // 11, so that 11 means finished for every business. The upgrade count starts at 1, hence 2
        // after one purchase.
        Assert.Equal((nextPosition, 2, tier), (game.BissinesUpdate, game.UpdateBissinesStats, game.SaveBissines));
        Assert.Empty(play.ShownUpgradePanels());
        Assert.Equal(Expected(sound, "ClickButtonA"), play.Sounds);
    }

    [Theory]
    [InlineData(1, 1, 1, 2500)]
    [InlineData(11, 2, 1, 5500)]
    [InlineData(200, 20, 10, 250000000)]
    public void One_below_the_price_changes_nothing_plays_nothing_and_leaves_the_panel_open(int h, int tier, int position, long price)
    {
        var play = Start(money: price - 1);
        play.Game.SaveBissines = tier;
        play.Game.BissinesUpdate = position;
        play.Call("UpdatePanelBissines");
        var open = play.ShownUpgradePanels();
        play.Host.Audio.Clear();

        play.Call($"BuyUpdate{h}");

        Assert.Equal((price - 1, 25L, 0), (play.Game.Money, play.Game.moneyinscrease, play.Game.downinscrease));
        Assert.Equal((position, 1), (play.Game.BissinesUpdate, play.Game.UpdateBissinesStats));
        // Without this check two empty lists would compare equal below, and a panel that never
        // opened would pass.
        Assert.Single(open);
        Assert.Equal(open, play.ShownUpgradePanels());
        Assert.Empty(play.Sounds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_hides_every_upgrade_panel(bool sound)
    {
        var play = Start(sound: sound);
        // Several panels are forced open at once, from the first and last business, so closing
        // cannot rely on the current position alone.
        foreach (var name in (string[])["BissinesUpdate1_2", "BissinesUpdate1_10", "BissinesUpdate2_1", "BissinesUpdate20_10"])
        {
            play.Flag(name).Show();
        }

        play.Call("CloseUpdate");

        Assert.Empty(play.ShownUpgradePanels());
        Assert.Equal(Expected(sound, "ClickButtonA"), play.Sounds);
    }

    [Fact]
    public void A_whole_game_of_upgrades_and_businesses_in_play_order()
    {
        const long Budget = 10_000_000_000;
        // No frame runs until the loops are done, so no passive income mixes into the balance and
        // the sums at the end can be exact.
        var play = Start(money: Budget);
        var game = play.Game;
        long fromBusinesses = 0, fromUpgrades = 0;
        var h = 0;

        for (var business = 1; business <= 20; business++)
        {
            // Business 1 is owned from the start and has no purchase; each later one must put the
            // position back to 1.
            if (business > 1)
            {
                var before = game.moneyinscrease;
                play.Call($"BuyBissines{business}");
                fromBusinesses += game.moneyinscrease - before;
                Assert.Equal((business, 1), (game.SaveBissines, game.BissinesUpdate));
            }

            for (var slot = business == 1 ? 2 : 1; slot <= 10; slot++)
            {
                // Number 10 is skipped: business 1 ends at 9 and business 2 begins at 11.
                h = h == 9 ? 11 : h + 1;
                play.Call("UpdatePanelBissines");
                Assert.Equal([$"BissinesUpdate{business}_{slot}"], play.ShownUpgradePanels());

                var before = game.moneyinscrease;
                play.Call($"BuyUpdate{h}");
                fromUpgrades += game.moneyinscrease - before;
                Assert.Empty(play.ShownUpgradePanels());
            }

            Assert.Equal(11, game.BissinesUpdate);
            play.Call("UpdatePanelBissines");
            Assert.Empty(play.ShownUpgradePanels());
        }

        // The 9 + 19 * 10 = 199 purchases end at number 200 because of the skipped one. The
        // upgrade counter also reaches 200, since it starts at 1.
        Assert.Equal(200, h);
        Assert.Equal(400000, 25 + fromBusinesses);
        Assert.Equal(2402435, fromUpgrades);
        Assert.Equal(Budget - 1233000000 - 3403593000, game.Money);
        Assert.Equal(4000000 - 5162725, game.downinscrease);
        Assert.Equal((200, 20), (game.UpdateBissinesStats, game.BissinesStats));

        // The notice that everything is bought appears with the refresh, which must not move the
        // counter past 200.
        play.Frame();
        Assert.True(play.Shown("UpdateBought"));
        Assert.Equal(200, game.UpdateBissinesStats);
    }
}
