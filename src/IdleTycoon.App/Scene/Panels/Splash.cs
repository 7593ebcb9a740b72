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
        BlocksPointer = true,
        Children =
        {
            // The card keeps the design screen's proportions, centred in any window.
            new Node("SplashCard")
            {
                Children =
                {
                    Layout.Column("SplashLines", 0, new Padding(Theme.Margin, 290, Theme.Margin, 0),
                        new Picture("StudioLogo", StudioLogo.Mark).Sized(220, 220).Centred(),
                        Layout.Text("StudioName", "splash.studio", 42, Rgba.White, bold: true).Sized(0, 60).Gap(30),
                        Layout.Text("StudioPresents", "splash.presents", 22, Tones.SkyLight).Sized(0, 34)).Filling(),
                    Layout.Text("SplashGame", "title", 28, Tones.Gold, bold: true).Sized(0, 40).Anchored(Fit.Fill, Fit.End, new Padding(Theme.Margin, 0, Theme.Margin, 120)),
                },
            }.Sized(Theme.Screen.X, Theme.Screen.Y).Anchored(Fit.Centre, Fit.Centre),
        },
    };
}
