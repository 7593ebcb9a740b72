/*
 * Assembles a fixed scene by hand: a background, a header, pictures, a scrolling list, a button
 * and labels of several sizes, placed by absolute coordinates. Build makes new elements on each
 * call and takes the rows from Row and the shapes from Coin and Arrow. The language flag only
 * chooses between texts, so the layout is the same in both languages and each text has to suit the
 * same box.
 */
using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App;

/// <summary>A stand-in scene that shows off what the window draws, until the game's own scene arrives.</summary>
internal static class DemoScene
{
    private static readonly Rgba _ink = Rgba.Hex(0x1E2A3A);
    private static readonly Rgba _gold = Rgba.Hex(0xF2B632);
    private static readonly Rgba _paper = Rgba.Hex(0xF5F1E6);

    public static Engine.Scene Build(bool russian)
    {
        var scene = new Engine.Scene();
        // The content is 12 * 70 = 840 high in a view of 330, so 510 of it lies beyond the view
        // and the list has something to scroll. The 12 and the 70 must agree with the loop below
        // and the row spacing in Row, or the last rows fall outside the content or blank space
        // follows them.
        var list = new ScrollView("Rows") { Position = new Vector2(20, 430), Size = new Vector2(500, 330), ContentHeight = 12 * 70 };
        for (var i = 0; i < 12; i++)
        {
            list.Content.Children.Add(Row(i, russian));
        }

        // Added first and as large as the scene, so that everything added later lies on top of it.
        scene.Root.Children.Add(new Panel("Background") { Size = scene.Size, Color = Rgba.Hex(0x2C3E50) });
        scene.Root.Children.Add(new Panel("Header")
        {
            Position = new Vector2(20, 20),
            Size = new Vector2(500, 120),
            Color = _paper,
            CornerRadius = 24,
            Shadow = 6,
            BorderColor = _gold,
            BorderThickness = 4,
            Children =
            {
                new Label("Title", russian ? "Бизнес-империя «Ёлка» №1" : "Idle Tycoon — “Empire” №1")
                {
                    // Positions count from the header's corner: 20 + 460 leaves a margin of 20 on
                    // the right of its 500.
                    Position = new Vector2(20, 10), Size = new Vector2(460, 50), FontSize = 34, Color = _ink, Align = TextAlign.Centre, ShrinkToFit = true,
                },
                new Label("Balance", russian ? "Баланс: 1 234 567 ₽ • ×2 ✓" : "Balance: $1,234,567 • ×2 ✓")
                {
                    Position = new Vector2(20, 62), Size = new Vector2(460, 44), FontSize = 26, Color = _ink, Align = TextAlign.Centre,
                },
            },
        });
        scene.Root.Children.Add(new Picture("Coin", Coin()) { Position = new Vector2(40, 170), Size = new Vector2(200, 200) });
        // This arrow and the next share a position and a central pivot, so the smaller one sits in
        // the middle of the larger. The negative x scale of the second reverses the winding of its
        // corners, so the pair covers both orders, along with rotation.
        scene.Root.Children.Add(new Picture("Arrow", Arrow()) { Position = new Vector2(400, 270), Pivot = new Vector2(0.5f), Size = new Vector2(120, 120), Rotation = 30 });
        scene.Root.Children.Add(new Picture("Mirrored", Arrow()) { Position = new Vector2(400, 270), Pivot = new Vector2(0.5f), Size = new Vector2(80, 80), Scale = new Vector2(-1, 1), Color = Rgba.Hex(0x9BE7FF) });
        // The same text whatever the flag says, so Latin and Cyrillic letters are both seen at a
        // small size.
        scene.Root.Children.Add(new Label("Small", "Small 12px: The quick brown fox / Съешь же ещё этих мягких булок")
        {
            Position = new Vector2(20, 385),
            Size = new Vector2(500, 30),
            FontSize = 12,
            Color = _paper,
        });
        scene.Root.Children.Add(list);
        // A corner radius of 35 is half the height of 70, which rounds the ends fully. The label
        // has the button's own size, so its text is centred on the whole button.
        scene.Root.Children.Add(new Button("Quit", "Quit")
        {
            Position = new Vector2(170, 790),
            Size = new Vector2(200, 70),
            Color = _gold,
            CornerRadius = 35,
            Children =
            {
                new Label("QuitText", russian ? "Выход" : "Quit") { Size = new Vector2(200, 70), FontSize = 30, Color = _ink, Align = TextAlign.Centre },
            },
        });
        scene.Root.Children.Add(new Label("Wrapped", russian
            ? "Длинный текст переносится по словам внутри своей рамки, а буквы остаются чёткими."
            : "A long text wraps at blanks inside its box, and the letters stay crisp when scaled.")
        {
            Position = new Vector2(20, 870),
            Size = new Vector2(500, 80),
            FontSize = 20,
            Color = _paper,
            Wrap = true,
            Align = TextAlign.Centre,
        });
        return scene;
    }

    /// <summary>
    /// Rows are 60 high at steps of 70, leaving a gap of 10. The index starts at 0 and the shown
    /// number at 1: i = 11 sits at y = 770 and reads business 12 with an income of 1800.
    /// </summary>
    private static Panel Row(int i, bool russian) => new($"Row{i}")
    {
        Position = new Vector2(0, i * 70),
        Size = new Vector2(500, 60),
        Color = i % 2 == 0 ? _paper : Rgba.Hex(0xE3DCCB),
        CornerRadius = 12,
        Children =
        {
            new Label($"RowText{i}", russian ? $"Бизнес {i + 1} — доход {(i + 1) * 150} ₽/сек" : $"Business {i + 1} – income ${(i + 1) * 150}/s")
            {
                Position = new Vector2(16, 0), Size = new Vector2(468, 60), FontSize = 22, Color = _ink,
            },
        },
    };

    /// <summary>
    /// Listed from back to front in a unit square that the picture's size stretches. At 200 across,
    /// the outer disc has a radius of 100 and the inner one 80, so a gold ring 20 wide stays
    /// visible.
    /// </summary>
    private static Shape[] Coin() =>
    [
        new CircleShape(0.5f, 0.5f, 0.5f, _gold),
        new CircleShape(0.5f, 0.5f, 0.4f, Rgba.Hex(0xE0A020)),
        new RectShape(0.3f, 0.3f, 0.4f, 0.4f, _gold, 0.08f),
        new LineShape(new Vector2(0.2f, 0.8f), new Vector2(0.8f, 0.2f), 0.04f, _ink),
    ];

    // Corners listed clockwise on purpose: the window must draw either order.
    private static Shape[] Arrow() =>
    [
        new TriangleShape(new Vector2(0.5f, 0), new Vector2(1, 0.6f), new Vector2(0, 0.6f), Rgba.Hex(0x2ECC71)),
        new RectShape(0.35f, 0.6f, 0.3f, 0.4f, Rgba.Hex(0x27AE60)),
    ];
}
