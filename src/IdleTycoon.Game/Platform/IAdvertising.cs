namespace IdleTycoon.Game;

/// <summary>The rewarded-video advertising service.</summary>
public interface IAdvertising
{
    /// <summary>Whether the service works on the running platform.</summary>
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement);
}
