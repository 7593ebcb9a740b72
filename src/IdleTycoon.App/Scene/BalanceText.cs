using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Writes the balance from the game's state, not from another label, so the chip shows the balance
/// of the frame it is drawn in whichever behaviour runs first.
/// </summary>
internal sealed class BalanceText : Behaviour
{
    private Game.Game _game = null!;

    protected override void Start() => _game = Scene.Controller();

    protected override void Update(float deltaTime) => ((Label)Node).Text = Game.Game.MoneyText(_game.Money);
}
