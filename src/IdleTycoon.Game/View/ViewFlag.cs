namespace IdleTycoon.Game;

/// <summary>Whether one named thing the game shows (a panel, a marker, a screen) is shown.</summary>
public sealed class ViewFlag
{
    internal ViewFlag(string name, bool shown, bool optional)
    {
        Name = name;
        IsShown = shown;
        Optional = optional;
    }

    /// <summary>The name the view knows it by.</summary>
    public string Name { get; }

    /// <summary>The flag as set by its last show or hide.</summary>
    public bool IsShown { get; private set; }

    /// <summary>A view may leave it out; the rest must be drawn somewhere.</summary>
    public bool Optional { get; }

    /// <summary>Raised on every change, at once, so the view follows before anything else looks.</summary>
    public event Action<ViewFlag>? Changed;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (IsShown == shown)
        {
            return;
        }

        IsShown = shown;
        Changed?.Invoke(this);
    }

    public override string ToString() => $"{Name}: {(IsShown ? "shown" : "hidden")}";
}
