namespace IdleTycoon.Game;

public sealed partial class Game
{
    private Dictionary<string, Action> BuildOperations()
    {
        var table = new Dictionary<string, Action>(StringComparer.Ordinal);
        void Add(string name, Action action) => table.Add(name, action);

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

        AddPurchaseOperations(Add);

        Add(nameof(Saved), Saved);
        Add(nameof(Exit), Exit);
        Add(nameof(OffSaveFailedNotice), OffSaveFailedNotice);

        return table;
    }
}
