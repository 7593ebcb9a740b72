/*
 * Works through the settings column and the panels reached from it, then the social, rating and
 * exit prompts. Most column tests begin with Opened, which presses the gear, waits out the slide
 * and clears the recorded sounds, so a test counts only its own clicks. Rows of the column are
 * pressed at points computed by Row, while controls on panels are found by name. Outcomes are read
 * from the game's state, the shown nodes and what the headless host recorded: sounds, music,
 * opened pages and a request to quit.
 */
using System.Numerics;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Tests.Ui;

public sealed class SettingsScreenTests
{
    private static readonly Vector2 Gear = new(486, 62);

    // Rows of the settings column once it has slid out, in screen coordinates.
    private static readonly Vector2 SoundRow = Row(0);
    private static readonly Vector2 MusicRow = Row(1);
    private static readonly Vector2 LanguageRow = Row(2);
    private static readonly Vector2 ResetRow = Row(3);
    /// <summary>
    /// The fifth place, at y = 545, belongs to the page row when a page is set for the language.
    /// </summary>
    private static readonly Vector2 PageRow = Row(4);

    [Fact]
    public void The_gear_slides_the_settings_out_from_the_right_edge_and_back_turning_as_it_goes()
    {
        var app = new AppHarness();
        var panel = app.Scene.Find("MovePanelSettings")!;
        // A negative local x means that the point at 539 lies left of the panel, so the column
        // starts beyond it.
        Assert.True(panel.ToLocal(new Vector2(539, 300)).X < 0, "the closed column is out of view");

        app.Tap(Gear);
        app.Host.Run(0.5);
        Assert.Equal(1, app.Game.SettingNumber);
        Assert.True(panel.ContainsScreenPoint(SoundRow));
        // One full turn of the icon goes with the slide out.
        Assert.Equal(360, app.Scene.Find("RotateIconSettings")!.Rotation);

        app.Tap(Gear);
        app.Host.Run(0.5);
        Assert.Equal(0, app.Game.SettingNumber);
        Assert.False(panel.ContainsScreenPoint(SoundRow));
        // One click sound for each of the two presses on the gear.
        Assert.Equal(["ClickButtonA", "ClickButtonA"], app.Host.Audio.OneShots);
    }

    [Fact]
    public void Sound_and_music_switch_off_and_on_from_the_same_place_and_the_mark_shows_which()
    {
        var app = Opened();
        Assert.Equal("Music", app.Host.Audio.Music);

        // Sound goes off first, so neither this press nor the one on the music row may leave a
        // click behind.
        app.Tap(SoundRow);
        app.Tap(MusicRow);
        app.Host.Frame();
        Assert.Equal((false, false), (app.Game.ActiveSound, app.Game.ActiveMusic));
        Assert.True(app.Shown("SoundIсonOff") && app.Shown("MusicIсonOff"));
        Assert.Null(app.Host.Audio.Music);
        Assert.Empty(app.Host.Audio.OneShots);

        // Noted while the music is off, so that switching it on can be shown to start it exactly
        // once.
        var starts = app.Host.Audio.MusicStarts;
        app.Tap(MusicRow);
        app.Tap(SoundRow);
        app.Host.Frame();
        Assert.Equal((true, true), (app.Game.ActiveSound, app.Game.ActiveMusic));
        Assert.False(app.Shown("SoundIсonOff") || app.Shown("MusicIсonOff"));
        Assert.Equal(("Music", starts + 1), (app.Host.Audio.Music, app.Host.Audio.MusicStarts));
        // Both presses that switch something back on are heard, unlike the two that switched it
        // off.
        Assert.Equal(["ClickButtonA", "ClickButtonA"], app.Host.Audio.OneShots);
    }

