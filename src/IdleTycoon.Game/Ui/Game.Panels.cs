using System.Collections;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

// The studio splash, the authors panel, the collapsible overlay and the help panels; all silent.
public sealed partial class Game
{
    /// <summary>How long the studio splash covers the game.</summary>
    public const double SplashSeconds = 2;

    /// <summary>Shows the overlay or its collapsed marker, as the player last left it.</summary>
    public void CheckShow()
    {
        ShowCanvas.SetShown(ActiveShow);
        CloseShowSprite.SetShown(!ActiveShow);
    }

    public void ActiveShowPanel()
    {
        ActiveShow = true;
        CloseShowSprite.Hide();
        ShowCanvas.Show();
    }

    public void DeactiveShowPanel()
    {
        ActiveShow = false;
        CloseShowSprite.Show();
        ShowCanvas.Hide();
    }

    public void ActiveZantuGamesBacckGround() => BackGround_ZantuAutors.Show();

    public void CloseZantuGamesBackGround() => BackGround_ZantuAutors.Hide();

    public void AlphaStartPanelOff() => StartAlpnaPanel.Hide();

    public void AlphaHelpPanelOn() => AlphaHelpPanel.Show();

    public void AlphaHelpPanelOff() => AlphaHelpPanel.Hide();

    public void AlphaBissinesPanelOff() => BissinesHelpPanel.Hide();

    // Two seconds of splash, then the main screen.
    private IEnumerator Zantu()
    {
        yield return Wait.For(SplashSeconds);
        BackGround.Show();
        BackGround_ZantuCompany.Hide();
    }
}
