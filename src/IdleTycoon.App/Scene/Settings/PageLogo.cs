using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The logo of the page the social prompt's visit opens, chosen as the game chooses the page.</summary>
internal sealed class PageLogo(string name, ILocalization localization) : Picture(name, Icons.Vk)
{
    public IReadOnlyList<Shape> Current => localization.CurrentLanguage == "English" ? Icons.Bird : Icons.Vk;

    protected override void Draw(IRenderer renderer, in DrawContext context)
    {
        Shapes = Current;
        base.Draw(renderer, context);
    }
}
