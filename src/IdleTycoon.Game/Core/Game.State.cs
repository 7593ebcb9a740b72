namespace IdleTycoon.Game;

// The state record. Field names are the interface with the scene and the save record.
public sealed partial class Game
{
    public const int BusinessCount = 20;
    public const int InvestmentCount = 30;
    public const int ClickPoolSize = 100;

    public long Money;
    public long moneyinscrease = 25;
    public long timeinscrease;
    public int downinscrease = 125;
    public float ConclI;
    public float ConclT;
    public int SaveBissines = 1;
    public int BissinesUpdate = 1;
    public bool ActiveSound = true;
    public bool ActiveMusic = true;
    public int AppsCount = 1;
    public int ClickStats;
    public int BissinesStats = 1;
    public int InvestStats;
    public int UpdateBissinesStats = 1;

    /// <summary>Shares held of investment N, at index N (index 0 unused).</summary>
    public readonly int[] InvestCount = new int[InvestmentCount + 1];

    /// <summary>The last offer roll made at tier N, at index N (index 0 unused).</summary>
    public readonly int[] Random = new int[BusinessCount + 1];

    public int ClickNum;
    public float Seconds;
    public int Minutes;
    public int Hour;
    public int Day;
    public bool ActiveShow = true;
    public int SettingNumber;

    // The language strings: empty until start-up applies a language.
    public string IscreaseChangeLang = string.Empty;
    public string IscreaseTimeChangeLang = string.Empty;
    public string IscreaseFormatK = string.Empty;
    public string IscreaseFormatM = string.Empty;
    public string IscreaseFormatB = string.Empty;
    public string CountInvestLang = string.Empty;
    public string ClickStatsLang = string.Empty;
    public string BoughtBissinesLang = string.Empty;
    public string BoughtUpdateLang = string.Empty;
    public string BoughtInvestLang = string.Empty;
    public string StatsS = string.Empty;
    public string StatsM = string.Empty;
    public string StatsH = string.Empty;
    public string StatsD = string.Empty;

    /// <summary>The 100 floating click texts, made with the controller.</summary>
    public readonly ClickGames[] clickTextPool = new ClickGames[ClickPoolSize];
}
