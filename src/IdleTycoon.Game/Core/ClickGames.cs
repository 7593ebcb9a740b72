using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

/// <summary>One floating click text of the pool: it shows a tap's income and drifts until stopped.</summary>
public sealed class ClickGames : Behaviour
{
    public const string AnimationName = "ClickAnimation";

    /// <summary>Whether the text is drifting.</summary>
    public bool move;

    /// <summary>Drift speed in scene units per second along the object's own axes.</summary>
    public Vector2 RandomVector;

    public Node? MainCamera;

    /// <summary>Launches the text from the origin of its parent with the value of a tap.</summary>
    public void StartMoution(float ConclI)
    {
        MainCamera = Scene.Find(Game.ObjectName);
        var game = MainCamera?.GetBehaviour<Game>()
            ?? throw new InvalidOperationException($"No '{Game.ObjectName}' object carries the game.");

        Node.Position = Vector2.Zero;
        var text = game.ClickText(ConclI);
        if (TextLabel() is { } label)
        {
            label.Text = text;
        }

        var random = game.RandomSource;
        var a = random.Range(-5, 5);
        var b = random.Range(-5, 5);
        RandomVector = new Vector2(a, b);
        move = true;
        Node.GetBehaviour<AnimationPlayer>()?.Play(AnimationName);
    }

    /// <summary>Stops the drift where the text is.</summary>
    public void StopMoution() => move = false;

    private Label? TextLabel()
    {
        if (Node is Label own)
        {
            return own;
        }

        foreach (var child in Node.Children)
        {
            if (child is Label label)
            {
                return label;
            }
        }

        return null;
    }

    protected override void Update(float deltaTime)
    {
        if (move)
        {
            Node.Translate(RandomVector * deltaTime);
        }
    }
}
