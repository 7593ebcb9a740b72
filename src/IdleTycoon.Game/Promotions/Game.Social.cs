namespace IdleTycoon.Game;

// The social prompt's visit and the rating prompt's answers: pages opened through the platform.
public sealed partial class Game
{
    public const long SocialCashBonus = 30_000_000;
    public const long SocialClickBonus = 300_000;

    /// <summary>
    /// Opens the studio's page for the current language and pays the bonus of the marker shown;
    /// the bonus is paid on the press, whatever the player does on the page.
    /// </summary>
    public void NetworkActive()
    {
        if (IsTwitterLanguage)
        {
            TwitterActive();
        }
        else
        {
            VkActive();
        }

        if (BonusNetwork1.IsShown)
        {
            Money = Saturating.Add(Money, SocialCashBonus);
        }
        else if (BonusNetwork2.IsShown)
        {
            moneyinscrease = Saturating.Add(moneyinscrease, SocialClickBonus);
        }

        NetworkPanelNotification.Hide();
        SaveSoon();
    }

    public void DeactiveNetwork()
    {
        NetworkPanelNotification.Hide();
        PlayClick();
    }

    public void VkActive()
    {
        OpenPage(_services.Settings.VkPage, "VK");
        DeactiveSetting();
    }

    public void TwitterActive()
    {
        OpenPage(_services.Settings.TwitterPage, "Twitter");
        DeactiveSetting();
    }

    public void Rate()
    {
        OpenPage(_services.Settings.StorePage, "store");
        RatingPanelNotification.Hide();
        PlayClick();
    }

    public void DeactiveRate()
    {
        RatingPanelNotification.Hide();
        PlayClick();
    }

    // The visit opens the Twitter page in English and the VK page in any other language.
    private bool IsTwitterLanguage => _services.Localization.CurrentLanguage == "English";

    private Uri? SocialPage => IsTwitterLanguage ? _services.Settings.TwitterPage : _services.Settings.VkPage;

    private void AddSocialOperations(Action<string, Action> add)
    {
        add(nameof(NetworkActive), NetworkActive);
        add(nameof(DeactiveNetwork), DeactiveNetwork);
        add(nameof(VkActive), VkActive);
        add(nameof(TwitterActive), TwitterActive);
        add(nameof(Rate), Rate);
        add(nameof(DeactiveRate), DeactiveRate);
    }

    // A build without the address simply opens nothing; the rest of the operation goes on.
    private void OpenPage(Uri? page, string which)
    {
        if (page is null)
        {
            _services.Log($"No {which} page is set, so none was opened.");
            return;
        }

        Context.Platform.OpenUrl(page);
    }
}
