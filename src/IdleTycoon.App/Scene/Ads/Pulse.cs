using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>Makes a picture breathe gently so that an open chance catches the eye.</summary>
internal sealed class Pulse : Behaviour
{
    private const float Period = 1.6f;
    private const float Depth = 0.07f;
    private float _time;

    protected override void Update(float deltaTime)
    {
        _time = (_time + deltaTime) % Period;
        var grow = 1 + (Depth * MathF.Sin(_time / Period * MathF.Tau));
        Node.Scale = new Vector2(grow);
    }
}
