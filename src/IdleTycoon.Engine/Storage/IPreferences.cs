namespace IdleTycoon.Engine;

/// <summary>A persistent store of string keys to string values.</summary>
public interface IPreferences
{
    /// <summary>Whether the store holds a value under <paramref name="key"/>.</summary>
    bool HasKey(string key);

    /// <summary>The value under <paramref name="key"/>, or null when there is none.</summary>
    string? GetString(string key);

    /// <summary>Sets the value under <paramref name="key"/>; it reaches the disk at the next <see cref="Save"/>.</summary>
    void SetString(string key, string value);

    /// <summary>Removes <paramref name="key"/> if present; it reaches the disk at the next <see cref="Save"/>.</summary>
    void DeleteKey(string key);

    /// <summary>Writes the store to durable storage; a failure leaves the stored copy as it was.</summary>
    SaveResult Save();

    /// <summary>What the load did with files it could not use; <see cref="StoreLoad.Clean"/> when nothing was amiss.</summary>
    StoreLoad Loaded => StoreLoad.Clean;
}
