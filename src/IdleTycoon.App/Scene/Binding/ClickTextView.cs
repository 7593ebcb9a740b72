using System.Numerics;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>Makes one floating text of the scene follow a click text of the game's pool.</summary>
internal sealed class ClickTextView(ClickGames text) : Behaviour
{
    public ClickGames Text { get; } = text;

    protected override void Awake()
    {
        Text.Launched += OnLaunched;
        Text.Moved += OnMoved;
    }

    private void OnLaunched(ClickGames launched)
    {
        Node.Position = Vector2.Zero;
        if (TextLabel() is { } label)
        {
            label.Text = launched.Text ?? label.Text;
        }

        Node.GetBehaviour<AnimationPlayer>()?.Play(ClickGames.AnimationName);
    }

    // A text drifts only where it can be seen: one left on a hidden screen waits there, as it always has.
    private void OnMoved(ClickGames moved, Vector2 delta)
    {
        if (Node.IsVisible)
        {
            Node.Translate(delta);
        }
    }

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
}
