using System.Numerics;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Scene.Ads;
using IdleTycoon.App.Scene.Keys;
using IdleTycoon.App.Services;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Ui;

/// <summary>Playing from the keyboard: every key presses a control as a tap on it would, and only what a tap could reach.</summary>
public sealed class KeyboardPlayTests
{
    private static readonly Vector2 FullHd = new(1920, 1080);

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Each_press_on_home_clicks_the_business_holding_the_key_counts_once_and_the_business_grows_while_held(Key key)
    {
        var app = new AppHarness();

        app.Host.PressKey(key);
        app.Host.PressKey(key);
        app.Host.KeyDown(key);
        app.Host.Frames(90);

        // The business grows while the key holds it, as under the pointer, and ends at exactly 1.
        var area = app.Scene.Find<Button>("TapArea");
        Assert.Equal(new Vector2(1.05f), area.Scale);
        app.Host.KeyUp(key);
        app.Host.Frame();
        Assert.Equal(Vector2.One, area.Scale);

        // Three presses of a new game's 25$ a tap, and the tap sound for each.
        Assert.Equal((75L, 3), (app.Game.Money, app.Game.ClickStats));
        Assert.Equal(["ClickA", "ClickA", "ClickA"], app.Sounds.Where(sound => sound == "ClickA"));
        Assert.Null(Keys(app).Focused);
    }

    [Fact]
    public void Up_and_down_mark_the_shares_in_view_and_enter_buys_the_marked_one()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000;
        app.Host.Audio.Clear();
        Assert.Null(Keys(app).Focused);

