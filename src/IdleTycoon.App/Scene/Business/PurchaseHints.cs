using System.Globalization;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Business;

/// <summary>
/// Shows, on the business that can be bought next, whether the balance suffices and how far it is
/// toward the price. Runs only while the business screen is visible.
/// </summary>
internal sealed class PurchaseHints : Behaviour
{
    private readonly ProgressBar?[] _bars = new ProgressBar?[21];
    private readonly Button?[] _buttons = new Button?[21];
    private Game.Game _game = null!;
    private int _shownFor;
    private ScrollView _list = null!;

    protected override void Start()
    {
        _game = Scene.Controller();
        _list = Scene.Find<ScrollView>("BusinessList");
        for (var k = 2; k <= 20; k++)
        {
            var n = k.ToString(CultureInfo.InvariantCulture);
            _bars[k] = Scene.Find<ProgressBar>("BuyProgress" + n);
            _buttons[k] = Scene.Find<Button>("BuyBissines" + n);
        }
    }

    // Opening the screen brings the business to buy next into view, with the one before it above.
    protected override void OnShownChanged(bool shown)
    {
        if (shown && _game is not null)
        {
            var next = Math.Clamp(_game.SaveBissines, 1, 20);
            _list.GetBehaviour<ListFoot>()?.Apply();
            _list.ScrollTo((next - 1.5f) * BusinessRow.Height);
        }
    }

    protected override void Update(float deltaTime)
    {
        var next = _game.SaveBissines + 1;
        if (next != _shownFor)
        {
            if (_shownFor is >= 2 and <= 20)
            {
                _bars[_shownFor]!.Hide();
            }

            _shownFor = next;
        }

        if (next is < 2 or > 20)
        {
            return;
        }

        var price = Businesses.Get(next).Price;
        var bar = _bars[next]!;
        bar.Show();
        bar.Fraction = price <= 0 ? 1 : (float)Math.Clamp((double)_game.Money / price, 0, 1);
        _buttons[next]!.Color = _game.Money >= price ? Theme.Buy : Theme.BuyDim;
    }
}
