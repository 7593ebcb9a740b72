namespace IdleTycoon.Game;

// What the prompts wait for: the opening, and any modal panel the view has open.
public sealed partial class Game
{
    /// <summary>True while the studio splash or the fade after it covers the game.</summary>
    public bool IsOpening => BackGround_ZantuCompany.IsShown || StartAlpnaPanel.IsShown;

    /// <summary>True while the view has a modal panel open, a prompt included.</summary>
    public bool AnyModalOpen() => View.AnyModalOpen();
}
