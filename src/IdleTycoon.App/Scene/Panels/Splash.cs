using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>
/// The studio card that covers everything at start-up; the game hides it after two seconds. The veil
/// beneath it, in the same colours, then fades the game in.
/// </summary>
internal static class Splash
{
    public static readonly Rgba Top = Tones.Night;
    public static readonly Rgba Bottom = Rgba.Hex(0x1B2447);

    public static Node Build() => new Backdrop("BackGround_ZantuCompany", Top, Bottom)
    {
        Size = new(540, 960),
        BlocksPointer = true,
        Children =
        {
            new Picture("StudioLogo", StudioLogo.Mark).At(160, 290, 220, 220),
            Layout.Text("StudioName", "splash.studio", 42, Rgba.White, bold: true).At(20, 540, 500, 60),
            Layout.Text("StudioPresents", "splash.presents", 22, Tones.SkyLight).At(20, 600, 500, 34),
            Layout.Text("SplashGame", "title", 28, Tones.Gold, bold: true).At(20, 800, 500, 40),
        },
    };
}
