/*
 * Holds everything the game shows as plain state objects, each registered by name in View.
 * AddViewState creates them and sets how they start; after that, game code such as Refresh changes
 * them through the fields, while a view finds the same objects by name. Numbered families are
 * arrays indexed by the number in their name, except SelectorMark, which follows the order of the
 * selector. The fields are null or empty until AddViewState has run, so it must come before the
 * first Refresh.
 */
namespace IdleTycoon.Game;

// What the game shows, hides, writes and tints, by the names the view knows them by. They are plain
// state: the view follows each change as it is made.
public sealed partial class Game
{
    /// <summary>
    /// The null! initialisers only quiet the compiler; the field really is null until AddViewState
    /// assigns it.
    /// </summary>
    public ViewText MoneyScore = null!;
    public ViewText MoneyInscrease = null!;
    public ViewText MoneyTimeInscrease = null!;
    /// <summary>
    /// Indexed by investment number from 1. The empty array is only a starting value, so indexing
    /// it before AddViewState throws.
    /// </summary>
    public ViewText[] InvestCountText = [];
    public ViewText ClickStatsText = null!;
    public ViewText BissinesStatsText = null!;
    public ViewText InvestStatsText = null!;
    public ViewText UpdateBissinessStatsText = null!;
    public ViewText StatsTime = null!;

    public ViewFlag BackGround = null!;
    public ViewFlag BackGround_Bissens = null!;
    public ViewFlag BackGround_Invest = null!;
    public ViewTint MainIcon = null!;
    public ViewTint InvestIcon = null!;
    public ViewTint BissinesIcon = null!;

    public ViewFlag BackGround_ZantuCompany = null!;
    public ViewFlag BackGround_ZantuAutors = null!;
    public ViewFlag ShowCanvas = null!;
    public ViewFlag CloseShowSprite = null!;
    public ViewFlag StartAlpnaPanel = null!;
    public ViewFlag AlphaHelpPanel = null!;
    public ViewFlag BissinesHelpPanel = null!;

    public ViewFlag Setting = null!;
    public ViewFlag Setting1 = null!;
    public ViewFlag Setting2 = null!;
    public ViewFlag SettingA = null!;
    public ViewFlag SettingB = null!;
    public ViewFlag ResetMenuPanel = null!;
    public ViewFlag ExitPanel = null!;
    public ViewFlag MusicObject = null!;
    public ViewFlag SoundIсonOff = null!;
    public ViewFlag MusicIсonOff = null!;
    public ViewClip RotateIconSettings = null!;
    public ViewClip MovePanelSettings = null!;

    public ViewFlag LanguageChangePanel = null!;
    public ViewTint EnglishButton = null!;
    public ViewTint RussianButton = null!;
    public ViewFlag Invest3Rus = null!;
    public ViewFlag Invest3Eng = null!;
    public ViewFlag Invest11Rus = null!;
    public ViewFlag Invest11Eng = null!;
    public ViewFlag VkLogo1 = null!;
    public ViewFlag TwitterLogo1 = null!;

    /// <summary>Already-bought markers of businesses 2..20, at their number.</summary>
    public ViewFlag[] BoughtBissines = [];

    /// <summary>Not-yet-available markers of businesses 3..20, at their number.</summary>
    public ViewFlag[] Nedostupno = [];

    /// <summary>Tap panels of businesses 1..20, at their number.</summary>
    public ViewFlag[] ClickPanel = [];

    public ViewFlag BoughtPanel = null!;
    public ViewFlag NedostupnoPanel = null!;
    public ViewFlag NoMoneyPanel = null!;

    /// <summary>Upgrade panels: [business][slot], business 1 from slot 2.</summary>
    public ViewFlag[][] BissinesUpdatePanels = [];
    /// <summary>
    /// Shown by Refresh when BissinesUpdate is 11, one past the last upgrade slot, and left alone
    /// while the tier is out of range.
    /// </summary>
    public ViewFlag UpdateBought = null!;

