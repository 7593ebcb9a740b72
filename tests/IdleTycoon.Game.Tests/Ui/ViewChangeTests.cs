/*
 * Each event test subscribes to one element of the view after Started(), so changes made while
 * starting are not collected. It then calls operations, runs frames or pauses the host, and
 * compares everything collected with an exact list or count, which catches both a missing event
 * and an extra one. The last test covers looking up an unknown name instead.
 */
using IdleTycoon.Game.Tests.Persistence;
using IdleTycoon.Game.Tests.Support;

namespace IdleTycoon.Game.Tests.Ui;

/// <summary>
/// What the game shows is redrawn from the view's change events: each real change is told once, and
/// a write of the same value is not told at all.
/// </summary>
public sealed class ViewChangeTests
{
    [Fact]
    public void A_panel_shown_or_hidden_is_told_once_and_a_repeat_not_at_all()
    {
        var play = new GameHarness().Started();
        var told = new List<bool>();
        play.Flag("BoughtPanel").Changed += flag => told.Add(flag.IsShown);

        play.Call("BoughtOn");
        play.Call("BoughtOn");
        play.Call("BoughtOff");
        play.Call("BoughtOff");

        Assert.Equal([true, false], told);
    }

    [Fact]
    public void A_label_is_told_when_its_text_changes_not_on_every_frame()
    {
        var play = new GameHarness().Started();
        var told = new List<string?>();
        play.View.Text("MoneyScore").TextChanged += text => told.Add($"{text.Name} {text.Text}");

        play.Frame();
        play.Game.Money = 1234;
        play.Frame();
        // Three frames give one event: the first finds the balance unchanged, the second turns
        // 1234 into "1.234$", and the third composes the same text again.
        play.Frame();

        Assert.Equal(["MoneyScore 1.234$"], told);
    }

    [Fact]
    public void A_label_composed_again_to_the_same_text_is_not_told()
    {
        var play = new GameHarness("English").Started();
        var told = new List<string?>();
        play.View.Text("MoneyInscrease").TextChanged += text => told.Add(text.Text);

        // The game already runs in English, so this call leads to the same text and no event; only
        // the switch to Russian adds an entry.
        play.Call("ActiveEnglish");
        play.Frame();
        play.Call("ActiveRussian");
        play.Frame();

        Assert.Equal(["Доход за клик: 25$"], told);
    }

    [Fact]
    public void The_places_of_a_notice_text_are_told_each_time_they_are_set()
    {
        var play = new GameHarness(preferences: new FailingPreferences(), logFile: "idle-tycoon.log").Started();
        var told = new List<IReadOnlyList<string>?>();
        play.View.Text(Game.SaveFailedNoticeName + Game.LogFileLineSuffix).ArgsChanged += text => told.Add(text.Args);

        // Pausing makes the game save, and the failing preferences turn that into the notice whose
        // second line takes the log file's name as its argument.
        play.Host.Pause();

        Assert.Equal([["idle-tycoon.log"]], told);
    }

    [Fact]
    public void A_tint_is_told_when_it_changes_colour_only()
    {
        var play = new GameHarness().Started();
        var told = 0;
        play.View.Tint("BissinesIcon").Changed += _ => told++;

        play.Call("ActiveBackGroundInscrease");
        play.Call("ActiveBackGroundInscrease");
        play.Call("ActiveBackGround");

        // The first call darkens the icon, the second changes nothing, and leaving the tab turns
        // it white again: 1 + 0 + 1 = 2.
        Assert.Equal(2, told);
    }

    [Fact]
    public void Every_play_of_a_clip_is_told_with_its_name()
    {
        var play = new GameHarness().Started();
        var told = new List<string>();
        play.View.Clip("RotateIconSettings").Played += (_, clip) => told.Add(clip);

        play.Call("SettingActive");
        play.Call("SettingActive");

        // Unlike flags and texts, clips report a repeat of the same name, since playing one again
        // is a new action to show.
        Assert.Equal(["RotateIconSettings", "RotateIconSettings"], told);
    }

    [Fact]
    public void A_name_the_game_does_not_show_is_refused_with_the_name()
    {
        var view = new GameHarness().View;

        foreach (var ask in (Action[])[() => view.Flag("Nowhere"), () => view.Text("Nowhere"), () => view.Tint("Nowhere"), () => view.Clip("Nowhere")])
        {
            Assert.Contains("'Nowhere'", Assert.Throws<KeyNotFoundException>(ask).Message, StringComparison.Ordinal);
        }
    }
}
