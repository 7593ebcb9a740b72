/*
 * Checks the state the game is in right after it starts: figures, visible objects, language and
 * advertising. Each test builds a harness with the option it is about, calls Started() and reads
 * fields, texts, tints and recorded calls. Two tests also cover language texts beyond the start
 * itself, namely the exact characters of the Russian units and a switch made during play.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_shows_the_starting_figures()
    {
        var play = new GameHarness().Started();

        Assert.Equal("0$", play.Text("MoneyScore"));
        Assert.Equal("Revenue per click: 25$", play.Text("MoneyInscrease"));
        Assert.Equal("Revenue per second: 0$", play.Text("MoneyTimeInscrease"));
        Assert.True(play.Shown("ClickPanel1"));
        Assert.True(play.Shown("AppBonusObject"));
        Assert.True(play.Shown("MusicObject"));
        Assert.False(play.Shown("SoundIсonOff"));
        // The opening is still running at this point, so its background and panel cover the scene.
        Assert.Equal((true, true, true), (play.Shown("BackGround_ZantuCompany"), play.Shown("StartAlpnaPanel"), play.Game.IsOpening));
        Assert.Equal((true, false, true, false), (play.Shown("SettingA"), play.Shown("SettingB"), play.Shown("Setting1"), play.Shown("Setting2")));
        Assert.Equal((1, 1, 1, true, true), (play.Game.SaveBissines, play.Game.BissinesUpdate, play.Game.AppsCount, play.Game.ActiveShow, play.Game.ActiveSound));
    }

    /// <summary>
    /// The match is exact, including case: "russian" gives English, as does a language the game has
    /// no texts for, such as "German".
    /// </summary>
    [Theory]
    [InlineData("Russian", true)]
    [InlineData("English", false)]
    [InlineData("German", false)]
    [InlineData("", false)]
    [InlineData("russian", false)]
    public void Only_the_exact_name_Russian_selects_Russian(string language, bool russian)
    {
        var play = new GameHarness(language).Started();
        // The tint of the language button that is not selected; the selected one is white.
        var dark = new Rgba(0.3301887f, 0.3301887f, 0.3301887f, 1);

        Assert.Equal(russian ? "Доход за клик: " : "Revenue per click: ", play.Game.IscreaseChangeLang);
        Assert.Equal(russian ? " c." : " s.", play.Game.StatsS);
        Assert.Equal(russian ? Rgba.White : dark, play.Tint("RussianButton"));
        Assert.Equal(russian ? dark : Rgba.White, play.Tint("EnglishButton"));
        Assert.Equal(russian, play.Shown("VkLogo1"));
        Assert.Equal(!russian, play.Shown("TwitterLogo1"));
        Assert.Equal(russian, play.Shown("Invest3Rus"));
        Assert.Equal(!russian, play.Shown("Invest3Eng"));
        Assert.Equal(russian, play.Shown("Invest11Rus"));
        Assert.Equal(!russian, play.Shown("Invest11Eng"));
    }

    /// <summary>
    /// The two letters look alike on screen, so the test compares code points: U+0063 is the Latin
    /// letter, U+0441 the Cyrillic one. Retyping either text on another keyboard layout would break
    /// it unseen.
    /// </summary>
    [Fact]
    public void The_russian_seconds_unit_has_a_latin_c_and_the_rest_is_cyrillic()
    {
        var play = new GameHarness("Russian").Started();

        Assert.Equal("\u0020\u0063.", play.Game.StatsS);
        Assert.Contains('\u0441', play.Game.IscreaseFormatK);
        Assert.Contains('\u0441', play.Game.IscreaseTimeChangeLang);
    }

    [Fact]
    public void Switching_language_changes_the_composed_labels_on_the_next_frame_silently()
    {
        var play = new GameHarness("Russian").Started();
        play.Game.moneyinscrease = 1500;
        play.Frame();

        play.Call("ActiveEnglish");
        // The repeated call shows that choosing the language already in use is silent too.
        play.Call("ActiveEnglish");
        // The operation changes only the words; the label keeps its Russian text until a frame
        // composes it again.
        Assert.Equal("Доход за клик: 1.50 тыс.$", play.Text("MoneyInscrease"));
        play.Frame();

        Assert.Equal("Revenue per click: 1.50 k.$", play.Text("MoneyInscrease"));
        Assert.Empty(play.Sounds);
        // The click sound is an operation of its own, separate from the switch.
        play.Call("ActiveSoundLang");
        Assert.Equal(["ClickButtonA"], play.Sounds);
    }

    /// <summary>
    /// Without support there must be no call at all, not even an attempt to initialise.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Initialize 1234567 False" })]
    [InlineData(false, new string[0])]
    public void Advertising_is_initialised_only_where_supported(bool supported, string[] calls)
    {
        var ads = new FakeAdvertising(supported);

        new GameHarness(advertising: ads).Started();

        Assert.Equal(calls, ads.Calls);
    }
}