        // The first key only shows where the mark is.
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Up);
        Assert.Equal("InvestRow2", Keys(app).Focused?.Name);

        app.Host.KeyDown(Key.Enter);
        app.Host.Frames(60);
        app.Host.KeyUp(Key.Enter);
        app.Host.Frame();

        // One share of the second investment: 1,000 paid, 1 a second added (and paid once while
        // the key was held), the purchase's click.
        Assert.Equal((1L, 1, 1L, 1), (app.Game.Money, app.Game.InvestCount[2], app.Game.timeinscrease, app.Game.InvestStats));
        Assert.Equal(["ClickButtonA"], app.Sounds);
    }

    [Fact]
    public void Enter_before_any_key_marks_a_row_without_buying_and_a_click_hides_the_mark()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000;

        app.Host.PressKey(Key.Enter);
        Assert.Equal(("InvestRow1", 0), (Keys(app).Focused?.Name, app.Game.InvestCount[1]));

        app.Tap(app.CentreOf("InvestTitle5"));
        Assert.Null(Keys(app).Focused);
        app.Host.PressKey(Key.Enter);
        Assert.Equal(0, app.Game.InvestCount[1]);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((1, 500L), (app.Game.InvestCount[1], app.Game.Money));
    }

    [Fact]
    public void On_the_business_list_the_mark_starts_on_the_upgrade_button_and_enter_buys_the_business_it_moved_to()
    {
        var app = new AppHarness();
        app.TapTab("BissinesTab");
        app.Game.Money = 25_000;

        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Down);
        Assert.Equal("BusinessRow2", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Enter);

        // Business 2 costs 25,000 and raises the income per tap from 25 by its step of 30.
        Assert.Equal((2, 0L, 55L), (app.Game.SaveBissines, app.Game.Money, app.Game.moneyinscrease));
    }

    [Theory]
    [InlineData("BissinesTab", "BusinessList", 21, "BusinessRow20")]
    [InlineData("InvestTab", "InvestList", 30, "InvestRow30")]
    public void The_list_scrolls_to_keep_the_mark_in_its_clear_part_down_to_the_last_row_and_back(string tab, string list, int stops, string last)
    {
        var app = new AppHarness();
        app.TapTab(tab);
        var view = app.Scene.Find<ScrollView>(list);
        app.Host.PressKey(Key.Down);
        for (var i = 0; i < stops + 3; i++)
        {
            app.Host.PressKey(Key.Down);
            Assert.True(Reach.InClearView(Keys(app).Focused!), $"{Keys(app).Focused!.Name} out of view after {i + 1} presses");
        }

        Assert.Equal(last, Keys(app).Focused!.Name);
        Assert.True(view.ScrollY > 0);
        for (var i = 0; i < stops + 3; i++)
        {
            app.Host.PressKey(Key.Up);
            Assert.True(Reach.InClearView(Keys(app).Focused!), $"{Keys(app).Focused!.Name} out of view going up");
        }

        Assert.Equal(0, view.ScrollY);
    }

    [Fact]
    public void Tab_walks_a_panels_buttons_from_the_cautious_answer_shift_tab_goes_back_and_enter_presses()
    {
        var app = new AppHarness();
        app.Host.PressKey(Key.Escape);
        Assert.True(app.Shown("ExitPanel"));
        app.Host.Audio.Clear();

        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelNo", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelYes", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("ExitPanelNo", Keys(app).Focused?.Name);
        app.Host.KeyDown(Key.Shift);
        app.Host.PressKey(Key.Tab);
        app.Host.KeyUp(Key.Shift);
        Assert.Equal("ExitPanelYes", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);

        app.Host.PressKey(Key.Enter);

        Assert.False(app.Shown("ExitPanel"));
        Assert.False(app.Host.QuitRequested);
        Assert.Equal(["ClickButtonA"], app.Sounds);
    }

    /// <summary>The languages open on the one in use: an Enter too many leaves every text as it was.</summary>
    [Theory]
    [InlineData("English", "PickEnglishButton", "PickRussianButton")]
    [InlineData("Russian", "PickRussianButton", "PickEnglishButton")]
    public void The_language_panel_opened_from_the_keyboard_marks_the_language_in_use(string language, string inUse, string other)
    {
        var app = new AppHarness(language);
        TabTo(app, "SettingsButton");
        app.Host.PressKey(Key.Enter);
        TabTo(app, "LanguageButton");
        var title = app.Text("LanguagePanelTitle");
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("LanguageChangePanel"));
        Assert.Equal(inUse, Keys(app).Focused?.Name);

        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.Equal(title, app.Text("LanguagePanelTitle"));

        // A pick leaves the panel open; the walk still reaches the other language and the cross.
        Assert.True(app.Shown("LanguageChangePanel"));
        Assert.Equal(new[] { inUse, other, "LanguagePanelClose" }.Order(), WalkNames(app).Order());
    }

    [Fact]
    public void A_notice_opened_from_the_keyboard_marks_its_button_at_once_and_enter_closes_it()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Host.PressKey(Key.Down);
        app.Host.Audio.Clear();

        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("NoMoneyInvestPanel"));
        Assert.Equal("NoMoneyInvestPanelClose", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();

        Assert.False(app.Shown("NoMoneyInvestPanel"));
        Assert.Equal(["CloseA", "ClickButtonA"], app.Sounds);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
    }

    /// <summary>Every modal of the built scene, opened over the screens: no key reaches anything beneath it.</summary>
    [Fact]
    public void Over_every_modal_the_keys_reach_only_its_own_buttons()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000_000_000;
        var modals = app.Scene.Modals().All;
        var failures = new List<string>();
        foreach (var modal in modals)
        {
            app.Host.PressKey(Key.Down);
            modal.Panel.Show();
            app.Host.Frame();
            var before = (app.Game.Money, app.Game.ClickStats, app.Game.InvestStats);
            app.Host.PressKey(Key.Space);
            app.Host.PressKey(Key.Up);
            var seen = new HashSet<Node>();
            for (var i = 0; i < 12; i++)
            {
                app.Host.PressKey(Key.Tab);
                if (Keys(app).Focused is { } focused)
                {
                    seen.Add(focused);
                }
            }

            var outside = seen.Where(node => !IsWithin(node, modal.Panel)).Select(node => node.Name).ToList();
            var own = Engine.Scene.Buttons(modal.Panel).Where(button => FocusScope.Reaches(app.Scene, button)).ToHashSet<Node>();
            if (outside.Count > 0 || !seen.SetEquals(own) || before != (app.Game.Money, app.Game.ClickStats, app.Game.InvestStats))
            {
                failures.Add($"{modal.Panel.Name}: marked outside {string.Join(",", outside)}; marked {seen.Count} of its {own.Count}; {before} became {(app.Game.Money, app.Game.ClickStats, app.Game.InvestStats)}");
            }

            modal.Panel.Hide();
            app.Host.Frame();
        }

        Assert.True(modals.Count > 300, $"only {modals.Count} modals");
        Assert.Contains(modals, modal => modal.Panel.Name == HouseAdOverlay.Name);
        Assert.Empty(failures);
    }

    /// <summary>The house ad: its close mark is a stop from the start, its continue button once the bar is full.</summary>
    [Theory]
    [InlineData("HouseAdClose", 1.0)]
    [InlineData("HouseAdContinue", HouseAds.Length)]
    public void The_house_ad_is_walked_like_a_panel_and_enter_on_either_control_closes_it_as_a_tap_does(string control, double watched)
    {
        const int seed = 14;
        var app = new AppHarness(random: new SeededRandom(seed));
        TabTo(app, "AppBonusObject");
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("HouseAd"), $"seed {seed}");
        Assert.Equal("HouseAdClose", Keys(app).Focused?.Name);

        // While the bar fills the close mark is the only stop; the badge where continue comes is none.
        app.Host.PressKey(Key.Tab);
        Assert.Equal("HouseAdClose", Keys(app).Focused?.Name);
        app.Host.Run(watched);
        var walk = WalkNames(app);
        var expected = watched >= HouseAds.Length ? new[] { "HouseAdContinue", "HouseAdClose" } : ["HouseAdClose"];
        Assert.Equal(expected.Order(), walk.Order());
        if (expected.Length > 1)
        {
            app.Host.KeyDown(Key.Shift);
            var from = Keys(app).Focused?.Name;
            app.Host.PressKey(Key.Tab);
            app.Host.KeyUp(Key.Shift);
            Assert.NotEqual(from, Keys(app).Focused?.Name);
        }

        TabTo(app, control);
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();

        var offer = Offers.Get(1, app.Game.Random[1]).PanelName;
        Assert.False(app.Shown("HouseAd"), $"seed {seed}");
        Assert.True(app.Shown(offer), $"seed {seed}");
        Assert.Equal(0, app.Game.AppsCount);
        Assert.True(IsWithin(Keys(app).Focused!, app.Scene.Find(offer)!), $"the mark stayed on {Keys(app).Focused?.Name}");
    }

    /// <summary>
    /// The mark lands on the dark tab bar, the light rows, the coloured buttons and the ad's night sky:
    /// on each, one of its rings must stand out as a control's edge does (3:1) and be wide enough to see.
    /// </summary>
    [Fact]
    public void The_mark_has_a_ring_that_reads_on_every_ground_it_can_land_on()
    {
        var app = new AppHarness();
        TabTo(app, "MainTab");
        var bands = RingStrokes(app);
        var ad = (Backdrop)app.Scene.Find(HouseAdOverlay.Name)!;
        var grounds = new Dictionary<string, Rgba>
        {
            ["tab bar"] = app.Scene.Find<Panel>("BackGroundTabBacking").Color,
            ["current tab plate"] = app.Scene.Find<Panel>("BackGroundTabPlate").Color,
            ["business row"] = app.Scene.Find<Panel>("BusinessRow1").Color,
            ["buy button"] = app.Scene.Find<Panel>("BuyBissines2").Color,
            ["ad top"] = ad.Top,
            ["ad foot"] = ad.Bottom,
        };

        Assert.Equal(2, bands.Count);
        var weak = grounds.Where(ground => !bands.Any(band => band.Thickness >= 2.5f && ContrastTests.Ratio(band.Color, ground.Value) >= 3))
            .Select(ground => $"{ground.Key}: " + string.Join(", ", bands.Select(band => $"{band.Thickness} px at {ContrastTests.Ratio(band.Color, ground.Value):0.00}:1")));
        Assert.Empty(weak);
    }

    [Fact]
    public void A_covered_or_disabled_control_is_not_pressed()
    {
        var app = new AppHarness();
        app.TapTab("BissinesTab");

        // Every upgrade of the first business bought: its marker covers the upgrade button.
        app.Game.BissinesUpdate = 11;
        app.Host.Frame();
        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);
        app.Host.Audio.Clear();
        app.Host.PressKey(Key.Enter);
        Assert.Empty(app.Sounds);
        Assert.DoesNotContain(app.Scene.Modals().All, modal => modal.Panel.IsShown);

        // A full investment hides its buy button: Enter presses the full marker shown in its place.
        app.TapTab("InvestTab");
        app.Game.InvestCount[1] = 100;
        app.Game.Money = 1_000;
        app.Host.Frame();
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Enter);
        app.Host.Frame();
        Assert.True(app.Shown("FullInvestPanel"));
        Assert.Equal((100, 1_000L), (app.Game.InvestCount[1], app.Game.Money));

        // During the opening the veil covers Home.
        var opening = AppHarness.AtOpening();
        opening.Host.PressKey(Key.Space);
        opening.Host.PressKey(Key.Enter);
        Assert.Equal((0L, 0), (opening.Game.Money, opening.Game.ClickStats));
    }

    [Fact]
    public void In_a_wide_window_the_mark_lives_in_the_current_column_and_space_still_clicks_home()
    {
        var app = new AppHarness(window: FullHd);
        app.Game.Money = 1_000;

        app.Host.PressKey(Key.Digit3);
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow1", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Space);
        Assert.Equal((1_025L, 1), (app.Game.Money, app.Game.ClickStats));

        app.Host.PressKey(Key.Digit2);
        app.Host.PressKey(Key.Down);
        Assert.Equal("UpdatePanelBissinesButton", Keys(app).Focused?.Name);

        // A click in the investment column makes it current again; the keys then find their row there.
        app.Tap(app.CentreOf("InvestTitle3"));
        Assert.Null(Keys(app).Focused);
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((1, 525L), (app.Game.InvestCount[1], app.Game.Money));

        // Home current: Enter clicks the business.
        app.Host.PressKey(Key.Digit1);
        app.Host.PressKey(Key.Enter);
        Assert.Equal((550L, 2), (app.Game.Money, app.Game.ClickStats));
    }

    public static TheoryData<string, string> ShapesAndLanguages()
    {
        var data = new TheoryData<string, string>();
        // One column, three, the narrowest two, and the smallest window.
        foreach (var shape in new[] { "540x960", "1280x720", "1920x1080", "1200x960", WindowShapes.Name(WindowShapes.Smallest) })
        {
            data.Add(shape, "English");
            data.Add(shape, "Russian");
        }

        return data;
    }

    /// <summary>
    /// On each screen, and in the settings column once the keys have opened it, Tab goes once round
    /// every control a tap could press there, line by line, and Shift+Tab goes round the other way.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapesAndLanguages))]
    public void Tab_goes_round_every_control_a_tap_reaches_on_each_screen_and_in_the_settings_column(string shape, string language)
    {
        var app = new AppHarness(language, window: WindowShapes.Parse(shape));
        var failures = new List<string>();
        (Key Key, string Screen, string[] Named)[] screens =
        [
            (Key.Digit1, "BackGround", ["StatsButton", "SettingsButton", "TapArea", "AppBonusObject", "TipHelp", "MainTab"]),
            (Key.Digit2, "BackGround_Bissens", ["UpdatePanelBissinesButton", "BuyBissines2", "BissinesTab"]),
            (Key.Digit3, "BackGround_Invest", ["SelectShares1", "BuyInvest1", "InvestTab"]),
        ];
        foreach (var (key, screen, named) in screens)
        {
            app.Host.PressKey(key);
            var column = app.Column(screen);
            Assert.True(column.IsVisible, $"{screen} at {shape}");
            var tabs = Reach.Bounds(column);
            var expected = Tappable(app, column).Concat(Tappable(app, app.Scene.Find("TabBar")!).Where(tab => tabs.Contains(Reach.Centre(tab))))

                // The share selector is one stop, at the amount chosen.
                .Where(button => !button.Name.StartsWith("SelectShares", StringComparison.Ordinal) || button.Name == "SelectShares1");
            failures.AddRange(Round(app, screen, [.. expected], named));
        }

        // The gear found by Tab opens the settings column; Tab then stays in it.
        app.Host.PressKey(Key.Digit1);
        TabTo(app, "SettingsButton");
        app.Host.PressKey(Key.Enter);
        app.Host.Run(1);
        Assert.Equal(1, app.Game.SettingNumber);
        failures.AddRange(Round(app, "settings", [.. Tappable(app, app.Scene.Find("MovePanelSettings")!)], ["SoundButton", "MusicButton", "LanguageButton", "ResetButton", "SettingMoreButton"]));

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_on_each_marked_control_of_home_and_the_settings_column_does_what_a_tap_there_does(Key key)
    {
        // The bonus offers a random gift: both games draw from the same seed.
        const int Seed = 20261225;
        var failures = new List<string>();
        foreach (var settings in new[] { false, true })
        {
            var stops = WalkNames(Opened(settings));
            Assert.True(stops.Count >= 5, string.Join(",", stops));
            foreach (var stop in stops)
            {
                var keyed = Opened(settings);
                TabTo(keyed, stop);
                keyed.Host.PressKey(key);
                keyed.Host.Run(1);
                var tapped = Opened(settings);
                tapped.Tap(tapped.CentreOf(stop));
                tapped.Host.Run(1);
                if (Outcome(keyed) != Outcome(tapped))
                {
                    failures.Add($"{stop} (seed {Seed}): {key} gave {Outcome(keyed)}, a tap {Outcome(tapped)}");
                }
            }
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));

        static AppHarness Opened(bool settings)
        {
            var app = new AppHarness(random: new SeededRandom(Seed));
            if (settings)
            {
                app.TapTab("SettingsButton");
                app.Host.Run(1);
            }

            app.Host.Audio.Clear();
            return app;
        }
    }

    [Fact]
    public void The_share_amount_is_one_stop_left_and_right_change_it_enter_takes_the_next_and_buys_use_it()
    {
        var app = new AppHarness();
        app.TapTab("InvestTab");
        app.Game.Money = 1_000_000;

        TabTo(app, "SelectShares1");
        app.Host.PressKey(Key.Left);
        Assert.Equal((ShareAmount.One, "SelectShares1"), (app.Game.SharesPerPress, Keys(app).Focused?.Name));
        (Key Key, ShareAmount Amount)[] steps = [(Key.Right, ShareAmount.Ten), (Key.Right, ShareAmount.Hundred), (Key.Right, ShareAmount.Max), (Key.Right, ShareAmount.Max), (Key.Left, ShareAmount.Hundred), (Key.Enter, ShareAmount.Max), (Key.Enter, ShareAmount.One), (Key.Enter, ShareAmount.Ten)];
        foreach (var (key, amount) in steps)
        {
            app.Host.PressKey(key);
            Assert.Equal((amount, Game.Game.SelectorOperation(amount)), (app.Game.SharesPerPress, Keys(app).Focused?.Name));
        }

        // Tab leaves and comes back to the amount chosen.
        app.Host.PressKey(Key.Tab);
        Assert.Equal("BuyInvest1", Keys(app).Focused?.Name);
        app.Host.KeyDown(Key.Shift);
        app.Host.PressKey(Key.Tab);
        app.Host.KeyUp(Key.Shift);
        Assert.Equal("SelectShares10", Keys(app).Focused?.Name);

        // Ten shares of the first investment at 500 each; with Ctrl held, a hundred of the second at 1,000.
        TabTo(app, "BuyInvest1");
        app.Host.PressKey(Key.Enter);
        Assert.Equal((10, 995_000L), (app.Game.InvestCount[1], app.Game.Money));
        app.Host.PressKey(Key.Tab);
        app.Host.KeyDown(Key.Control);
        app.Host.PressKey(Key.Enter);
        app.Host.KeyUp(Key.Control);
        app.Host.Frame();
        Assert.Equal((100, 895_000L, "BoughtInvest2"), (app.Game.InvestCount[2], app.Game.Money, Keys(app).Focused?.Name));

        // Scrolled away by the wheel, a marked button keeps the mark rather than handing it to what slid under its place.
        app.Host.Wheel(app.CentreOf("InvestRow3"), -4);
        app.Host.Frame();
        Assert.Equal("BoughtInvest2", Keys(app).Focused?.Name);

        // The amount is no stop on the other screens, and Left and Right change nothing off it.
        app.Host.PressKey(Key.Right);
        Assert.Equal(ShareAmount.Ten, app.Game.SharesPerPress);
    }

    [Fact]
    public void A_switch_pressed_from_the_keyboard_keeps_the_mark_on_its_off_mark_so_the_next_key_turns_it_back()
    {
        var app = new AppHarness();
        TabTo(app, "SettingsButton");
        app.Host.PressKey(Key.Enter);
        app.Host.Run(1);
        TabTo(app, "SoundButton");

        app.Host.PressKey(Key.Enter);
        Assert.Equal((false, "SoundIсonOff"), (app.Game.ActiveSound, Keys(app).Focused?.Name));
        app.Host.PressKey(Key.Tab);
        Assert.Equal("MusicButton", Keys(app).Focused?.Name);
        app.Host.KeyDown(Key.Shift);
        app.Host.PressKey(Key.Tab);
        app.Host.KeyUp(Key.Shift);
        Assert.Equal("SoundIсonOff", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Space);
        Assert.Equal((true, "SoundButton"), (app.Game.ActiveSound, Keys(app).Focused?.Name));

        // Escape slides the column in; the mark is back on the gear, and the business earned nothing.
        app.Host.PressKey(Key.Escape);
        app.Host.Run(1);
        Assert.Equal((0, "SettingsButton", 0), (app.Game.SettingNumber, Keys(app).Focused?.Name, app.Game.ClickStats));
    }

    [Fact]
    public void The_first_tab_only_shows_the_mark_a_click_hides_it_and_tab_and_the_arrows_hand_the_mark_on()
    {
        var app = new AppHarness();
        app.Host.PressKey(Key.Tab);
        Assert.Equal("StatsButton", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("SettingsButton", Keys(app).Focused?.Name);

        // A click hides the mark; the next Tab shows it where it was, Space then presses it and not the business.
        app.Tap(app.CentreOf("TapArea"));
        Assert.Null(Keys(app).Focused);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("SettingsButton", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Space);
        app.Host.Run(1);
        Assert.Equal((1, 25L), (app.Game.SettingNumber, app.Game.Money));

        // On a list, Tab from a row marked by the arrows goes to its own button, Down from there to the next row.
        app.Host.PressKey(Key.Escape);
        app.TapTab("InvestTab");
        app.Host.PressKey(Key.Down);
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow2", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Tab);
        Assert.Equal("BuyInvest2", Keys(app).Focused?.Name);
        app.Host.PressKey(Key.Down);
        Assert.Equal("InvestRow3", Keys(app).Focused?.Name);
        app.Host.KeyDown(Key.Shift);
        app.Host.PressKey(Key.Tab);
        app.Host.KeyUp(Key.Shift);
        Assert.Equal("BuyInvest2", Keys(app).Focused?.Name);

        // During the opening there is nothing to mark.
        var opening = AppHarness.AtOpening();
        opening.Host.PressKey(Key.Tab);
        opening.Host.PressKey(Key.Enter);
        Assert.Equal((null, 0), (Keys(opening).Focused, opening.Game.ClickStats));
    }

    // The strokes the mark adds to a frame: the frame drawn with it, less the same frame without it.
    private static List<(Rgba Color, float Thickness)> RingStrokes(AppHarness app)
    {
        var ring = app.Scene.Find(FocusRing.NodeName)!;
        var marked = new StrokeLog();
        SceneRenderer.Draw(app.Scene, marked);
        ring.Hide();
        var bare = new StrokeLog();
        SceneRenderer.Draw(app.Scene, bare);
        ring.Show();
        foreach (var stroke in bare.Strokes)
        {
            marked.Strokes.Remove(stroke);
        }

        return marked.Strokes;
    }

    private static KeyboardPlay Keys(AppHarness app) => app.Scene.Find("Window")!.GetBehaviour<KeyboardPlay>()!;

    // The buttons under the node a tap at their centre would press now, in clear view.
    private static IEnumerable<Button> Tappable(AppHarness app, Node within)
    {
        var window = new RectF(0, 0, app.Scene.Size.X, app.Scene.Size.Y);
        return Engine.Scene.Buttons(within).Where(button => button.IsVisible && window.Contains(Reach.Centre(button))
            && Reach.InClearView(button) && ReferenceEquals(Reach.PressedAt(app.Scene, Reach.Centre(button)), button));
    }

    // Once round with Tab from the first stop, then back with Shift+Tab: every expected control once, in reading order.
    private static IEnumerable<string> Round(AppHarness app, string where, HashSet<Button> expected, string[] named)
    {
        var forward = new List<Node>();
        for (var i = 0; i < expected.Count + 1; i++)
        {
            app.Host.PressKey(Key.Tab);
            forward.Add(Keys(app).Focused!);
        }

        var names = string.Join(" ", forward.Select(node => node?.Name ?? "-"));
        var round = forward.Take(expected.Count).ToList();
        if (!round.ToHashSet().SetEquals(expected) || round.Distinct().Count() != round.Count || forward[^1] != forward[0])
        {
            yield return $"{where}: walked {names}; a tap reaches {string.Join(" ", expected.Select(button => button.Name))}";
            yield break;
        }

        foreach (var name in named.Where(name => !round.Any(node => node.Name == name)))
        {
            yield return $"{where}: {name} is not a stop ({names})";
        }

        for (var i = 1; i < round.Count; i++)
        {
            var (a, b) = (Reach.Bounds(round[i - 1]), Reach.Centre(round[i]));
            if (b.Y < a.Y || (b.Y <= a.Y + a.Height && b.X <= a.X + (a.Width / 2)))
            {
                yield return $"{where}: {round[i].Name} comes after {round[i - 1].Name} but stands before it ({names})";
            }
        }

        var back = new List<Node>();
        app.Host.KeyDown(Key.Shift);
        for (var i = 0; i < round.Count; i++)
        {
            app.Host.PressKey(Key.Tab);
            back.Add(Keys(app).Focused!);
        }

        app.Host.KeyUp(Key.Shift);
        if (!back.SequenceEqual(Enumerable.Reverse(round)))
        {
            yield return $"{where}: Shift+Tab walked {string.Join(" ", back.Select(node => node.Name))} after {names}";
        }
    }

    // The stops of one round of Tab from a fresh mark.
    private static List<string> WalkNames(AppHarness app)
    {
        var names = new List<string>();
        for (var i = 0; i < 40; i++)
        {
            app.Host.PressKey(Key.Tab);
            var name = Keys(app).Focused?.Name ?? "-";
            if (names.Contains(name))
            {
                break;
            }

            names.Add(name);
        }

        return names;
    }

    private static void TabTo(AppHarness app, string name)
    {
        for (var i = 0; i < 40 && Keys(app).Focused?.Name != name; i++)
        {
            app.Host.PressKey(Key.Tab);
        }

        Assert.Equal(name, Keys(app).Focused?.Name);
    }

    // What a press changed, as the player sees it.
    private static string Outcome(AppHarness app) =>
        string.Join(";", app.Sounds) + $"|{app.Game.Money}|{app.Game.ClickStats}|{app.Game.SettingNumber}|{app.Game.ActiveSound}|{app.Game.ActiveMusic}|"
        + string.Join(",", app.Scene.Modals().All.Where(modal => modal.Panel.IsShown).Select(modal => modal.Panel.Name));

    private static bool IsWithin(Node node, Node ancestor)
    {
        for (var parent = node; parent is not null; parent = parent.Parent)
        {
            if (ReferenceEquals(parent, ancestor))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class StrokeLog : IRenderer
    {
        public List<(Rgba Color, float Thickness)> Strokes { get; } = [];

        public void SetTransform(in Matrix3x2 world)
        {
        }

        public void FillRect(RectF rect, Rgba color, float cornerRadius = 0)
        {
        }

        public void StrokeRect(RectF rect, Rgba color, float thickness, float cornerRadius = 0) => Strokes.Add((color, thickness));

        public void FillCircle(Vector2 centre, float radius, Rgba color)
        {
        }

        public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rgba color)
        {
        }

        public void DrawLine(Vector2 from, Vector2 to, float thickness, Rgba color)
        {
        }

        public void DrawText(string text, Vector2 topLeft, float fontSize, Rgba color, bool bold = false)
        {
        }

        public Vector2 MeasureText(string text, float fontSize, bool bold = false) => new(text.Length * fontSize / 2, fontSize);

        public void PushClip(RectF screenRect)
        {
        }

        public void PopClip()
        {
        }
    }
}
