/*
 * Runs the game against its scene and checks that the two stay in step. One test binds a
 * deliberately wrong scene by hand and reads the error; the others start the whole app through
 * AppHarness, act by taps, keys or direct game calls, and then compare the game's flags and pooled
 * texts with the nodes of the same name. Where no frame is run between an action and its check,
 * the change must have reached the node at once.
 */
using System.Numerics;
using IdleTycoon.App.Scene;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.App.Services;
using IdleTycoon.App.Tests.Support;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Tests.Binding;

/// <summary>The game's view state on the authored scene: each change on its node at once, each name checked at start.</summary>
public sealed class SceneBinderTests
{
    [Fact]
    public void A_scene_that_does_not_fit_fails_once_naming_every_missing_or_mistyped_node()
    {
        var game = new Game.Game(AppServices.Create(new Localization.AppLocalization("English"), new MemoryPreferences()));
        var scene = new Engine.Scene(540, 960);
        scene.Root.Children.Add(new Node("MoneyScore"));
        // The binder accepts a Label under this name, while a plain Node under MoneyScore is
        // refused, so the error must name one and not the other.
        scene.Root.Children.Add(new Label("BackGround"));

        var error = Assert.Throws<InvalidOperationException>(() => SceneBinder.Bind(scene, game.View));

        Assert.Contains("'MoneyScore' is a Node, not a Label", error.Message, StringComparison.Ordinal);
        Assert.Contains("'ApsGet20_5' is missing", error.Message, StringComparison.Ordinal);
        Assert.Contains("'MovePanelSettings' is missing", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("'BackGround'", error.Message, StringComparison.Ordinal);

        // The lines naming the log file are the view's to have or not.
        Assert.DoesNotContain(Game.Game.SaveFailedNoticeName + Game.Game.LogFileLineSuffix, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_flag_of_the_game_starts_as_the_authored_scene_shows_it()
    {
        var app = AppHarness.AtOpening();

        // Flags without a node of their name are passed over here; the rest are turned to text so
        // that a failure lists the ones that differ.
        var differ = app.Game.View.Flags
            .Where(flag => app.Scene.Find(flag.Name) is { } node && node.IsShown != flag.IsShown)
            .Select(flag => flag.ToString());

        Assert.Empty(differ);
    }

    [Fact]
    public void A_refusal_shows_its_notice_on_the_node_before_the_next_frame_and_a_press_there_reaches_it()
    {
        var app = new AppHarness();

        // Called at the start, when the balance cannot pay for business 2. No frame follows before
        // the check, so the notice cannot be waiting for one.
        app.Game.BuyBissines(2);

        Assert.True(app.Scene.Find("NoMoneyPanel")!.IsShown);
        app.Host.TapNode("NoMoneyPanelClose");
        Assert.False(app.Game.NoMoneyPanel.IsShown);
        Assert.False(app.Scene.Find("NoMoneyPanel")!.IsShown);
    }

    [Fact]
    public void A_flag_landed_another_way_leaves_its_node_while_the_game_keeps_its_current_screen()
    {
        var app = new AppHarness();
        var current = new List<bool>();
        // Land sends the flag's values to the list instead of the node, so the list reads as the
        // flag's history: false, true when the tab opens, false when the back key leaves it.
        app.Scene.Binder().Land("BackGround_Bissens", current.Add);

        app.Host.TapNode("BissinesTab");

        Assert.Equal([false, true], current);
        Assert.True(app.Game.BackGround_Bissens.IsShown);
        Assert.False(app.Scene.Find("BackGround_Bissens")!.IsShown);

        // The back key reads the game's current screen, not the node.
        app.Host.PressKey(Key.Escape);
        // The key is spent on returning to the main screen, which is why the exit panel stays
        // hidden.
        Assert.Equal([false, true, false], current);
        Assert.True(app.Game.BackGround.IsShown);
        Assert.False(app.Shown("ExitPanel"));
    }

    [Fact]
    public void A_tap_launches_a_floating_text_of_the_click_layer_that_drifts_until_its_clip_ends()
    {
        var app = new AppHarness();
        var copies = app.Scene.Find<Node>(ClickText.LayerName).Children;
        // One node for each pooled text, so that copies[0] below can be matched with
        // clickTextPool[0].
        Assert.Equal(Game.Game.ClickPoolSize, copies.Count);

        app.Host.TapNode("TapArea");
        var copy = (Label)copies[0];
        var text = app.Game.clickTextPool[0];

        Assert.Equal("+25$", copy.Text);
        Assert.Equal(Game.ClickGames.AnimationName, copy.GetBehaviour<AnimationPlayer>()!.CurrentClip);
        // A fixed direction makes the drift certain and repeatable; left random, the later check
        // for a position away from zero would rest on chance.
        text.RandomVector = new Vector2(4, -2);
        app.Host.Run(0.5);
        Assert.Equal(text.Position, copy.Position);
        Assert.NotEqual(Vector2.Zero, copy.Position);

        // On another screen the text waits where it was, as it is not seen.
        app.Host.TapNode("InvestTab");
        var left = copy.Position;
        app.Host.Run(0.2);
        Assert.Equal(left, copy.Position);
        app.Host.TapNode("MainTab");

        // Together with the half second already run, this takes the text past the end of its clip,
        // where move is cleared and the position must hold.
        app.Host.Run(1);
        Assert.False(text.move);
        var stopped = copy.Position;
        app.Host.Run(0.5);
        Assert.Equal(stopped, copy.Position);
    }
}
