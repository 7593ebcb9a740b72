using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>Small pictures of the interface.</summary>
internal static class Icons
{
    private static readonly Rgba Ink = Rgba.Hex(0x2E9E6B);

    public static IReadOnlyList<Shape> Home() =>
    [
        new TriangleShape(new(0.1f, 0.5f), new(0.5f, 0.12f), new(0.9f, 0.5f), Ink),
        new RectShape(0.22f, 0.48f, 0.56f, 0.4f, Ink, 0.04f),
    ];

    public static IReadOnlyList<Shape> Business() =>
    [
        new RectShape(0.12f, 0.32f, 0.76f, 0.52f, Ink, 0.08f),
        new RectShape(0.36f, 0.16f, 0.28f, 0.2f, Ink, 0.05f),
    ];

    public static IReadOnlyList<Shape> Investments() =>
    [
        new RectShape(0.14f, 0.6f, 0.16f, 0.26f, Ink),
        new RectShape(0.42f, 0.42f, 0.16f, 0.44f, Ink),
        new RectShape(0.7f, 0.2f, 0.16f, 0.66f, Ink),
    ];

    public static IReadOnlyList<Shape> Coin() =>
    [
        new CircleShape(0.5f, 0.5f, 0.45f, Rgba.Hex(0xE0A526)),
        new CircleShape(0.5f, 0.5f, 0.36f, Rgba.Hex(0xFFD54F)),
        new LineShape(new Vector2(0.5f, 0.25f), new Vector2(0.5f, 0.75f), 0.08f, Rgba.Hex(0xB07B10)),
    ];

    public static IReadOnlyList<Shape> Clock() =>
    [
        new CircleShape(0.5f, 0.5f, 0.45f, Rgba.Hex(0x8FD3FF)),
        new CircleShape(0.5f, 0.5f, 0.36f, Rgba.Hex(0x1B3A5C)),
        new LineShape(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.25f), 0.08f, Rgba.White),
        new LineShape(new Vector2(0.5f, 0.5f), new Vector2(0.7f, 0.6f), 0.08f, Rgba.White),
    ];

    public static IReadOnlyList<Shape> Tap() =>
    [
        new CircleShape(0.5f, 0.5f, 0.45f, Rgba.Hex(0x7BE495)),
        new CircleShape(0.5f, 0.5f, 0.2f, Rgba.Hex(0x1F6F5C)),
    ];

    public static IReadOnlyList<Shape> Upgrade() =>
    [
        new CircleShape(0.5f, 0.5f, 0.48f, Rgba.Hex(0x2FBF71)),
        new TriangleShape(new(0.22f, 0.52f), new(0.5f, 0.2f), new(0.78f, 0.52f), Rgba.White),
        new RectShape(0.4f, 0.5f, 0.2f, 0.3f, Rgba.White),
    ];

    public static IReadOnlyList<Shape> Close() =>
    [
        new LineShape(new Vector2(0.2f, 0.2f), new Vector2(0.8f, 0.8f), 0.14f, Rgba.Hex(0x5A5F6A)),
        new LineShape(new Vector2(0.8f, 0.2f), new Vector2(0.2f, 0.8f), 0.14f, Rgba.Hex(0x5A5F6A)),
    ];

    public static IReadOnlyList<Shape> Lock() =>
    [
        new RectShape(0.2f, 0.45f, 0.6f, 0.45f, Rgba.Hex(0xF2B134), 0.08f),
        new RectShape(0.3f, 0.15f, 0.4f, 0.4f, Rgba.Hex(0xC98A12), 0.2f),
    ];

    public static IReadOnlyList<Shape> Check() =>
    [
        new CircleShape(0.5f, 0.5f, 0.48f, Rgba.Hex(0x3A8DDE)),
        new LineShape(new Vector2(0.28f, 0.52f), new Vector2(0.45f, 0.7f), 0.1f, Rgba.White),
        new LineShape(new Vector2(0.45f, 0.7f), new Vector2(0.74f, 0.32f), 0.1f, Rgba.White),
    ];
}