    /// <summary>
    /// Follows the share count: Refresh shows an investment's marker at exactly 100 and hides it at
    /// any other count.
    /// </summary>
    public ViewFlag[] BoughtInvest = [];
    public ViewFlag NoMoneyInvestPanel = null!;
    public ViewFlag FullInvestPanel = null!;
    public ViewFlag NoFullInvestPanel = null!;

    /// <summary>The selected plate of each amount of the share selector, in the selector's order.</summary>
    public ViewFlag[] SelectorMark = [];

    /// <summary>The plain caption of each buy button, shown while the selector buys one share.</summary>
    public ViewFlag[] InvestBuyOne = [];

    /// <summary>The bulk caption of each buy button: how many, and their total price.</summary>
    public ViewFlag[] InvestBuyMany = [];
    /// <summary>
    /// The count and the total are separate texts, while the flag at the same number in
    /// InvestBuyMany shows or hides the caption.
    /// </summary>
    public ViewText[] InvestBuyCount = [];
    public ViewText[] InvestBuyTotal = [];

    /// <summary>Each investment's payback time, and the mark on the best-paying affordable share.</summary>
    public ViewText[] InvestPayback = [];
    /// <summary>
    /// Flags at the investment's number, apart from the payback texts, so the mark can change
    /// without the text being composed again.
    /// </summary>
    public ViewFlag[] InvestBest = [];

    /// <summary>The time until the next business is affordable, on businesses 2..20.</summary>
    public ViewFlag[] BissinesAfford = [];
    /// <summary>
    /// The text for the flag at the same business number.
    /// </summary>
    public ViewText[] BissinesAffordText = [];

    public ViewFlag AppBonusObject = null!;

    /// <summary>Offer panels: [tier][offer].</summary>
    public ViewFlag[][] ApsGet = [];
    public ViewFlag NoNetworkAds = null!;

    public ViewFlag NetworkPanelNotification = null!;
    public ViewFlag BonusNetwork1 = null!;
    public ViewFlag BonusNetwork2 = null!;
    public ViewFlag RatingPanelNotification = null!;

    public ViewFlag StatsMenuObject = null!;

    /// <summary>Everything above, by name: what a view applies and a test reads.</summary>
    public ViewState View { get; } = new();

    /// <summary>The name of the upgrade panel of slot s of business n.</summary>
    public static string UpgradePanelName(int business, int slot) => FormattableString.Invariant($"BissinesUpdate{business}_{slot}");

