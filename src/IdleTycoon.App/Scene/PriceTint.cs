using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Greys a buy button while the balance cannot pay its price, so every purchase shows alike
/// whether a press would go through; runs only while the button is visible.
/// </summary>
internal sealed class PriceTint(long price) : Behaviour
{
    private Game.Game _game = null!;

    protected override void Start() => _game = Scene.Controller();

    protected override void Update(float deltaTime) => ((Button)Node).Color = _game.Money >= price ? Theme.Buy : Theme.BuyDim;
}
