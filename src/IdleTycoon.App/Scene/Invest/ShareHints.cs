using System.Globalization;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Invest;

/// <summary>Greys the buy buttons of the shares the balance cannot pay for yet; runs only while the screen is visible.</summary>
internal sealed class ShareHints : Behaviour
{
    private readonly Button[] _buttons = new Button[Game.Game.InvestmentCount + 1];
    private Game.Game _game = null!;

    protected override void Start()
    {
        _game = Scene.Controller();
        for (var n = 1; n <= Game.Game.InvestmentCount; n++)
        {
            _buttons[n] = Scene.Find<Button>("BuyInvest" + n.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void Update(float deltaTime)
    {
        for (var n = 1; n <= Game.Game.InvestmentCount; n++)
        {
            _buttons[n].Color = _game.Money >= Investments.Get(n).Price ? Theme.Buy : Theme.BuyDim;
        }
    }
}
