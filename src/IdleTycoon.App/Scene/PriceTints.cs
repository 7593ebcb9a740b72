using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Greys the buy buttons whose price the balance cannot pay, so every purchase shows alike whether a
/// press would go through. One behaviour serves a whole group; a button is looked at only while
/// its gate (its panel, or the button itself) is shown, and the group only while its node is visible.
/// </summary>
internal sealed class PriceTints : Behaviour
{
    private readonly List<(Node Gate, Button Button, long Price)> _buttons = [];
    private Game.Game _game = null!;

    public Button Add(Button button, long price, Node? gate = null)
    {
        _buttons.Add((gate ?? button, button, price));
        return button;
    }

    protected override void Start() => _game = Scene.Controller();

    protected override void Update(float deltaTime)
    {
        var money = _game.Money;
        foreach (var (gate, button, price) in _buttons)
        {
            if (gate.IsShown)
            {
                button.Color = money >= price ? Theme.Buy : Theme.BuyDim;
            }
        }
    }
}
