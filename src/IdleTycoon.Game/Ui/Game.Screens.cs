using IdleTycoon.Engine;

namespace IdleTycoon.Game;

public sealed partial class Game
{
    private static readonly Rgba CurrentTab = new(0.282353f, 0.282353f, 0.282353f, 1);
    private static readonly Rgba OtherTab = new(1, 1, 1, 1);

    /// <summary>The main screen, with the click.</summary>
    public void ActiveBackGround()
    {
        ShowScreen(main: true, business: false, invest: false);
        PlayClick();
    }

    /// <summary>The business screen; closes the statistics panel, which clicks.</summary>
    public void ActiveBackGroundInscrease()
    {
        ShowScreen(main: false, business: true, invest: false);
        OffStatsMenuObject();
    }

    /// <summary>The investment screen; closes the statistics panel, which clicks.</summary>
    public void ActiveBackGroundTimeInscrease()
    {
        ShowScreen(main: false, business: false, invest: true);
        OffStatsMenuObject();
    }

    private void ShowScreen(bool main, bool business, bool invest)
    {
        BackGround.SetShown(main);
        BackGround_Bissens.SetShown(business);
        BackGround_Invest.SetShown(invest);
        MainIcon.Color = main ? CurrentTab : OtherTab;
        InvestIcon.Color = invest ? CurrentTab : OtherTab;
        BissinesIcon.Color = business ? CurrentTab : OtherTab;
    }
}
