/*
 * Calls the "Reset" operation on a game run by GameHarness and checks memory, screen and stored
 * record afterwards. The first test changes the state, saves it by a pause and a resume, resets,
 * and then steps time to follow the opening splash. The stored text is taken before the reset, so
 * comparing it later shows that a reset alone writes nothing. The second test listens to the music
 * flag and looks at the settings panel's last clip.
 */
using IdleTycoon.Engine;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Persistence;

public sealed class ResetTests
{
    [Fact]
    public void A_reset_brings_back_a_first_start_and_keeps_the_players_switches()
    {
        var store = new MemoryPreferences();
        // Past the opening, so the splash seen after the reset is the reset's own.
        var play = new GameHarness("Russian", preferences: store).Started().PastTheOpening();
        var game = play.Game;
        // The splash has to be gone here, or finding it shown after the reset would prove nothing.
        Assert.False(play.Shown("BackGround_ZantuCompany"));
        (game.Money, game.moneyinscrease, game.timeinscrease, game.SaveBissines, game.BissinesUpdate, game.AppsCount) = (99, 500, 40, 7, 5, 0);
        (game.ClickStats, game.BissinesStats, game.InvestStats, game.UpdateBissinesStats, game.Seconds, game.Minutes, game.Hour, game.Day) = (10, 7, 3, 50, 12.5f, 3, 2, 1);
        game.InvestCount[30] = 100;
        game.Random[7] = 4;
        (game.ActiveSound, game.ActiveMusic, game.ActiveShow, game.downinscrease) = (false, false, false, -40);
        // Pause and resume each write the record, so the text read next holds the changed values,
        // not those of a first start.
        play.Host.Pause();
        play.Host.Resume();
        var stored = store.GetString("SV");
        play.Flag("ResetMenuPanel").Show();

        play.Call("Reset");

        Assert.Equal((0L, 25L, 0L, 1, 1, 1), (game.Money, game.moneyinscrease, game.timeinscrease, game.SaveBissines, game.BissinesUpdate, game.AppsCount));
        Assert.Equal((0, 1, 0, 1, 0f, 0, 0, 0), (game.ClickStats, game.BissinesStats, game.InvestStats, game.UpdateBissinesStats, game.Seconds, game.Minutes, game.Hour, game.Day));
        Assert.All(game.InvestCount, count => Assert.Equal(0, count));
        Assert.All(game.Random, roll => Assert.Equal(0, roll));
        // These four were set away from their defaults above and must come through the reset
        // unchanged, -40 included.
        Assert.Equal((false, false, false, -40), (game.ActiveSound, game.ActiveMusic, game.ActiveShow, game.downinscrease));
        Assert.Equal("Доход за клик: ", game.IscreaseChangeLang);
        Assert.False(play.Shown("ResetMenuPanel"));
        Assert.True(play.Shown("BackGround_ZantuCompany"));
        Assert.Empty(play.Sounds);
        // The old record stays in storage until the next save; the pause at the end is what writes
        // Money as 0.
        Assert.Equal(stored, store.GetString("SV"));

        play.Frame();
        Assert.Equal("0$", play.Text("MoneyScore"));
        Assert.False(play.Shown("MusicObject"));
        // The two runs bracket the end of the splash: still up after 1.9 seconds, gone after 2.1.
        play.Host.Run(1.9);
        Assert.True(play.Shown("BackGround_ZantuCompany"));
        play.Host.Run(0.2);
        Assert.False(play.Shown("BackGround_ZantuCompany"));
        Assert.True(play.Shown("BackGround"));
        play.Host.Pause();
        Assert.Contains("\"Money\":0,", store.GetString("SV"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_reset_restarts_the_music_from_its_beginning_and_slides_the_settings_in()
    {
        var play = new GameHarness().Started().PastTheOpening();
        play.Call("SettingActive");
        var music = new List<bool>();
        // Subscribing after the start leaves the first showing of the music out of the list.
        play.Flag("MusicObject").Changed += flag => music.Add(flag.IsShown);
        Assert.True(play.Shown("MusicObject"));

        play.Call("Reset");

        // The flag is shown both before and after, so just the off and on pair reveals the
        // restart.
        Assert.Equal([false, true], music);
        Assert.Equal(0, play.Game.SettingNumber);
        Assert.Equal("MovePanelSettingRight", play.View.Clip("MovePanelSettings").LastPlayed);
    }
}
