namespace IdleTycoon.Engine;

/// <summary>What a timed routine yields to be resumed after some seconds of game time.</summary>
public sealed class Wait
{
    private Wait(double seconds) => Seconds = seconds;

    public double Seconds { get; }

    public static Wait For(double seconds) =>
        seconds >= 0 ? new Wait(seconds) : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait cannot be negative.");
}
