using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>A data directory for the real app, seeded as an earlier run would have left it, and what it holds afterwards.</summary>
internal static class StoredGame
{
    /// <summary>A fresh data directory holding the given record, or nothing when it is null, and any other preferences given.</summary>
    public static string Seed(Dictionary<string, object>? record, params (string Key, string Value)[] more)
    {
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-window-").FullName;
        var prefs = more.ToDictionary(pair => pair.Key, pair => pair.Value);
        if (record is not null)
        {
            prefs["SV"] = JsonSerializer.Serialize(record);
        }

        if (prefs.Count > 0)
        {
            File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(prefs));
        }

        return dataDir;
    }

    /// <summary>When prefs.json was last written; each write replaces the whole file, so a save always moves it.</summary>
    public static DateTime Written(string dataDir) => File.GetLastWriteTimeUtc(Path.Combine(dataDir, "prefs.json"));

    /// <summary>The preference the app stored under the key, or null.</summary>
    public static string? Preference(string dataDir, string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        return prefs.RootElement.TryGetProperty(key, out var value) ? value.GetString() : null;
    }

    /// <summary>The record the app stored, which must be a whole save.</summary>
    public static JsonElement Record(string dataDir)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        using var record = JsonDocument.Parse(prefs.RootElement.GetProperty("SV").GetString()!);
        Assert.True(record.RootElement.TryGetProperty("ActiveShow", out _), "The stored record is not a full save.");
        return record.RootElement.Clone();
    }
}
