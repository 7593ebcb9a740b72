/*
 * Holds the wording and button colours of the two languages as immutable sets, one of which
 * ApplyLanguage copies into the game. The strings are fragments that are joined directly to
 * numbers, so their spaces are part of the layout.
 */
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>The language-dependent pieces of the texts the game composes, for one language.</summary>
internal sealed record LanguageSet(
    string IscreaseChangeLang,
    string IscreaseTimeChangeLang,
    string IscreaseFormatK,
    string IscreaseFormatM,
    string IscreaseFormatB,
    string CountInvestLang,
    string ClickStatsLang,
    string BoughtBissinesLang,
    string BoughtUpdateLang,
    string BoughtInvestLang,
    string StatsS,
    string StatsM,
    string StatsH,
    string StatsD,
    bool Russian)
{
    private static readonly Rgba Current = new(1, 1, 1, 1);
    private static readonly Rgba Other = new(0.3301887f, 0.3301887f, 0.3301887f, 1);

    // The seconds unit of the Russian set is written with a Latin "c".
    public static readonly LanguageSet RussianSet = new(
        "Доход за клик: ",
        "Доход в секунду: ",
        " тыс.$",
        " млн.$",
        " млрд.$",
        "Количество:",
        "Сделано кликов: ",
        "Куплено бизнесов: ",
        "Куплено улучшений: ",
        "Куплено акций: ",
        " c.",
        " м. ",
        " ч. ",
        " д. ",
        Russian: true);

    /// <summary>
    /// The arguments are matched by position and nearly all are strings, so two swapped lines would
    /// still compile. The time units bring their own spaces: 5 minutes and 3 seconds are joined as
    /// "5 m. 3 s.".
    /// </summary>
    public static readonly LanguageSet EnglishSet = new(
        "Revenue per click: ",
        "Revenue per second: ",
        " k.$",
        " m.$",
        " b.$",
        "Quantity:",
        "Clicks made: ",
        "Businesses bought: ",
        "Purchased improvements: ",
        "Purchased shares: ",
        " s.",
        " m. ",
        " h. ",
        " d. ",
        Russian: false);

    /// <summary>
    /// Exactly one of the two buttons gets the Current colour, because both properties test the
    /// same flag in opposite order.
    /// </summary>
    public Rgba RussianButtonColor => Russian ? Current : Other;

    public Rgba EnglishButtonColor => Russian ? Other : Current;
}
