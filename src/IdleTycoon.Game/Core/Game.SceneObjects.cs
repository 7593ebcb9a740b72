/*
 * Ties the game's fields to the nodes, labels, images and animation players of its scene.
 * FindSceneObjects makes one SceneLookup over Scene, asks it for each object by name and stores
 * the results, so the rest of the class works on fields and does no searching. Single objects go
 * into plain fields, and numbered ones into arrays whose index is the number in the scene. The
 * lookup is checked for completeness once, at the end. The fields hold nothing usable until this
 * method has run.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

// References to the scene objects the game shows, hides or writes, found by name when it is created.
public sealed partial class Game
{
    /// <summary>
    /// The null! initialisers only quiet the compiler. Reading one of these fields before
    /// FindSceneObjects has filled it gives null, in spite of the non-nullable type.
    /// </summary>
    public Label MoneyScore = null!;
    public Label MoneyInscrease = null!;
    public Label MoneyTimeInscrease = null!;
    /// <summary>
    /// Indexed by investment number from 1, as Refresh does with InvestCount, so loops run from 1
    /// to InvestmentCount and not from 0 to Length.
    /// </summary>
    public Label[] InvestCountText = [];
    public Label ClickStatsText = null!;
    public Label BissinesStatsText = null!;
    public Label InvestStatsText = null!;
    public Label UpdateBissinessStatsText = null!;
    public Label StatsTime = null!;

    public Node BackGround = null!;
    public Node BackGround_Bissens = null!;
    public Node BackGround_Invest = null!;
    public ImageNode MainIcon = null!;
    public ImageNode InvestIcon = null!;
    public ImageNode BissinesIcon = null!;

    public Node BackGround_ZantuCompany = null!;
    public Node BackGround_ZantuAutors = null!;
    public Node ShowCanvas = null!;
    public Node CloseShowSprite = null!;
    public Node StartAlpnaPanel = null!;
    public Node AlphaHelpPanel = null!;
    public Node BissinesHelpPanel = null!;

    public Node Setting = null!;
    public Node Setting1 = null!;
    public Node Setting2 = null!;
    public Node SettingA = null!;
    public Node SettingB = null!;
    public Node ResetMenuPanel = null!;
    public Node ExitPanel = null!;
    public Node MusicObject = null!;
    public Node SoundIсonOff = null!;
    public Node MusicIсonOff = null!;
    public AnimationPlayer RotateIconSettings = null!;
    public AnimationPlayer MovePanelSettings = null!;

    public Node LanguageChangePanel = null!;
    public ImageNode EnglishButton = null!;
    public ImageNode RussianButton = null!;
    public Node Invest3Rus = null!;
    public Node Invest3Eng = null!;
    public Node Invest11Rus = null!;
    public Node Invest11Eng = null!;
    public Node VkLogo1 = null!;
    public Node TwitterLogo1 = null!;

    /// <summary>Already-bought markers of businesses 2..20, at their number.</summary>
    public Node[] BoughtBissines = [];

    /// <summary>Not-yet-available markers of businesses 3..20, at their number.</summary>
    public Node[] Nedostupno = [];

    /// <summary>Tap panels of businesses 1..20, at their number.</summary>
    public Node[] ClickPanel = [];

    public Node BoughtPanel = null!;
    public Node NedostupnoPanel = null!;
    public Node NoMoneyPanel = null!;

    /// <summary>Upgrade panels: [business][slot], business 1 from slot 2.</summary>
    public Node[][] BissinesUpdatePanels = [];
    /// <summary>
    /// Refresh shows this when BissinesUpdate is 11, one past the last slot of
    /// BissinesUpdatePanels.
    /// </summary>
    public Node UpdateBought = null!;

    /// <summary>
    /// Refresh shows the marker at an investment's number while its count is exactly 100.
    /// </summary>
    public Node[] BoughtInvest = [];
    public Node NoMoneyInvestPanel = null!;
    public Node FullInvestPanel = null!;
    public Node NoFullInvestPanel = null!;

    public Node AppBonusObject = null!;

    /// <summary>Offer panels: [tier][offer].</summary>
    public Node[][] ApsGet = [];
    public Node NoNetworkAds = null!;

    public Node NetworkPanelNotification = null!;
    public Node BonusNetwork1 = null!;
    public Node BonusNetwork2 = null!;
    public Node RatingPanelNotification = null!;

    public Node StatsMenuObject = null!;
    public Node clickParent = null!;
    public Node clickTextPrefab = null!;

    /// <summary>The name of the upgrade panel of slot s of business n.</summary>
    public static string UpgradePanelName(int business, int slot) => FormattableString.Invariant($"BissinesUpdate{business}_{slot}");

    /// <summary>
    /// Must run after Scene is set and before anything touches the fields, Refresh included, which
    /// uses many of them without a null check.
    /// </summary>
    private void FindSceneObjects()
    {
        var find = new SceneLookup(Scene);
        // nameof makes the field name the scene name as well, so renaming a field here means
        // renaming its object in the scene too.
        MoneyScore = find.Get<Label>(nameof(MoneyScore));
        MoneyInscrease = find.Get<Label>(nameof(MoneyInscrease));
        MoneyTimeInscrease = find.Get<Label>(nameof(MoneyTimeInscrease));
        // Family takes the shared name and the first and last number, so raising InvestmentCount
        // makes the lookup expect more objects in the scene.
        InvestCountText = find.Family<Label>(nameof(InvestCountText), 1, InvestmentCount);
        ClickStatsText = find.Get<Label>(nameof(ClickStatsText));
        BissinesStatsText = find.Get<Label>(nameof(BissinesStatsText));
        InvestStatsText = find.Get<Label>(nameof(InvestStatsText));
        UpdateBissinessStatsText = find.Get<Label>(nameof(UpdateBissinessStatsText));
        StatsTime = find.Get<Label>(nameof(StatsTime));

        BackGround = find.Get(nameof(BackGround));
        BackGround_Bissens = find.Get(nameof(BackGround_Bissens));
        BackGround_Invest = find.Get(nameof(BackGround_Invest));
        MainIcon = find.Get<ImageNode>(nameof(MainIcon));
        InvestIcon = find.Get<ImageNode>(nameof(InvestIcon));
        BissinesIcon = find.Get<ImageNode>(nameof(BissinesIcon));

        BackGround_ZantuCompany = find.Get(nameof(BackGround_ZantuCompany));
        BackGround_ZantuAutors = find.Get(nameof(BackGround_ZantuAutors));
        ShowCanvas = find.Get(nameof(ShowCanvas));
        CloseShowSprite = find.Get(nameof(CloseShowSprite));
        StartAlpnaPanel = find.Get(nameof(StartAlpnaPanel));
        AlphaHelpPanel = find.Get(nameof(AlphaHelpPanel));
        BissinesHelpPanel = find.Get(nameof(BissinesHelpPanel));

        Setting = find.Get(nameof(Setting));
        Setting1 = find.Get(nameof(Setting1));
        Setting2 = find.Get(nameof(Setting2));
        SettingA = find.Get(nameof(SettingA));
        SettingB = find.Get(nameof(SettingB));
        ResetMenuPanel = find.Get(nameof(ResetMenuPanel));
        ExitPanel = find.Get(nameof(ExitPanel));
        MusicObject = find.Get(nameof(MusicObject));
        SoundIсonOff = find.Get(nameof(SoundIсonOff));
        MusicIсonOff = find.Get(nameof(MusicIсonOff));
        // Animations are fetched with Player instead of Get, because these fields hold an
        // AnimationPlayer and not a node.
        RotateIconSettings = find.Player(nameof(RotateIconSettings));
        MovePanelSettings = find.Player(nameof(MovePanelSettings));

        LanguageChangePanel = find.Get(nameof(LanguageChangePanel));
        EnglishButton = find.Get<ImageNode>(nameof(EnglishButton));
        RussianButton = find.Get<ImageNode>(nameof(RussianButton));
        Invest3Rus = find.Get(nameof(Invest3Rus));
        Invest3Eng = find.Get(nameof(Invest3Eng));
        Invest11Rus = find.Get(nameof(Invest11Rus));
        Invest11Eng = find.Get(nameof(Invest11Eng));
        VkLogo1 = find.Get(nameof(VkLogo1));
        TwitterLogo1 = find.Get(nameof(TwitterLogo1));

        // The first number differs by family because business 1 has no bought marker and
        // businesses 1 and 2 have no unavailable marker. The loops in Refresh start at the same 2,
        // 3 and 1, and must change together with these.
        BoughtBissines = find.Family<Node>(nameof(BoughtBissines), 2, BusinessCount);
        Nedostupno = find.Family<Node>(nameof(Nedostupno), 3, BusinessCount);
        ClickPanel = find.Family<Node>(nameof(ClickPanel), 1, BusinessCount);
        BoughtPanel = find.Get(nameof(BoughtPanel));
        NedostupnoPanel = find.Get(nameof(NedostupnoPanel));
        NoMoneyPanel = find.Get(nameof(NoMoneyPanel));

        // One element longer than the number of businesses, so that a business number is the
        // index; element 0 stays null.
        BissinesUpdatePanels = new Node[BusinessCount + 1][];
        for (var business = 1; business <= BusinessCount; business++)
        {
            // Eleven elements make slots 1 to 10 valid indexes. Slot 0 stays null, and so does
            // slot 1 of business 1.
            BissinesUpdatePanels[business] = new Node[11];
            // Business 1 has no panel for slot 1, so its search begins at 2. It gets nine panels
            // and every other business ten, with names such as BissinesUpdate1_2 and
            // BissinesUpdate2_1.
            for (var slot = business == 1 ? 2 : 1; slot <= 10; slot++)
            {
                BissinesUpdatePanels[business][slot] = find.Get(UpgradePanelName(business, slot));
            }
        }

        UpdateBought = find.Get(nameof(UpdateBought));

        BoughtInvest = find.Family<Node>(nameof(BoughtInvest), 1, InvestmentCount);
        NoMoneyInvestPanel = find.Get(nameof(NoMoneyInvestPanel));
        FullInvestPanel = find.Get(nameof(FullInvestPanel));
        NoFullInvestPanel = find.Get(nameof(NoFullInvestPanel));

        AppBonusObject = find.Get(nameof(AppBonusObject));
        ApsGet = new Node[BusinessCount + 1][];
        for (var tier = 1; tier <= BusinessCount; tier++)
        {
            // Offers are numbered 1 to 5, so six elements are needed and element 0 stays null.
            ApsGet[tier] = new Node[6];
            for (var offer = 1; offer <= 5; offer++)
            {
                // The tier comes first in the name: tier 3, offer 2 is ApsGet3_2. Invariant
                // formatting keeps the digits and signs independent of the player's culture.
                ApsGet[tier][offer] = find.Get(FormattableString.Invariant($"ApsGet{tier}_{offer}"));
            }
        }

        NoNetworkAds = find.Get(nameof(NoNetworkAds));
        NetworkPanelNotification = find.Get(nameof(NetworkPanelNotification));
        BonusNetwork1 = find.Get(nameof(BonusNetwork1));
        BonusNetwork2 = find.Get(nameof(BonusNetwork2));
        RatingPanelNotification = find.Get(nameof(RatingPanelNotification));

        StatsMenuObject = find.Get(nameof(StatsMenuObject));
        // Looked up by a constant and not by nameof, so renaming this field does not change the
        // name searched for.
        SaveFailedNotice = find.Get(SaveFailedNoticeName);
        // Passed the same lookup, so what it searches for falls under the completeness check
        // below.
        FindRecordNotice(find);
        clickParent = find.Get(nameof(clickParent));
        clickTextPrefab = find.Get(nameof(clickTextPrefab));
        // Has to stay after the last lookup, since a search made later would not be covered by
        // this check.
        find.ThrowIfIncomplete();
    }
}
