using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>
/// Runs the house ad on its overlay: the bar fills over <see cref="Length"/> seconds of frame time,
/// then the thanks and the continue button appear. The player may close it at any moment.
/// </summary>
internal sealed class HouseAdPlayer : Behaviour
{
    private float _elapsed;
    private int _secondsShown = -1;

    public required float Length { get; init; }

    public required ProgressBar Bar { get; init; }

    public required Node Waiting { get; init; }

    public required Node Done { get; init; }

    public required Node Continue { get; init; }

    public required Node Countdown { get; init; }

    public required Label Seconds { get; init; }

    public bool IsPlaying => Node.IsShown;

    public bool IsFinished => _elapsed >= Length;

    public void Play()
    {
        _elapsed = 0;
        Sync();
        Node.Show();
    }

    public void Close() => Node.Hide();

    protected override void Update(float deltaTime)
    {
        // Like a real ad, the ad takes the back key for itself: it closes, and the game does not see the press.
        if (Scene.Input.WentDown(Key.Escape))
        {
            Scene.Input.Consume(Key.Escape);
            Close();
            return;
        }

        if (!IsFinished)
        {
            _elapsed = MathF.Min(Length, _elapsed + deltaTime);
            Sync();
        }
    }

    private void Sync()
    {
        Bar.Fraction = _elapsed / Length;
        var done = IsFinished;
        Waiting.SetShown(!done);
        Done.SetShown(done);
        Continue.SetShown(done);
        Countdown.SetShown(!done);
        var left = (int)MathF.Ceiling(Length - _elapsed);
        if (left != _secondsShown)
        {
            _secondsShown = left;
            Seconds.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