    [Theory]
    [InlineData("English", "Russian", "Главная", "Доход за клик: 25$", "VkLogo1")]
    [InlineData("Russian", "English", "Home", "Revenue per click: 25$", "TwitterLogo1")]
    public void A_flag_switches_the_fixed_and_composed_texts_and_the_pick_is_kept(string from, string to, string tab, string perClick, string logo)
    {
        var app = Opened(from);
        app.Tap(LanguageRow);
        Assert.True(app.Shown("LanguageChangePanel"));
        // Opening the language panel also slides the column back in.
        Assert.Equal(0, app.Game.SettingNumber);
        // Drops the click of the language row, so the single click expected below is that of the
        // flag.
        app.Host.Audio.Clear();

        app.Tap(app.CentreOf(to == "Russian" ? "PickRussianButton" : "PickEnglishButton"));
        app.Host.Frame();

        Assert.Equal((tab, perClick), (app.Text("MainTabLabel"), app.Text("MoneyInscrease")));
        Assert.True(app.Shown(logo));
        Assert.Equal(to, app.Localization.CurrentLanguage);
        // The pick must reach the preferences as well as the running game, or it would be lost at
        // the next start.
        Assert.Equal(to, app.Preferences.GetString("Language"));
        Assert.Equal(["ClickButtonA"], app.Host.Audio.OneShots);
        var (picked, other) = (app.Scene.Find<ImageNode>(to + "Button"), app.Scene.Find<ImageNode>((to == "Russian" ? "English" : "Russian") + "Button"));
        // The picked flag keeps its full colour and the other is darkened; the red channel is
        // enough to tell them apart.
        Assert.Equal((1f, 0.3301887f), (picked.Color.R, other.Color.R));

        app.Tap(app.CentreOf("LanguagePanelCloseIcon"));
        Assert.False(app.Shown("LanguageChangePanel"));
    }

    [Theory]
    [InlineData("ResetMenuPanelYes", true)]
    [InlineData("ResetMenuPanelNo", false)]
    public void Start_over_asks_first_and_only_the_confirmation_resets_the_progress(string answer, bool reset)
    {
        var app = Opened();
        // Values that differ from those of a new game, so a reset and a refusal cannot look alike.
        app.Game.Money = 5_000_000;
        app.Game.SaveBissines = 7;
        app.Game.ClickStats = 300;

        app.Tap(ResetRow);
        Assert.True(app.Shown("ResetMenuPanel"));
        app.Tap(app.CentreOf(answer));
        app.Host.Frame();

        Assert.False(app.Shown("ResetMenuPanel"));
        // A reset leaves the tier at 1, not 0; after a refusal the three values are untouched.
        Assert.Equal(reset ? (0L, 1, 0) : (5_000_000L, 7, 300), (app.Game.Money, app.Game.SaveBissines, app.Game.ClickStats));
        Assert.Equal(reset ? "0$" : "5.000.000$", app.Text("MoneyScore"));
        // Sound and music are preferences and not progress, so they stay on whichever answer is
        // given.
        Assert.True(app.Game.ActiveSound && app.Game.ActiveMusic);
    }

    [Fact]
    public void The_more_page_opens_on_its_first_tab_switches_tabs_and_closes()
    {
        var app = Opened();
        app.Tap(app.CentreOf("SettingMoreButton"));
        Assert.True(app.Shown("Setting"));
        Assert.Equal((true, false), (app.Shown("Setting1"), app.Shown("Setting2")));

        app.Tap(app.CentreOf("SettingSavingTabButton"));
        // SettingA goes with Setting1 and SettingB with Setting2, so both pairs must flip together
        // when the tab changes.
        Assert.Equal((false, true, false, true), (app.Shown("SettingA"), app.Shown("SettingB"), app.Shown("Setting1"), app.Shown("Setting2")));
        app.Tap(app.CentreOf("SettingControlsTab"));
        Assert.Equal((true, false, true, false), (app.Shown("SettingA"), app.Shown("SettingB"), app.Shown("Setting1"), app.Shown("Setting2")));

        app.Tap(app.CentreOf("SettingCloseIcon"));
        Assert.False(app.Shown("Setting"));
        // Four presses since the sounds were cleared: the more row, the two tabs and the close
        // icon.
        Assert.Equal(4, app.Host.Audio.OneShots.Count(sound => sound == "ClickButtonA"));
    }

