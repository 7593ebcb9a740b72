using IdleTycoon.App.Scene.Binding;

namespace IdleTycoon.App.Scene;

/// <summary>How the scene's own behaviours reach the game controller and what binds it to the scene.</summary>
internal static class SceneController
{
    /// <summary>The game on the scene object that carries it; fails with the name when the scene lacks it.</summary>
    public static Game.Game Controller(this Engine.Scene scene) => scene.View().Game;

    /// <summary>Every modal panel, its layer and how it closes.</summary>
    public static ModalRegistry Modals(this Engine.Scene scene) => scene.View().Modals;

    /// <summary>What applies the game's view state to the scene.</summary>
    public static SceneBinder Binder(this Engine.Scene scene) => scene.View().Binder;

    private static GameView View(this Engine.Scene scene) =>
        scene.Find(Game.Game.ObjectName)?.GetBehaviour<GameView>()
            ?? throw new InvalidOperationException($"No '{Game.Game.ObjectName}' object carries the game.");
}
