/*
 * Holds two parallel name lists and picks one by language, then by business number.
 */
namespace IdleTycoon.App.Art;

/// <summary>The businesses' names in both languages, numbered from 1 like their pictures.</summary>
internal static class BusinessNames
{
    /// <summary>
    /// The order must match both the Russian list and the Pictures list in BusinessArt, since
    /// position alone ties a name to its picture.
    /// </summary>
    public static IReadOnlyList<string> English { get; } =
    [
        "Lemonade stand", "Newspaper kiosk", "Car wash", "Pizzeria", "Coffee shop",
        "Bakery", "Flower shop", "Fitness club", "Supermarket", "Hotel",
        "Restaurant", "Cinema", "Shopping mall", "Factory", "Airline",
        "Shipping line", "Oil company", "Bank", "Tech corporation", "Space agency",
    ];

    public static IReadOnlyList<string> Russian { get; } =
    [
        "Лимонадный киоск", "Газетный киоск", "Автомойка", "Пиццерия", "Кофейня",
        "Пекарня", "Цветочный магазин", "Фитнес-клуб", "Супермаркет", "Отель",
        "Ресторан", "Кинотеатр", "Торговый центр", "Завод", "Авиакомпания",
        "Морские перевозки", "Нефтяная компания", "Банк", "IT-корпорация", "Космическое агентство",
    ];

    /// <summary>
    /// Number 1 reads index 0 and 20 reads index 19; 0 or 21 falls outside the list and throws.
    /// </summary>
    public static string For(int business, bool russian) => (russian ? Russian : English)[business - 1];
}
