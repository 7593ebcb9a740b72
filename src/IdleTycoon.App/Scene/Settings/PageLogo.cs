using IdleTycoon.App.Art;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The logo of the page the social prompt's visit opens, chosen as the game chooses the page.</summary>
internal sealed class PageLogo(string name, ILocalization localization) : Picture(name, Icons.Vk)
{
    protected override void Draw(IRenderer renderer, in DrawContext context)
    {
        Shapes = localization.CurrentLanguage == "English" ? Icons.Bird : Icons.Vk;
        base.Draw(renderer, context);
    }
}
