using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene.Ads;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.App.Scene.Business;
using IdleTycoon.App.Scene.Columns;
using IdleTycoon.App.Scene.Invest;
using IdleTycoon.App.Scene.Keys;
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
    /// <summary>Whether the scene lays itself out again for a canvas of any shape, so the window need not letterbox it.</summary>
    public static bool FollowsWindowShape => true;

    /// <summary>The canvas the scene is designed on, and the one a window of that shape shows.</summary>
    public static readonly System.Numerics.Vector2 Size = Theme.Screen;

    /// <summary>The shape of a first window, before the player sized one: 16:9 at the design's height, where the three screens stand side by side.</summary>
    public static readonly System.Numerics.Vector2 FirstWindowShape = new(1706, Theme.Screen.Y);

    public static (Engine.Scene Scene, Game.Game Game) Build(GameServices services, TextTable texts) => Build(services, texts, Size);

    /// <summary>The scene on a canvas of the given size; it lays itself out again whenever the canvas changes.</summary>
    public static (Engine.Scene Scene, Game.Game Game) Build(GameServices services, TextTable texts, System.Numerics.Vector2 canvas)
    {
        var game = new Game.Game(services);
        var scene = new Engine.Scene(canvas.X, canvas.Y);
        var root = scene.Root.Children;
        var desk = new Panel("Desk") { Color = Theme.Desk }.Filling();
        root.Add(desk);
        Node[] columns = [MainScreen.Build(), BusinessScreen.Build(), InvestScreen.Build()];
        var screens = new Stack("Screens") { Axis = Axis.Horizontal, Align = TextAlign.Centre }.With(columns).Filling();
        root.Add(screens);

        // The game shows the current screen's marker; the columns show by the window's shape.
        Node[] marks = [new Node("BackGround"), new Node("BackGround_Bissens").Hidden(), new Node("BackGround_Invest").Hidden()];
        root.Add(new Node("ScreenMarks").With(marks).Hidden());
        var tabBar = TabBar.Build();
        root.Add(tabBar);
        root.Add(UpgradePanels.Build());
        root.Add(Notices.Build());
        root.Add(StatsPanel.Build());
        root.Add(HelpPanel.Build());
        root.Add(AuthorsPanel.Build());
        root.Add(SettingsPanels.Build(services));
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

        // Every layer covers the whole window; what is in it places itself.
        foreach (var layer in scene.Root.Children)
        {
            layer.Anchor ??= Anchor.Filling();
        }

        LinkRows.HideUnset(scene, services.Settings);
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
        Button[] tabs = [scene.Find<Button>("MainTab"), scene.Find<Button>("BissinesTab"), scene.Find<Button>("InvestTab")];
        string[] operations = [nameof(Game.Game.ActiveBackGround), nameof(Game.Game.ActiveBackGroundInscrease), nameof(Game.Game.ActiveBackGroundTimeInscrease)];
        var layout = new ScreenColumns(desk, screens, columns, marks, tabs, operations);

        // The game's current screen lands on its marker, and the columns follow it.
        foreach (var mark in marks)
        {
            binder.Land(mark.Name, shown =>
            {
                mark.SetShown(shown);
                layout.Refresh();
            });
        }

        ListStops?[] lists = [null, ListStops.Of(scene.Find<ScrollView>("BusinessList"), scene.Find<Button>("UpdatePanelBissinesButton")), ListStops.Of(scene.Find<ScrollView>("InvestList"))];
        var amounts = Game.Game.SelectorAmounts.ToDictionary(amount => amount, amount => scene.Find<Button>(Game.Game.SelectorOperation(amount)));
        var shares = new Picker(scene.Find<Node>("ShareSelector"), () => amounts[game.SharesPerPress]);
        var walks = new ScreenStops(columns, tabBar, scene.Find<Node>("MovePanelSettings"), () => game.SettingNumber == 1, [shares]);
        var languages = new Picker(scene.Find<Node>("LanguageChoices"), () => scene.Find<Button>(services.Localization.CurrentLanguage == Languages.Russian ? "PickRussianButton" : "PickEnglishButton"));
        var keys = new KeyboardPlay(modals, marks, scene.Find<Button>("TapArea"), lists, walks, [languages]);
        root.Add(new Node("Window") { Behaviours = { new TabKeys(), keys, new WindowTitle(services.Localization, game), layout } });
        var table = new Dictionary<string, Action>(SettingsPanels.Operations(game, scene, services, modals), StringComparer.Ordinal);
        if (services.Advertising is HouseAds ads)
        {
            // The ad is walked and closed like any panel over the screens, and the prompts wait for it.
            table.Add(HouseAdOverlay.CloseOperation, ads.Close);
            modals.Add(ads.Overlay, ads.Close);
        }

        scene.Operations = table;
        layout.Apply();
        return (scene, game);
    }
}
