using IdleTycoon.App.Scene.Ads;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Services;

/// <summary>
/// The desktop's rewarded-video service: no ad network is reachable, so it shows our own house ad
/// over the window for a few seconds. It is always ready; the game does not wait for it.
/// </summary>
internal sealed class HouseAds : IAdvertising
{
    /// <summary>Seconds the house ad takes to fill its bar.</summary>
    public const float Length = 5;

    private readonly HouseAdPlayer _player;

    public HouseAds() => (Overlay, _player) = HouseAdOverlay.Build(Length);

    /// <summary>The overlay the scene puts above everything else.</summary>
    public Node Overlay { get; }

    public bool IsShowing => _player.IsPlaying;

    public bool IsSupported => true;

    // There is no network to register with.
    public void Initialize(string gameId, bool testMode)
    {
    }

    public bool IsReady(string placement) => true;

    public void Show(string placement) => _player.Play();

    /// <summary>Closes the ad, as its close mark and its continue button do.</summary>
    public void Close() => _player.Close();
}
