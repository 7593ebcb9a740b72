using System.Collections;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Seconds of game time between a milestone purchase and its prompt.</summary>
    public const double PromptDelay = 60;

    /// <summary>Shows the rating prompt a minute after it is started.</summary>
    public IEnumerator RatingActive()
    {
        yield return Wait.For(PromptDelay);
        RatingPanelNotification.Show();
    }

    /// <summary>
    /// Shows the social prompt a minute after it is started, with the bonus marker of the tier
    /// reached by then; at any other tier the markers keep what they showed before.
    /// </summary>
    public IEnumerator NetworkActiveC()
    {
        yield return Wait.For(PromptDelay);
        NetworkPanelNotification.Show();
        if (SaveBissines == 20)
        {
            BonusNetwork1.Hide();
            BonusNetwork2.Show();
        }
        else if (SaveBissines == 15)
        {
            BonusNetwork1.Show();
            BonusNetwork2.Hide();
        }
    }
}
