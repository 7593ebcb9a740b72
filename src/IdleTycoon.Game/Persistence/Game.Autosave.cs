namespace IdleTycoon.Game;

// Play is also written down on a timer and soon after a purchase, so that a crash, a power cut or a
// lost display costs at most a little of it.
public sealed partial class Game
{
    /// <summary>Seconds of play after which the game saves again, whatever happened meanwhile.</summary>
    public const double AutosaveInterval = 30;

    /// <summary>The least game time between two saves asked for by purchases, so a buying spree writes once.</summary>
    public const double PurchaseSaveGap = 3;

    private double _lastAutosave;
    private bool _saveSoon;

    // A purchase or a bonus is worth keeping soon, but not at the cost of a write per press.
    private void SaveSoon() => _saveSoon = true;

    private void SaveWhenDue()
    {
        var since = Context.Time - _lastAutosave;
        if (since < AutosaveInterval && !(_saveSoon && since >= PurchaseSaveGap))
        {
            return;
        }

        _lastAutosave = Context.Time;
        _saveSoon = false;
        Saved();
    }
}
