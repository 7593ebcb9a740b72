/*
 * Merges the JSON resources of one language into a single table that the scene reads by key. Load
 * is the only way to make a table, and nothing changes it afterwards, so AppLocalization switches
 * language by loading another. Missing, doubled or absent texts throw instead of showing a blank.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace IdleTycoon.App.Localization;

/// <summary>The fixed texts of the scene in one language, by key.</summary>
internal sealed class TextTable
{
    private readonly Dictionary<string, string> _texts;

    private TextTable(string language, Dictionary<string, string> texts)
    {
        Language = language;
        _texts = texts;
    }

    public string Language { get; }

    public IEnumerable<string> Keys => _texts.Keys;

    public string this[string key] => _texts.TryGetValue(key, out var text)
        ? text
        : throw new KeyNotFoundException($"The {Language} texts have no '{key}'.");

    /// <summary>Loads the tables shipped with the app for "Russian" or "English": every file of that language, merged.</summary>
    public static TextTable Load(string language)
    {
        var assembly = typeof(TextTable).Assembly;
        // The folder separator in resource names is the build machine's.
        var prefixes = new[] { $"Texts.{language}/", $"Texts.{language}\\" };
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        // The match is ordinal, so the language must be spelled as Languages.Choose returns it:
        // "russian" would find no resource and end in the last throw below.
        foreach (var resource in assembly.GetManifestResourceNames().Where(name => prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal))).Order(StringComparer.Ordinal))
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            // Deserialize gives null only for a file holding the JSON literal null.
            var part = JsonSerializer.Deserialize(stream, TextTableJson.Default.DictionaryStringString)
                ?? throw new InvalidOperationException($"The texts in {resource} are empty.");
            foreach (var (key, text) in part)
            {
                // A key may stand in only one file of a language; otherwise the file name order
                // would decide which text is shown.
                if (!texts.TryAdd(key, text))
                {
                    throw new InvalidOperationException($"The text '{key}' is given twice for {language}.");
                }
            }
        }

        return texts.Count > 0 ? new TextTable(language, texts) : throw new InvalidOperationException($"No texts are shipped for '{language}'.");
    }
}

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class TextTableJson : JsonSerializerContext;
