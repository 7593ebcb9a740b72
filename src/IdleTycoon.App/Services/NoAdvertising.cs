using IdleTycoon.Game;

namespace IdleTycoon.App.Services;

/// <summary>An advertising service that is never ready, for playing the game with no advertisement to show.</summary>
internal sealed class NoAdvertising : IAdvertising
{
    public bool IsSupported => false;

    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => false;

    public void Show(string placement)
    {
    }
}
