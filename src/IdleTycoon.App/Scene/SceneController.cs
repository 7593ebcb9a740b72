namespace IdleTycoon.App.Scene;

/// <summary>How the scene's own behaviours reach the game controller.</summary>
internal static class SceneController
{
    /// <summary>The game on the scene object that carries it; fails with the name when the scene lacks it.</summary>
    public static Game.Game Controller(this Engine.Scene scene) =>
        scene.Find(Game.Game.ObjectName)?.GetBehaviour<Game.Game>()
            ?? throw new InvalidOperationException($"No '{Game.Game.ObjectName}' object carries the game.");
}
