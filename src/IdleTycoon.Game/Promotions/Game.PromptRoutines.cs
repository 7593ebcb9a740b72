using System.Collections;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>Seconds of game time between a milestone purchase and its prompt.</summary>
    public const double PromptDelay = 60;

    // A prompt never stacks on another modal panel, nor shows through the opening.
    private bool PromptMustWait => AnyModalOpen() || IsOpening;

    /// <summary>Shows the rating prompt a minute after it is started, once no other modal panel is open.</summary>
    public IEnumerator RatingActive()
    {
        yield return Wait.For(PromptDelay);
        while (PromptMustWait)
        {
            yield return null;
        }

        // A prompt whose only answer is a page that is not set would lead nowhere.
        if (_services.Settings.StorePage is null)
        {
            yield break;
        }

        RatingPanelNotification.Show();
    }

    /// <summary>
    /// Shows the social prompt a minute after it is started, with the bonus marker of the tier
    /// reached by then; at any other tier the markers keep what they showed before. A prompt that
    /// comes due over an open panel waits until it closes, so two never stack.
    /// </summary>
    public IEnumerator NetworkActiveC()
    {
        yield return Wait.For(PromptDelay);
        while (PromptMustWait)
        {
            yield return null;
        }

        if (SocialPage is null)
        {
            yield break;
        }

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
