namespace IdleTycoon.Engine;

/// <summary>A persistent store of string keys to string values.</summary>
public interface IPreferences
{
    bool HasKey(string key);

    string? GetString(string key);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>Writes the store to durable storage; a failure leaves the stored copy as it was.</summary>
    SaveResult Save();
}

/// <summary>The outcome of writing the store: success, or the reason it failed.</summary>
public readonly record struct SaveResult(bool Succeeded, string? Error)
{
    public static readonly SaveResult Ok = new(true, null);

    public static SaveResult Failed(string error) => new(false, error);
}
