namespace IdleTycoon.App.Scene.Binding;

/// <summary>
/// The game as the scene carries it: the rules, the binder that applies what they show, and the
/// registry of modal panels. It sits on the controller's object, so the scene's behaviours find it.
/// </summary>
internal sealed class GameView(Game.Game game, SceneBinder binder, ModalRegistry modals) : Engine.Behaviour
{
    public Game.Game Game { get; } = game;

    public SceneBinder Binder { get; } = binder;

    public ModalRegistry Modals { get; } = modals;
}
