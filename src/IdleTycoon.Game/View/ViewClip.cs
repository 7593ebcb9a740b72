namespace IdleTycoon.Game;

/// <summary>An animation the game asks for by name on one named animation player.</summary>
public sealed class ViewClip
{
    internal ViewClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>The clip asked for last, or null before any.</summary>
    public string? LastPlayed { get; private set; }

    /// <summary>Raised on every request, the same clip again included: each starts it from its beginning.</summary>
    public event Action<ViewClip, string>? Played;

    public void Play(string clip)
    {
        LastPlayed = clip;
        Played?.Invoke(this, clip);
    }
}
