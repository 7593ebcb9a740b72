/*
 * Supplies an investment's display name in English or Russian from two parallel lists. The
 * position in the list is the investment number minus one, matching the order of painters in
 * InvestmentArt.
 */
namespace IdleTycoon.App.Art;

/// <summary>The investments' names in both languages, numbered from 1 like their icons.</summary>
internal static class InvestmentNames
{
    /// <summary>
    /// Holds 30 names, as many as InvestmentArt.Count; inserting or moving one shifts the later
    /// names away from their icons.
    /// </summary>
    public static IReadOnlyList<string> English { get; } =
    [
        "Piggy bank", "Savings account", "Treasury bonds", "Gold", "Silver",
        "Index fund", "Real estate fund", "Apartment", "Farmland", "Tech stocks",
        "Currency deposit", "Oil shares", "Office building", "Vineyard", "Mall shares",
        "Hotel chain", "Wind farm", "Port terminal", "Railway", "Gold mine",
        "Airport", "Tanker fleet", "Diamond mine", "Satellite network", "Oil field",
        "Chip factory", "Stock exchange", "Space station", "Asteroid mining", "Lunar city",
    ];

    /// <summary>
    /// Must keep the order and length of the English list, since the same index is used for both.
    /// </summary>
    public static IReadOnlyList<string> Russian { get; } =
    [
        "Копилка", "Сберегательный счёт", "Облигации", "Золото", "Серебро",
        "Индексный фонд", "Фонд недвижимости", "Квартира", "Фермерские угодья", "Акции техкомпаний",
        "Валютный вклад", "Нефтяные акции", "Офисное здание", "Виноградник", "Доля в ТЦ",
        "Сеть отелей", "Ветропарк", "Портовый терминал", "Железная дорога", "Золотой рудник",
        "Аэропорт", "Танкерный флот", "Алмазный рудник", "Спутниковая сеть", "Нефтяное месторождение",
        "Завод микросхем", "Фондовая биржа", "Космическая станция", "Добыча на астероидах", "Лунный город",
    ];

    /// <summary>
    /// Number 1 reads index 0 and 30 reads index 29; 0 or 31 falls outside the list and throws.
    /// </summary>
    public static string For(int investment, bool russian) => (russian ? Russian : English)[investment - 1];
}
