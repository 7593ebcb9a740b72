using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>What a node needs to draw itself: its transform to the screen and its accumulated opacity.</summary>
public readonly record struct DrawContext(Matrix3x2 World, float Alpha);
