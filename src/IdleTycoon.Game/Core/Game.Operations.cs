/*
 * Maps the names of the game's operations to the methods that carry them out, so that a caller
 * holding only a string can run one. BuildOperations fills a new table with the operations listed
 * here, then lends its Add function to four helpers that register the purchase, stats, social and
 * offer groups. All the groups share one set of names, so a name can be registered only once among
 * them.
 */
namespace IdleTycoon.Game;

public sealed partial class Game
{
    /// <summary>
    /// Returns a new table on each call. Its delegates are bound to this Game instance, so an
    /// operation acts on the game that built the table.
    /// </summary>
    private Dictionary<string, Action> BuildOperations()
    {
        var table = new Dictionary<string, Action>(StringComparer.Ordinal);
        // Dictionary.Add throws on a name already present, so a duplicate stops the build instead
        // of silently replacing the earlier action.
        void Add(string name, Action action) => table.Add(name, action);

        // The keys come from nameof, so renaming a method also renames its key, and a string
        // elsewhere that holds the old name no longer matches.
        Add(nameof(Click), Click);
        Add(nameof(FormatMoney), FormatMoney);
        Add(nameof(FormatInscrease), FormatInscrease);
        Add(nameof(FormatTimeInscrease), FormatTimeInscrease);

        Add(nameof(ActiveRussian), ActiveRussian);
        Add(nameof(ActiveEnglish), ActiveEnglish);
        Add(nameof(ActiveSoundLang), ActiveSoundLang);

        Add(nameof(ActiveBackGround), ActiveBackGround);
        Add(nameof(ActiveBackGroundInscrease), ActiveBackGroundInscrease);
        Add(nameof(ActiveBackGroundTimeInscrease), ActiveBackGroundTimeInscrease);
        Add(nameof(OffStatsMenuObject), OffStatsMenuObject);

        Add(nameof(SettingActive), SettingActive);
        Add(nameof(DeactiveSetting), DeactiveSetting);
        Add(nameof(ActiveSetting), ActiveSetting);
        Add(nameof(SettingOff), SettingOff);
        Add(nameof(SettingDeactive), SettingDeactive);
        Add(nameof(SoundOff), SoundOff);
        Add(nameof(SoundOn), SoundOn);
        Add(nameof(MusicOff), MusicOff);
        Add(nameof(MusicOn), MusicOn);
        Add(nameof(SoundUpdate), SoundUpdate);
        Add(nameof(AAALanguagePanelActive), AAALanguagePanelActive);
        Add(nameof(AAALanguagePanelDeactive), AAALanguagePanelDeactive);
        Add(nameof(ActiveReset), ActiveReset);
        Add(nameof(DeactiveReset), DeactiveReset);
        Add(nameof(CloseExitPanel), CloseExitPanel);
        Add(nameof(DeactiveExitPanel), DeactiveExitPanel);
        Add(nameof(Reset), Reset);

        Add(nameof(CheckShow), CheckShow);
        Add(nameof(ActiveShowPanel), ActiveShowPanel);
        Add(nameof(DeactiveShowPanel), DeactiveShowPanel);
        Add(nameof(ActiveZantuGamesBacckGround), ActiveZantuGamesBacckGround);
        Add(nameof(CloseZantuGamesBackGround), CloseZantuGamesBackGround);
        Add(nameof(AlphaStartPanelOff), AlphaStartPanelOff);
        Add(nameof(AlphaHelpPanelOn), AlphaHelpPanelOn);
        Add(nameof(AlphaHelpPanelOff), AlphaHelpPanelOff);
        Add(nameof(AlphaBissinesPanelOff), AlphaBissinesPanelOff);

        // The helpers get Add rather than the table, so they can register names but not remove or
        // replace them.
        AddPurchaseOperations(Add);
        AddStatsOperations(Add);
        AddSocialOperations(Add);
        AddOfferOperations(Add);

        Add(nameof(Saved), Saved);
        Add(nameof(Exit), Exit);
        Add(nameof(OffSaveFailedNotice), OffSaveFailedNotice);
        Add(nameof(OffRecordNotice), OffRecordNotice);

        return table;
    }
}
