using IdleTycoon.Engine;

namespace IdleTycoon.Game.Tests.Persistence;

/// <summary>An in-memory store whose writes to durable storage fail while <see cref="Failing"/> is set.</summary>
internal sealed class FailingPreferences : IPreferences
{
    private readonly MemoryPreferences _values = new();

    public bool Failing { get; set; } = true;

    public int Saves { get; private set; }

    /// <summary>What a failed write gives as its reason.</summary>
    public string Reason { get; set; } = "disk full";

    public bool HasKey(string key) => _values.HasKey(key);

    public string? GetString(string key) => _values.GetString(key);

    public void SetString(string key, string value) => _values.SetString(key, value);

    public void DeleteKey(string key) => _values.DeleteKey(key);

    public SaveResult Save()
    {
        Saves++;
        return Failing ? SaveResult.Failed(Reason) : SaveResult.Ok;
    }
}
