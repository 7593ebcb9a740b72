using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Buttons that are only a round picture, such as close and help marks.</summary>
internal static class IconButtons
{
    public static Button Round(string name, string operation, IReadOnlyList<Shape> icon, float size) => new Button(name, operation)
    {
        Color = Rgba.Transparent,
        Behaviours = { new Buttons() },
        Children = { new Picture(name + "Icon", icon).Filling() },
    }.Sized(size, size);
}
