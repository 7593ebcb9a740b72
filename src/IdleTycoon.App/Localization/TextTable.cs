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

    /// <summary>Loads the table shipped with the app for "Russian" or "English".</summary>
    public static TextTable Load(string language)
    {
        var resource = $"Texts.{language}.json";
        using var stream = typeof(TextTable).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"No texts are shipped for '{language}'.");
        var texts = JsonSerializer.Deserialize(stream, TextTableJson.Default.DictionaryStringString)
            ?? throw new InvalidOperationException($"The texts for '{language}' are empty.");
        return new TextTable(language, texts);
    }
}

[JsonSerializable(typeof(Dictionary<string, string>))]
internal sealed partial class TextTableJson : JsonSerializerContext;