    [Theory]
    [InlineData("English", "https://twitter.example/studio")]
    [InlineData("Russian", "https://vk.example/studio")]
    public void The_page_row_opens_the_studios_page_and_slides_the_column_in(string language, string page)
    {
        // Both studio pages are set, so only the language can decide which one is opened.
        var app = Opened(language, Pages());

        app.Tap(PageRow);

        Assert.Equal([new Uri(page)], app.Host.OpenedUrls);
        Assert.Equal(0, app.Game.SettingNumber);
    }

    [Fact]
    public void The_social_prompt_shows_its_bonus_and_the_visit_pays_it_and_opens_the_page_of_its_logo()
    {
        var app = new AppHarness("English", settings: Pages());
        app.Game.SaveBissines = 15;
        // The prompt's routine is started by hand, and the run of 60.1 seconds takes it just past
        // its wait.
        app.Scene.Routines.Start(app.Game.NetworkActiveC());
        app.Host.Run(60.1);
        Assert.True(app.Shown("NetworkPanelNotification") && app.Shown("BonusNetwork1"));
        Assert.Equal("+30.000.000$", app.Text("BonusNetwork1Text"));

        app.Tap(app.CentreOf("NetworkPanelYes"));

        Assert.False(app.Shown("NetworkPanelNotification"));
        Assert.Equal([new Uri("https://twitter.example/studio")], app.Host.OpenedUrls);
        // At least the bonus, not exactly, because the balance may hold other income from the
        // minute that was run.
        Assert.True(app.Game.Money >= 30_000_000);
    }

    [Theory]
    [InlineData("RatingPanelYes", true)]
    [InlineData("RatingPanelNo", false)]
    public void The_rating_prompt_rates_or_waits(string answer, bool opens)
    {
        var app = new AppHarness("Russian", settings: Pages());
        app.Scene.Routines.Start(app.Game.RatingActive());
        app.Host.Run(60.1);

        app.Tap(app.CentreOf(answer));

        Assert.False(app.Shown("RatingPanelNotification"));
        // Refusing must leave the list of opened pages empty, not merely close the prompt.
        Assert.Equal(opens ? [new Uri("https://store.example/app")] : [], app.Host.OpenedUrls);
    }

    [Theory]
    [InlineData("ExitPanelNo", false)]
    [InlineData("ExitPanelYes", true)]
    public void The_exit_panel_stays_or_saves_and_quits(string answer, bool quits)
    {
        var app = new AppHarness();
        // An amount that is easy to find in the saved text, where it serves as the sign that
        // saving took place.
        app.Game.Money = 1234;
        app.Show("ExitPanel");

        app.Tap(app.CentreOf(answer));

        Assert.Equal(quits, app.Host.QuitRequested);
        // With nothing saved GetString may give null, which counts here as not saved.
        Assert.Equal(quits, app.Preferences.GetString("SV")?.Contains("1234", StringComparison.Ordinal) ?? false);
        // Staying closes the panel, while quitting leaves it up as the game goes down.
        Assert.Equal(quits, app.Shown("ExitPanel"));
    }

    /// <summary>
    /// Rows are 78 apart from y = 233 on: index 0 gives 233, index 1 gives 311 and index 4 gives
    /// 545.
    /// </summary>
    private static Vector2 Row(int index) => new(477, 233 + (78 * index));

    /// <summary>
    /// Three different addresses, so the recorded one tells which page was opened.
    /// </summary>
    private static GameSettings Pages() =>
        new("0", new Uri("https://vk.example/studio"), new Uri("https://twitter.example/studio"), new Uri("https://store.example/app"));

    private static AppHarness Opened(string language = "English", GameSettings? settings = null)
    {
        var app = new AppHarness(language, settings: settings);
        app.Tap(Gear);
        app.Host.Run(0.5);
        // Removes the click of the gear itself; without this the sound counts in the tests would
        // be one too high.
        app.Host.Audio.Clear();
        return app;
    }
}
