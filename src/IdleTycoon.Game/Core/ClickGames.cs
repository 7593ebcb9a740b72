using System.Numerics;

namespace IdleTycoon.Game;

/// <summary>
/// One floating click text of the pool: it shows a tap's income and drifts until stopped. Its text,
/// place and the start of its clip are state that the view follows.
/// </summary>
public sealed class ClickGames
{
    public const string AnimationName = "ClickAnimation";

    private readonly Game _owner;

    internal ClickGames(Game owner) => _owner = owner;

    /// <summary>Whether the text is drifting.</summary>
    public bool move;

    /// <summary>Drift speed in scene units per second along the object's own axes.</summary>
    public Vector2 RandomVector;

    /// <summary>The controller, taken at each launch.</summary>
    public Game? MainCamera;

    /// <summary>The text shown, or null before the first launch.</summary>
    public string? Text { get; private set; }

    /// <summary>Where the text is, from the origin of the layer it flies from.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>A launch: back to the origin with a new text, and <see cref="AnimationName"/> from its start.</summary>
    public event Action<ClickGames>? Launched;

    /// <summary>A drift step, by how far along the object's own axes.</summary>
    public event Action<ClickGames, Vector2>? Moved;

    /// <summary>Launches the text from the origin of its layer with the value of a tap.</summary>
    public void StartMoution(float ConclI)
    {
        MainCamera = _owner;
        Position = Vector2.Zero;
        Text = MainCamera.ClickText(ConclI);

        var random = MainCamera.RandomSource;
        var a = random.Range(-5, 5);
        var b = random.Range(-5, 5);
        RandomVector = new Vector2(a, b);
        move = true;
        Launched?.Invoke(this);
    }

    /// <summary>Stops the drift where the text is.</summary>
    public void StopMoution() => move = false;

    /// <summary>The drift step of one frame.</summary>
    public void Update(float deltaTime)
    {
        if (!move)
        {
            return;
        }

        var delta = RandomVector * deltaTime;
        Position += delta;
        Moved?.Invoke(this, delta);
    }
}
