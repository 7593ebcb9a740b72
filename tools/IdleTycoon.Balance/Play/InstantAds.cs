using IdleTycoon.Game;

namespace IdleTycoon.Balance.Play;

/// <summary>An advertising service whose video is always ready and takes no time, as the game treats it.</summary>
internal sealed class InstantAds : IAdvertising
{
    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => true;

    public void Show(string placement)
    {
    }
}
