using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene.Ads;
using IdleTycoon.App.Scene.Business;
using IdleTycoon.App.Scene.Invest;
using IdleTycoon.App.Services;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene;

/// <summary>The authored scene: screens, tab bar, the controller's object and the templates.</summary>
internal static class GameScene
{
    public static (Engine.Scene Scene, Game.Game Game) Build(GameServices services, TextTable texts)
    {
        var game = new Game.Game(services);
        var scene = new Engine.Scene();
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
        root.Add(OfferPanels.Build());
        root.Add(LaterObjects.Build());
        if (services.Advertising is HouseAds houseAds)
        {
            // The house ad covers the whole window, above every panel.
            root.Add(houseAds.Overlay);
        }

        root.Add(new Node("Templates") { Children = { ClickText.Template() } }.Hidden());
        SceneTexts.Apply(scene.Root, texts);

        // The controller finds its objects when it enters the scene, so it comes last.
        root.Add(new Node(Game.Game.ObjectName) { Behaviours = { new AudioSource(), game } });
        scene.Operations = game.Operations;
        return (scene, game);
    }
}
