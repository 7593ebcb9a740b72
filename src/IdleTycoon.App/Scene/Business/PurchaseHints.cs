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
    private Node _screen = null!;
    private bool _wasCurrent;

    protected override void Start()
    {
        _game = Scene.Controller();
        _list = Scene.Find<ScrollView>("BusinessList");
        _screen = Scene.Find("BackGround_Bissens")!;
        for (var k = 2; k <= 20; k++)
        {
            var n = k.ToString(CultureInfo.InvariantCulture);
            _bars[k] = Scene.Find<ProgressBar>("BuyProgress" + n);
            _buttons[k] = Scene.Find<Button>("BuyBissines" + n);
        }
    }

    // Opening the screen brings the business to buy next into view, with the one before it above;
    // in a wide window, where the list is always in view, so does making it the current screen,
    // unless that was a press on the list itself, which must not move under the pointer.
    protected override void OnShownChanged(bool shown)
    {
        if (!shown)
        {
            _wasCurrent = false;
        }
        else if (_game is not null)
        {
            BringNextIntoView();
        }
    }

    private void BringNextIntoView()
    {
        var next = Math.Clamp(_game.SaveBissines, 1, 20);
        _list.GetBehaviour<ListFoot>()?.Apply();
        _list.ScrollTo((next - 1.5f) * BusinessRow.Height);
    }

    private bool PressedOnList()
    {
        var changes = Scene.Input.PointerChanges;
        for (var i = 0; i < changes.Count; i++)
        {
            if (changes[i].Down && _list.ContainsScreenPoint(changes[i].Position))
            {
                return true;
            }
        }

        return false;
    }

    protected override void Update(float deltaTime)
    {
        var current = _screen.IsShown;
        if (current && !_wasCurrent && !PressedOnList())
        {
            BringNextIntoView();
        }

        _wasCurrent = current;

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
