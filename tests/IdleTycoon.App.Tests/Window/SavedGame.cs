using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>The game's record in a data directory's prefs.json, as the game and the player's earlier runs leave it.</summary>
internal static class SavedGame
{
    /// <summary>A new data directory holding a record of a game in progress, as an earlier run would have left it.</summary>
    public static string Seed(string prefix, Dictionary<string, object> record)
    {
        var dataDir = Directory.CreateTempSubdirectory(prefix).FullName;
        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(new Dictionary<string, string> { ["SV"] = JsonSerializer.Serialize(record) }));
        return dataDir;
    }

    /// <summary>The stored record's text, or null while there is none.</summary>
    public static string? Text(string dataDir)
    {
        var path = Path.Combine(dataDir, "prefs.json");
        if (!File.Exists(path))
        {
            return null;
        }

        using var prefs = JsonDocument.Parse(File.ReadAllText(path));
        return prefs.RootElement.TryGetProperty("SV", out var record) ? record.GetString() : null;
    }

    /// <summary>When prefs.json was last written; each write replaces the whole file, so a save always moves it.</summary>
    public static DateTime Written(string dataDir) => File.GetLastWriteTimeUtc(Path.Combine(dataDir, "prefs.json"));

    /// <summary>Whether the text is a record the game wrote (the seeded ones lack most keys).</summary>
    public static bool IsFullSave(string text)
    {
        using var record = JsonDocument.Parse(text);
        return record.RootElement.TryGetProperty("ActiveShow", out _);
    }

    /// <summary>A whole-number field of the stored record, which must be a full save.</summary>
    public static long Stored(string dataDir, string key) => Number(Text(dataDir) ?? throw new InvalidOperationException("Nothing is stored."), key);

    public static long Number(string text, string key)
    {
        Assert.True(IsFullSave(text), $"The stored record is not a full save: {text}");
        using var record = JsonDocument.Parse(text);
        return record.RootElement.GetProperty(key).GetInt64();
    }
}
