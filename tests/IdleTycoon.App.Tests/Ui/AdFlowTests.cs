/*
 * Plays the advertisement flow through the whole scene: the bonus button opens a house ad, and an
 * offer panel waits beneath it. The ad ends through its continue button, the close mark or Escape,
 * and the offer is then collected or taken with Escape. Tests find the panel by asking
 * `Offers.Get` for tier 1 with the number the game itself drew in `Game.Random[1]`, so they hold
 * whichever offer comes up. When no advertisement is available, a notice opens instead and the
 * bonus button remains.
 */
using System.Numerics;
using IdleTycoon.App.Services;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Ui;

public sealed class AdFlowTests
{
    /// <summary>
    /// The point (464, 722) in canvas units, which fits the harness's default window. The test that
    /// varies the window taps the node by name instead, because its position may move with the
    /// shape.
    /// </summary>
    private static readonly Vector2 AdButton = new(418 + 46, 676 + 46);
    private static readonly Vector2 TapArea = new(270, 520);

    [Theory]
    [MemberData(nameof(WindowShapes.Names), MemberType = typeof(WindowShapes))]
    public void The_ad_badge_and_the_close_mark_stand_in_the_window_s_top_corners_opposite_each_other(string window)
    {
        var app = new AppHarness(window: WindowShapes.Parse(window));
        app.Host.TapNode("AppBonusObject");
        Assert.True(app.Shown("HouseAd"));

        var (badge, close) = (Reach.Bounds(app.Scene.Find("HouseAdBadge")!), Reach.Bounds(app.Scene.Find("HouseAdClose")!));
        var right = app.Scene.Size.X;
        // Compares the badge's gap to the left edge with the close mark's gap to the right edge,
        // so the pair must mirror each other at any canvas width.
        Assert.True(MathF.Abs(badge.X - (right - close.Right)) < 0.5f, $"{window}: the badge stands {badge.X} from the left edge, the close mark {right - close.Right} from the right");
        Assert.True(MathF.Abs((badge.Y + (badge.Height / 2)) - (close.Y + (close.Height / 2))) < 4, $"{window}: the badge and the close mark are not on one line");
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void A_player_watches_the_house_ad_to_the_end_then_collects_the_offer_and_sees_the_money_change(string language)
    {
        var app = new AppHarness(language);

        app.Tap(AdButton);
        Assert.True(app.Shown("HouseAd"));
        Assert.False(app.Shown("HouseAdContinue"));

        // The ad covers the tap area.
        app.Tap(TapArea);
        // No click was counted, so the press on the tap area was stopped by the ad.
        Assert.Equal(0, app.Game.ClickStats);

        // Running the ad's full length is what brings up the continue button; its centre is looked
        // up only after that.
        app.Host.Run(HouseAds.Length);
        app.Tap(app.CentreOf("HouseAdContinue"));
        Assert.False(app.Shown("HouseAd"));

        var offer = Offers.Get(1, app.Game.Random[1]);
        // Each kind of reward changes a different label, so the label to compare depends on the
        // offer that was drawn.
        var label = offer.Reward switch
        {
            OfferReward.PerClick => "MoneyInscrease",
            OfferReward.PerSecond => "MoneyTimeInscrease",
            _ => "MoneyScore",
        };
        var before = app.Text(label);
        app.Tap(app.CentreOf(offer.PanelName + "Collect"));
        app.Host.Frame();

        Assert.False(app.Shown(offer.PanelName));
        Assert.False(app.Shown("AppBonusObject"));
        // The per-click label shows a total that starts at 25, so a reward of 35 must read as 60.
        // The other two totals start at zero and show the bare amount.
        Assert.Contains(Game.Game.MoneyText(offer.Amount + (offer.Reward == OfferReward.PerClick ? 25 : 0)), app.Text(label), StringComparison.Ordinal);
        Assert.NotEqual(before, app.Text(label));
    }

    [Fact]
    public void The_ad_counts_down_its_seconds_where_the_continue_button_then_appears()
    {
        var app = new AppHarness();
        app.Tap(AdButton);
        Assert.Equal((true, "5"), (app.Shown("HouseAdSeconds"), app.Text("HouseAdSecondsText")));

        // After 2.5 of the 5 seconds about 2.5 remain, and the counter still reads 3.
        app.Host.Run(2.5);
        Assert.Equal("3", app.Text("HouseAdSecondsText"));
        app.Host.Run(HouseAds.Length);

        Assert.Equal((false, true), (app.Shown("HouseAdSeconds"), app.Shown("HouseAdContinue")));
    }

    [Fact]
    public void The_cross_closes_the_ad_at_any_moment_and_the_offer_is_already_open_beneath()
    {
        var app = new AppHarness();
        app.Tap(AdButton);
        app.Host.Run(1);

        app.Tap(app.CentreOf("HouseAdClose"));

        Assert.False(app.Shown("HouseAd"));
        Assert.True(app.Shown(Offers.Get(1, app.Game.Random[1]).PanelName));
        // Closing early still uses up the waiting bonus: the count is 0 here, but stays at 1 when
        // no advertisement could be shown.
        Assert.Equal(0, app.Game.AppsCount);
    }

    [Fact]
    public void Escape_first_closes_the_ad_and_then_takes_the_offer_beneath()
    {
        var app = new AppHarness();
        app.Tap(AdButton);
        var panel = Offers.Get(1, app.Game.Random[1]).PanelName;

        // One press must close just the ad. If it also reached the offer, the reward would be
        // taken before the player had seen the panel.
        app.Host.PressKey(Engine.Key.Escape);
        Assert.Equal((false, true), (app.Shown("HouseAd"), app.Shown(panel)));
        app.Host.PressKey(Engine.Key.Escape);

        Assert.False(app.Shown(panel));
        Assert.False(app.Shown("ExitPanel"));
    }

    [Fact]
    public void A_press_that_slides_off_the_cross_leaves_the_ad_on()
    {
        var app = new AppHarness();
        app.Tap(AdButton);

        // A button acts on release, and only if the pointer is still over it. The press starts on
        // the cross but ends at (270, 900), so it must do nothing.
        app.Host.PointerDown(app.CentreOf("HouseAdClose"));
        app.Host.PointerMove(new Vector2(270, 900));
        app.Host.PointerUp(new Vector2(270, 900));

        Assert.True(app.Shown("HouseAd"));
    }

    [Fact]
    public void Without_an_advertisement_the_notice_opens_its_OK_closes_it_and_the_button_stays()
    {
        var app = new AppHarness(advertising: new NoAdvertising());

        app.Tap(AdButton);
        Assert.True(app.Shown("NoNetworkAds"));
        // The ad's node is absent from the scene, not merely hidden, so `Shown` cannot be used
        // here: it dereferences the node it finds.
        Assert.Null(app.Scene.Find("HouseAd"));

        app.Tap(app.CentreOf("NoNetworkAdsClose"));
        Assert.False(app.Shown("NoNetworkAds"));
        Assert.True(app.Shown("AppBonusObject"));
        Assert.Equal(1, app.Game.AppsCount);
    }

    /// <summary>
    /// Thousands are grouped with dots in both languages, and one-time cash carries no suffix,
    /// unlike the per-click and per-second rewards.
    /// </summary>
    [Theory]
    [InlineData("English", 1, 2, "+35$ per click")]
    [InlineData("English", 1, 4, "+75$ per second")]
    [InlineData("English", 1, 5, "+20.000$")]
    [InlineData("Russian", 6, 1, "+55$ за клик")]
    [InlineData("Russian", 20, 4, "+15.000.000$ в секунду")]
    [InlineData("Russian", 20, 5, "+250.000.000$")]
    public void Each_offer_panel_tells_its_reward(string language, int tier, int offer, string reward)
    {
        var app = new AppHarness(language);

        Assert.Equal(reward, app.Text($"ApsGet{tier}_{offer}Reward"));
    }

    /// <summary>
    /// Operation names are spelled differently from the panel names, and from one another, so they
    /// cannot be derived from the tier and offer. Correcting a spelling would break the match with
    /// the name expected here.
    /// </summary>
    [Theory]
    [InlineData(6, 3, "AspGets6_3")]
    [InlineData(20, 3, "ApsGest20_3")]
    [InlineData(13, 4, "ApsGets13_4")]
    public void Collect_buttons_call_their_offer_by_its_scene_name(int tier, int offer, string operation)
    {
        var app = new AppHarness();

        Assert.Equal(operation, app.Scene.Find<Button>($"ApsGet{tier}_{offer}Collect").Operation);
    }
}
