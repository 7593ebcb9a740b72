using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene.Ads;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.App.Scene.Business;
using IdleTycoon.App.Scene.Invest;
using IdleTycoon.App.Scene.Panels;
using IdleTycoon.App.Scene.Settings;
using IdleTycoon.App.Scene.Stats;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene;

/// <summary>The authored scene: screens, tab bar, the controller's object and the templates, bound to the game.</summary>
internal static class GameScene
{
    /// <summary>The logical screen the scene is laid out on.</summary>
    public static readonly System.Numerics.Vector2 Size = new(540, 960);

    /// <summary>Whether the scene lays itself out again for a canvas of any shape, so the window need not letterbox it.</summary>
    public static bool FollowsWindowShape => false;

    public static (Engine.Scene Scene, Game.Game Game) Build(GameServices services, TextTable texts)
    {
        var game = new Game.Game(services);
        var scene = new Engine.Scene(Size.X, Size.Y);
        var root = scene.Root.Children;
        root.Add(new Node("Screens")
        {
            Children =
            {
                MainScreen.Build(),
                BusinessScreen.Build(),
                InvestScreen.Build(),
            },
        });
        root.Add(TabBar.Build());
        root.Add(UpgradePanels.Build());
        root.Add(Notices.Build());
        root.Add(StatsPanel.Build());
        root.Add(HelpPanel.Build());
        root.Add(AuthorsPanel.Build());
        root.Add(SettingsPanels.Build(services.Localization));
        root.Add(OfferPanels.Build());
        root.Add(StoreNotices.Build());
        if (services.Advertising is HouseAds houseAds)
        {
            // The house ad covers the whole window, above every panel.
            root.Add(houseAds.Overlay);
        }

        var template = ClickText.Template();
        root.Add(new Node("Templates") { Children = { template } }.Hidden());

        // The opening covers everything until the game takes it away.
        root.Add(StartVeil.Build());
        root.Add(Splash.Build());
        SceneTexts.Apply(scene.Root, texts);

        // The game's state reaches the nodes before the game loads its record, which may show a notice.
        var binder = SceneBinder.Bind(scene, game.View);
        SceneBinder.BindClickTexts(scene, game.clickTextPool, template, scene.Find<Node>(ClickText.LayerName));
        var modals = new ModalRegistry(scene, game, binder);
        game.View.AnyModalOpen = modals.AnyOpen;

        // The controller's object runs the rules: its behaviours come after every screen's.
        root.Add(new Node(Game.Game.ObjectName) { Behaviours = { new GameView(game, binder, modals), new FrameLogic(game) } });
        root.Add(new Node("Back") { Behaviours = { new Back(game, modals) } });
        root.Add(new Node("ModalStack") { Behaviours = { new ModalStack() } });
        root.Add(new Node("Window") { Behaviours = { new TabKeys(), new WindowTitle(services.Localization, game) } });
        scene.Operations = SettingsPanels.Operations(game, scene, services, modals);
        return (scene, game);
    }
}
