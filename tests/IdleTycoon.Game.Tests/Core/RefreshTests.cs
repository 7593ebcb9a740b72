/*
 * Checks how a frame turns the game's fields into visible markers, panels and texts, and how it
 * trims fields that exceed their caps. A test starts a harness, writes fields on play.Game, runs a
 * frame and reads the result back by object name. The frame is essential, because changing a field
 * does not by itself touch the scene. Some tests first show or hide an object by hand, which
 * separates a rule that sets a state from one that leaves it alone.
 */
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class RefreshTests
{
    /// <summary>
    /// The tiers are the two lowest and the two highest, where the marker ranges begin and run out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(19)]
    [InlineData(20)]
    public void Business_markers_and_the_tap_panel_follow_the_tier(int tier)
    {
        var play = new GameHarness().Started();
        play.Game.SaveBissines = tier;

        play.Frame();

        // Starts at 2 because the first business has no bought marker to check here.
        for (var k = 2; k <= 20; k++)
        {
            Assert.Equal(k <= tier, play.Shown($"BoughtBissines{k}"));
        }

        // The business right after the current tier carries neither marker. At tier 2,
        // BoughtBissines2 is shown, Nedostupno4 to 20 are shown, and business 3 has none; from
        // tier 19 on no Nedostupno is left.
        for (var k = 3; k <= 20; k++)
        {
            Assert.Equal(k >= tier + 2, play.Shown($"Nedostupno{k}"));
        }

        // Exactly one tap panel is visible, so moving from tier 1 to 19 must also hide
        // ClickPanel1.
        for (var k = 1; k <= 20; k++)
        {
            Assert.Equal(k == tier, play.Shown($"ClickPanel{k}"));
        }
    }

    /// <summary>
    /// The refresh skips such a tier instead of clamping it. The hand-made state contradicts what
    /// tier 1 would give, so a clamp to 1 would hide ClickPanel5 and show Nedostupno3 again.
    /// Position 11 would show UpdateBought at a valid tier, yet here it stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(21)]
    [InlineData(-3)]
    public void A_tier_outside_1_to_20_leaves_the_business_objects_and_upgrade_marker_alone(int tier)
    {
        var play = new GameHarness().Started();
        play.Game.SaveBissines = tier;
        play.Game.BissinesUpdate = 11;
        play.Flag("ClickPanel5").Show();
        play.Flag("Nedostupno3").Hide();

        play.Frame();

        Assert.True(play.Shown("ClickPanel1"));
        Assert.True(play.Shown("ClickPanel5"));
        Assert.False(play.Shown("Nedostupno3"));
        Assert.False(play.Shown("UpdateBought"));
    }

    // Each cap at its edge and one past it.
    [Theory]
    [InlineData("downinscrease", 1, 0)]
    [InlineData("downinscrease", 0, 0)]
    [InlineData("downinscrease", -1, -1)]
    [InlineData("UpdateBissinesStats", 201, 200)]
    [InlineData("UpdateBissinesStats", 200, 200)]
    [InlineData("UpdateBissinesStats", 199, 199)]
    [InlineData("InvestCount2", 101, 100)]
    [InlineData("InvestCount2", 100, 100)]
    [InlineData("InvestCount2", 99, 99)]
    public void Each_cap_holds_at_its_edge(string field, int value, int after)
    {
        var play = new GameHarness().Started();
        // The setter and the later read must use the same field names, as any unlisted name falls
        // through to InvestCount[2].
        Action<int> set = field switch
        {
            "downinscrease" => v => play.Game.downinscrease = v,
            "UpdateBissinesStats" => v => play.Game.UpdateBissinesStats = v,
            _ => v => play.Game.InvestCount[2] = v,
        };
        set(value);

        play.Frame();

        Assert.Equal(after, field switch
        {
            "downinscrease" => play.Game.downinscrease,
            "UpdateBissinesStats" => play.Game.UpdateBissinesStats,
            _ => play.Game.InvestCount[2],
        });
    }

    /// <summary>
    /// Trimming and marking take separate frames. InvestCount[2] goes from 150 to 100 in the first
    /// frame, but BoughtInvest2 appears only in the second, once the frame starts with exactly 100.
    /// InvestCount[3] keeps its 150 and gets no marker.
    /// </summary>
    [Fact]
    public void The_caps_apply_each_frame()
    {
        var play = new GameHarness().Started();
        Assert.Equal(0, play.Game.downinscrease);

        play.Game.UpdateBissinesStats = 250;
        play.Game.downinscrease = 215;
        play.Game.InvestCount[2] = 150;
        play.Game.InvestCount[3] = 150;
        play.Frame();

        Assert.Equal(200, play.Game.UpdateBissinesStats);
        Assert.Equal(0, play.Game.downinscrease);
        Assert.Equal(100, play.Game.InvestCount[2]);
        Assert.Equal(150, play.Game.InvestCount[3]);
        Assert.False(play.Shown("BoughtInvest2"));
        Assert.False(play.Shown("BoughtInvest3"));

        // The cap of 0 is an upper bound only, so -5 survives the frame.
        play.Game.downinscrease = -5;
        play.Frame();

        Assert.True(play.Shown("BoughtInvest2"));
        Assert.Equal(-5, play.Game.downinscrease);
        Assert.Equal(200, play.Game.UpdateBissinesStats);
    }

    /// <summary>
    /// The full marker appears at 100 and not at 99; investments 1 and 30 cover both ends of the
    /// numbering.
    /// </summary>
    [Theory]
    [InlineData("English", 7, 5, "Quantity:5/100", false)]
    [InlineData("Russian", 7, 5, "Количество:5/100", false)]
    [InlineData("English", 7, 99, "Quantity:99/100", false)]
    [InlineData("English", 7, 100, "Quantity:100/100", true)]
    [InlineData("English", 1, 100, "Quantity:100/100", true)]
    [InlineData("English", 30, 100, "Quantity:100/100", true)]
    [InlineData("English", 30, 42, "Quantity:42/100", false)]
    public void Share_counters_and_full_markers(string language, int investment, int shares, string counter, bool full)
    {
        var play = new GameHarness(language).Started();
        play.Game.InvestCount[investment] = shares;

        play.Frame();

        Assert.Equal(counter, play.Text($"InvestCountText{investment}"));
        Assert.Equal(full, play.Shown($"BoughtInvest{investment}"));
    }

    /// <summary>
    /// A count of 2 is run from both starting states, because a rule that always showed or always
    /// hid the button would pass one of them.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, true)]
    [InlineData(2, false, false)]
    public void The_ad_bonus_button_shows_at_1_hides_at_0_and_else_stays(int appsCount, bool shownBefore, bool shownAfter)
    {
        var play = new GameHarness().Started();
        play.Flag("AppBonusObject").SetShown(shownBefore);
        play.Game.AppsCount = appsCount;

        play.Frame();

        Assert.Equal(shownAfter, play.Shown("AppBonusObject"));
    }

    /// <summary>
    /// The marker depends on the upgrade position and not on the tier, as long as the tier is
    /// valid: 11 shows it at tiers 1 and 4, 10 does not.
    /// </summary>
    [Theory]
    [InlineData(4, 11, true)]
    [InlineData(4, 10, false)]
    [InlineData(1, 11, true)]
    public void The_all_upgrades_marker_needs_exactly_11(int tier, int position, bool shown)
    {
        var play = new GameHarness().Started();
        play.Game.SaveBissines = tier;
        play.Game.BissinesUpdate = position;

        play.Frame();

        Assert.Equal(shown, play.Shown("UpdateBought"));
    }

    /// <summary>
    /// The marks are set again from the switches in the frame, not only when a switch changes, so
    /// MusicObject shown by hand is hidden again. The "с" in MusicIсonOff and SoundIсonOff is a
    /// Cyrillic letter: copy these names rather than typing them.
    /// </summary>
    [Fact]
    public void Music_and_sound_marks_follow_the_switches_even_if_something_showed_them()
    {
        var play = new GameHarness().Started();
        Assert.True(play.Shown("MusicObject"));
        Assert.False(play.Shown("MusicIсonOff"));
        Assert.False(play.Shown("SoundIсonOff"));

        play.Game.ActiveMusic = false;
        play.Game.ActiveSound = false;
        play.Flag("MusicObject").Show();
        play.Frame();

        Assert.False(play.Shown("MusicObject"));
        Assert.True(play.Shown("MusicIсonOff"));
        Assert.True(play.Shown("SoundIсonOff"));
    }

    /// <summary>
    /// The key's held state is what counts, not the press: three frames held give three captures
    /// under one name, and the two frames after release add none.
    /// </summary>
    [Fact]
    public void Holding_S_requests_a_capture_every_frame()
    {
        var play = new GameHarness().Started();

        play.Host.KeyDown(Engine.Key.S);
        play.Host.Frames(3);
        play.Host.KeyUp(Engine.Key.S);
        play.Host.Frames(2);

        Assert.Equal(["Screen.png", "Screen.png", "Screen.png"], play.Host.Captures);
    }

    /// <summary>
    /// Guards any skipping of text updates when a number is unchanged: 42 shares and 5 seconds stay
    /// the same, so only the language can trigger the rewrite.
    /// </summary>
    [Fact]
    public void A_language_switch_rewrites_every_composed_text_on_the_next_frame_though_no_value_changed()
    {
        var play = new GameHarness("Russian").Started();
        play.Game.InvestCount[7] = 42;
        play.Game.Seconds = 5;
        play.Frame();
        Assert.Equal(("Количество:42/100", "5 c.", "Доход в секунду: 0$"), (play.Text("InvestCountText7"), play.Text("StatsTime"), play.Text("MoneyTimeInscrease")));

        play.Call("ActiveEnglish");
        play.Frame();

        Assert.Equal(("Quantity:42/100", "5 s.", "Revenue per second: 0$"), (play.Text("InvestCountText7"), play.Text("StatsTime"), play.Text("MoneyTimeInscrease")));
    }
}
