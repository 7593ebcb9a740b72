/*
 * Seeds a temporary data directory's prefs.json for a test and reads single entries back from it;
 * the caller deletes the directory.
 */
using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>A data directory holding a game in progress, as an earlier run would have left it.</summary>
internal static class SeededStore
{
    public static string Create(long money, params (string Key, string Value)[] more)
    {
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-window-").FullName;
        var record = JsonSerializer.Serialize(new Dictionary<string, object> { ["Money"] = money, ["moneyinscrease"] = 25, ["savebissines"] = 1 });
        // The record is JSON stored as a string inside JSON, hence serialised twice. An extra
        // entry keyed SV would replace it.
        var prefs = new Dictionary<string, string> { ["SV"] = record };
        foreach (var (key, value) in more)
        {
            prefs[key] = value;
        }

        File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(prefs));
        return dataDir;
    }

    public static string? Read(string dataDir, string key)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
        // An absent key gives null, whereas a missing file or a non-string value throws.
        return prefs.RootElement.TryGetProperty(key, out var value) ? value.GetString() : null;
    }
}
