/*
 * Lets tests plant a stored record as raw text and inspect the one the game wrote, both under
 * Game.SaveKey. Keys is the expected order of the record and adds up to 5 + 30 + 9 + 30 + 5 = 79
 * names, the number reported when a whole record is lost.
 */
using System.Globalization;
using System.Text.Json;
using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>Helpers to write a stored record by hand and to read back what the game stored.</summary>
internal static class StoredRecord
{
    /// <summary>The stored keys, in the order the record is written.</summary>
    public static readonly string[] Keys =
    [
        "Money", "moneyinscrease", "timeiscrease", "downiscrease", "savebissines",
        .. Numbered("investcount"),
        "BissinesUpdate", "ActiveSound", "ActiveMusic", "AppsCount", "ClickStats", "BissinesStats", "InvestStats",
        "UpdateBissinesStats", "ProcentStats",
        .. Numbered("InvestCost"),
        "Seconds", "Minutes", "Hour", "Day", "ActiveShow",
    ];

    /// <summary>
    /// The text is stored unchecked, so malformed records can be planted as well.
    /// </summary>
    public static MemoryPreferences With(string text)
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(Game.SaveKey, text);
        return preferences;
    }

    /// <summary>
    /// Throws when nothing is stored, and also when the stored text is not valid JSON, so a bad
    /// save fails the calling test here.
    /// </summary>
    public static JsonElement Read(IPreferences preferences) =>
        JsonDocument.Parse(preferences.GetString(Game.SaveKey) ?? throw new InvalidOperationException("Nothing is stored.")).RootElement;

    /// <summary>
    /// A key that occurs twice in the text is listed twice, which lets a comparison with Keys catch
    /// duplicates.
    /// </summary>
    public static string[] KeysOf(JsonElement record) => [.. record.EnumerateObject().Select(p => p.Name)];

    /// <summary>
    /// Numbers run from 1 to 30 without leading zeros, such as investcount1 to investcount30.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix) =>
        Enumerable.Range(1, 30).Select(n => prefix + n.ToString(CultureInfo.InvariantCulture));
}
