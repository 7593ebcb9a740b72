using System.Text.Json;

namespace IdleTycoon.App.Tests.Window;

/// <summary>A data directory for the real app, seeded as an earlier run would have left it, and what it holds afterwards.</summary>
internal static class StoredGame
{
    /// <summary>A fresh data directory holding the given record, or nothing when it is null.</summary>
    public static string Seed(Dictionary<string, object>? record)
    {
        var dataDir = Directory.CreateTempSubdirectory("idletycoon-window-").FullName;
        if (record is not null)
        {
            var prefs = new Dictionary<string, string> { ["SV"] = JsonSerializer.Serialize(record) };
            File.WriteAllText(Path.Combine(dataDir, "prefs.json"), JsonSerializer.Serialize(prefs));
        }

        return dataDir;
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
