/*
 * Checks the prompts that follow the purchase of businesses 10, 15 and 20. Such a purchase starts
 * a routine that waits a minute, holds back while something covers the screen, and then shows the
 * rating or social prompt. The social prompt sets the two bonus markers from the tier held at that
 * moment. The tests move the clock with Run and raise or hide covering panels by hand.
 */
using static IdleTycoon.Game.Tests.Purchases.PurchaseHarness;

namespace IdleTycoon.Game.Tests.Purchases;

public sealed class MilestonePromptTests
{
    [Theory]
    [InlineData(10, "RatingPanelNotification")]
    [InlineData(15, "NetworkPanelNotification")]
    [InlineData(20, "NetworkPanelNotification")]
    public void A_milestone_purchase_shows_its_prompt_a_minute_later_and_not_before(int n, string prompt)
    {
        var play = Start(money: 1_000_000_000);
        play.Game.SaveBissines = n - 1;

        play.Call($"BuyBissines{n}");
        // The two runs bracket the delay: nothing at 59.9 seconds, the prompt at 60.1.
        play.Host.Run(59.9);
        Assert.False(play.Shown(prompt));

        play.Host.Run(0.2);
        Assert.True(play.Shown(prompt));
        Assert.False(play.Shown(n == 10 ? "NetworkPanelNotification" : "RatingPanelNotification"));
    }

    // Whatever covers the screen when the prompt comes due, it waits and shows in the frame after that closes.
    [Theory]
    [InlineData(10, "RatingPanelNotification", "a modal panel")]
    [InlineData(10, "RatingPanelNotification", "the splash")]
    [InlineData(10, "RatingPanelNotification", "the fade after the splash")]
    [InlineData(15, "NetworkPanelNotification", "a modal panel")]
    [InlineData(15, "NetworkPanelNotification", "the splash")]
    public void A_prompt_due_under_a_panel_or_the_opening_waits_until_it_closes(int n, string prompt, string over)
    {
        var play = Start(money: 1_000_000_000);
        play.Game.SaveBissines = n - 1;
        // The lambdas below capture this variable, so uncover changes what AnyModalOpen answers
        // from then on.
        var covered = true;
        Action uncover = over switch
        {
            "a modal panel" => () => covered = false,
            "the splash" => play.Flag("BackGround_ZantuCompany").Hide,
            _ => play.Flag("StartAlpnaPanel").Hide,
        };
        play.View.AnyModalOpen = () => over == "a modal panel" && covered;
        play.Call($"BuyBissines{n}");
        // The purchase comes first and the splash or fade is raised at 50 seconds. The next 20
        // seconds carry the clock past 60, so the prompt comes due while covered.
        play.Host.Run(50);
        if (over != "a modal panel")
        {
            play.Flag(over == "the splash" ? "BackGround_ZantuCompany" : "StartAlpnaPanel").Show();
        }

        play.Host.Run(20);
        // The second argument is the failure message, naming the cover that did not hold.
        Assert.False(play.Shown(prompt), over);

        uncover();
        // A single frame must be enough; the delay does not start again once the cover is gone.
        play.Frame();
        Assert.True(play.Shown(prompt), over);
    }

    /// <summary>
    /// 9, 11, 16 and 19 are direct neighbours of the milestones, where a comparison off by one
    /// would show.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(16)]
    [InlineData(19)]
    public void Other_purchases_schedule_no_prompt(int n)
    {
        var play = Start(money: 1_000_000_000);
        var routines = play.Scene.Routines.Count;

        play.Call($"BuyBissines{n}");

        Assert.Equal(routines, play.Scene.Routines.Count);
        play.Host.Run(61);
        Assert.False(play.Shown("RatingPanelNotification"));
        Assert.False(play.Shown("NetworkPanelNotification"));
    }

    [Theory]
    [InlineData(15, true, false)]
    [InlineData(20, false, true)]
    public void The_social_prompt_marks_the_bonus_of_its_tier(int n, bool cash, bool perTap)
    {
        var play = Start(money: 1_000_000_000);
        play.Game.SaveBissines = n - 1;
        // Raises the marker of the other tier first, so the test also proves that the prompt hides
        // it.
        play.Flag(cash ? "BonusNetwork2" : "BonusNetwork1").Show();

        play.Call($"BuyBissines{n}");
        play.Host.Run(60.1);

        Assert.Equal((cash, perTap), (play.Shown("BonusNetwork1"), play.Shown("BonusNetwork2")));
    }

    [Fact]
    public void The_markers_follow_the_tier_when_the_prompt_fires_not_when_it_was_scheduled()
    {
        var play = Start(money: 2_000_000_000);
        play.Game.SaveBissines = 14;

        play.Call("BuyBissines15");
        // Moves the tier to 16 while the prompt of 15 is still waiting. At 16 neither marker is
        // set, though the prompt itself still appears.
        play.Call("BuyBissines16");
        play.Host.Run(60.1);

        Assert.True(play.Shown("NetworkPanelNotification"));
        Assert.Equal((false, false), (play.Shown("BonusNetwork1"), play.Shown("BonusNetwork2")));

        // A prompt never stacks on another, so each is answered before the next comes due.
        play.Call("DeactiveNetwork");
        // Buying 15 again sets the tier back from 16 to 15, so this time the cash marker is shown.
        play.Call("BuyBissines15");
        play.Host.Run(60.1);
        Assert.Equal((true, false), (play.Shown("BonusNetwork1"), play.Shown("BonusNetwork2")));

        play.Call("DeactiveNetwork");
        play.Call("BuyBissines20");
        play.Host.Run(60.1);
        Assert.True(play.Shown("NetworkPanelNotification"));
        // The first marker was still shown from the round before, so the prompt at tier 20 has to
        // hide it as well as show the second.
        Assert.Equal((false, true), (play.Shown("BonusNetwork1"), play.Shown("BonusNetwork2")));
    }
}