    // Each starts as the opening shows it: the main screen under the splash and the fade.
    private void AddViewState()
    {
        // Each Add call both registers an object in View and returns it, so the field and the view
        // share one object and a change through the field is what the view sees.
        var view = View;
        MoneyScore = view.AddText(nameof(MoneyScore));
        MoneyInscrease = view.AddText(nameof(MoneyInscrease));
        MoneyTimeInscrease = view.AddText(nameof(MoneyTimeInscrease));
        // The bounds are the first and last number, both included, so the loops in Refresh can use
        // the investment number as the index.
        InvestCountText = view.AddTexts(nameof(InvestCountText), 1, InvestmentCount);
        ClickStatsText = view.AddText(nameof(ClickStatsText));
        BissinesStatsText = view.AddText(nameof(BissinesStatsText));
        InvestStatsText = view.AddText(nameof(InvestStatsText));
        UpdateBissinessStatsText = view.AddText(nameof(UpdateBissinessStatsText));
        StatsTime = view.AddText(nameof(StatsTime));

        // The state passes shown: true only for what is visible at the opening. Of the three main
        // screens only this one is, so the business and investment screens wait for their tabs.
        BackGround = view.AddFlag(nameof(BackGround), shown: true);
        BackGround_Bissens = view.AddFlag(nameof(BackGround_Bissens));
        BackGround_Invest = view.AddFlag(nameof(BackGround_Invest));
        MainIcon = view.AddTint(nameof(MainIcon));
        InvestIcon = view.AddTint(nameof(InvestIcon));
        BissinesIcon = view.AddTint(nameof(BissinesIcon));

        // The splash, and further down the fade in StartAlpnaPanel, start shown on top of a main
        // screen that is already in place beneath them.
        BackGround_ZantuCompany = view.AddFlag(nameof(BackGround_ZantuCompany), shown: true);
        BackGround_ZantuAutors = view.AddFlag(nameof(BackGround_ZantuAutors));
        ShowCanvas = view.AddFlag(nameof(ShowCanvas), shown: true);
        CloseShowSprite = view.AddFlag(nameof(CloseShowSprite));
        StartAlpnaPanel = view.AddFlag(nameof(StartAlpnaPanel), shown: true);
        AlphaHelpPanel = view.AddFlag(nameof(AlphaHelpPanel));
        BissinesHelpPanel = view.AddFlag(nameof(BissinesHelpPanel), shown: true);

        Setting = view.AddFlag(nameof(Setting));
        // Setting1 and SettingA start shown while Setting2 and SettingB do not.
        Setting1 = view.AddFlag(nameof(Setting1), shown: true);
        Setting2 = view.AddFlag(nameof(Setting2));
        SettingA = view.AddFlag(nameof(SettingA), shown: true);
        SettingB = view.AddFlag(nameof(SettingB));
        ResetMenuPanel = view.AddFlag(nameof(ResetMenuPanel));
        ExitPanel = view.AddFlag(nameof(ExitPanel));
        // This flag and the two sound and music icons need no matching start value, since Refresh
        // sets them from ActiveMusic and ActiveSound on each pass.
        MusicObject = view.AddFlag(nameof(MusicObject));
        SoundIсonOff = view.AddFlag(nameof(SoundIсonOff));
        MusicIсonOff = view.AddFlag(nameof(MusicIсonOff));
        // Clips are registered apart from flags, as they are played and not shown or hidden.
        RotateIconSettings = view.AddClip(nameof(RotateIconSettings));
        MovePanelSettings = view.AddClip(nameof(MovePanelSettings));

        LanguageChangePanel = view.AddFlag(nameof(LanguageChangePanel));
        EnglishButton = view.AddTint(nameof(EnglishButton));
        RussianButton = view.AddTint(nameof(RussianButton));
        // Both language variants start shown, and Refresh does not touch them, so they stay so
        // until other game code hides one.
        Invest3Rus = view.AddFlag(nameof(Invest3Rus), shown: true);
        Invest3Eng = view.AddFlag(nameof(Invest3Eng), shown: true);
        Invest11Rus = view.AddFlag(nameof(Invest11Rus), shown: true);
        Invest11Eng = view.AddFlag(nameof(Invest11Eng), shown: true);
        VkLogo1 = view.AddFlag(nameof(VkLogo1), shown: true);
        TwitterLogo1 = view.AddFlag(nameof(TwitterLogo1));

        // Starts at 2 because business 1 has no bought marker. All start hidden, which is what
        // Refresh gives for tier 1, where no number from 2 up is within the tier.
        BoughtBissines = view.AddFlags(nameof(BoughtBissines), 2, BusinessCount);
        // Starts shown for 3 and up, again the picture of tier 1: Refresh shows these from tier +
        // 2, which is 3.
        Nedostupno = view.AddFlags(nameof(Nedostupno), 3, BusinessCount, shown: true);
        // All start hidden, and the first Refresh with a valid tier shows the one panel whose
        // number equals it.
        ClickPanel = view.AddFlags(nameof(ClickPanel), 1, BusinessCount);
        BoughtPanel = view.AddFlag(nameof(BoughtPanel));
        NedostupnoPanel = view.AddFlag(nameof(NedostupnoPanel));
        NoMoneyPanel = view.AddFlag(nameof(NoMoneyPanel));

        // The extra element makes the business number the index; element 0 stays null.
        BissinesUpdatePanels = new ViewFlag[BusinessCount + 1][];
        for (var business = 1; business <= BusinessCount; business++)
        {
            // Every row must exist before the loop below stores flags in it. Eleven elements make
            // slots 1 to 10 valid indexes.
            BissinesUpdatePanels[business] = new ViewFlag[11];
        }

        // The upgrade list decides which panels exist, so a slot without an upgrade stays null, as
        // slot 1 of business 1 does. An upgrade with a slot above 10 would be out of range here.
        foreach (var upgrade in Upgrades.All)
        {
            BissinesUpdatePanels[upgrade.Business][upgrade.Slot] = view.AddFlag(UpgradePanelName(upgrade.Business, upgrade.Slot));
        }

        UpdateBought = view.AddFlag(nameof(UpdateBought));

        BoughtInvest = view.AddFlags(nameof(BoughtInvest), 1, InvestmentCount);
        NoMoneyInvestPanel = view.AddFlag(nameof(NoMoneyInvestPanel));
        FullInvestPanel = view.AddFlag(nameof(FullInvestPanel));
        NoFullInvestPanel = view.AddFlag(nameof(NoFullInvestPanel));

        // Unlike the numbered families, this array counts from 0 in the order of SelectorAmounts,
        // so an amount's position there is its index. The flag's name is the amount's operation
        // name with Mark added. Only the mark of ShareAmount.One starts shown, in line with the
        // plain buy captions below.
        SelectorMark = [.. SelectorAmounts.Select(amount => view.AddFlag(SelectorOperation(amount) + "Mark", shown: amount == ShareAmount.One))];
        InvestBuyOne = view.AddFlags(nameof(InvestBuyOne), 1, InvestmentCount, shown: true);
        InvestBuyMany = view.AddFlags(nameof(InvestBuyMany), 1, InvestmentCount);
        InvestBuyCount = view.AddTexts(nameof(InvestBuyCount), 1, InvestmentCount);
        InvestBuyTotal = view.AddTexts(nameof(InvestBuyTotal), 1, InvestmentCount);
        InvestPayback = view.AddTexts(nameof(InvestPayback), 1, InvestmentCount);
        InvestBest = view.AddFlags(nameof(InvestBest), 1, InvestmentCount);
        // Starts at Businesses.First, the first business that can be bought, so lower indexes hold
        // no flag.
        BissinesAfford = view.AddFlags(nameof(BissinesAfford), Businesses.First, BusinessCount);
        // Registered under the name of the flags above and not of its own field, so a business's
        // text and its visibility go by the same name.
        BissinesAffordText = view.AddTexts(nameof(BissinesAfford), Businesses.First, BusinessCount);

        // Refresh shows it when AppsCount is 1 and hides it at 0; with any other value it keeps
        // this start value.
        AppBonusObject = view.AddFlag(nameof(AppBonusObject), shown: true);
        ApsGet = new ViewFlag[BusinessCount + 1][];
        for (var tier = 1; tier <= BusinessCount; tier++)
        {
            // One element more than the offers of a tier, so an offer's number is its index and
            // element 0 stays null.
            ApsGet[tier] = new ViewFlag[Offers.PerTier + 1];
        }

        // Panels come from the offer list, and each takes its view name from the offer itself, so
        // the name and its place in the array have one source.
        foreach (var offer in Offers.All)
        {
            ApsGet[offer.Tier][offer.Number] = view.AddFlag(offer.PanelName);
        }

        NoNetworkAds = view.AddFlag(nameof(NoNetworkAds));
        NetworkPanelNotification = view.AddFlag(nameof(NetworkPanelNotification));
        BonusNetwork1 = view.AddFlag(nameof(BonusNetwork1));
        BonusNetwork2 = view.AddFlag(nameof(BonusNetwork2));
        RatingPanelNotification = view.AddFlag(nameof(RatingPanelNotification));

        StatsMenuObject = view.AddFlag(nameof(StatsMenuObject));
        // Adds the notices to the same view, so they are found by name like the rest.
        AddStoreNotices(view);
    }
}
