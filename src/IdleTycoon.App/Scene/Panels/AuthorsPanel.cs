/*
 * Passes the logo, studio and game names, wrapped credits and close button, in that order, to the
 * shared modal builder.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>The credits, opened from the statistics panel.</summary>
internal static class AuthorsPanel
{
    /// <summary>
    /// The credits wrap within a fixed height of 210, which does not follow the text's length, so
    /// check it when the text or a translation grows.
    /// </summary>
    public static Node Build() => Widgets.Modal(
        "BackGround_ZantuAutors",
        [
            new Picture("AuthorsLogo", StudioLogo.Mark).Sized(110, 110).Centred(2),
            Layout.Text("AuthorsStudio", "splash.studio", 30, Theme.Text, bold: true).Sized(0, 44).Gap(8, -10),
            Layout.Text("AuthorsGame", "authors.game", 20, Theme.TextDim).Sized(0, 30).Gap(0, -10),
            new Label("AuthorsCredits") { TextKey = "authors.credits", FontSize = 20, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }.Sized(0, 210).Gap(14),
            Widgets.Action("AuthorsClose", nameof(Game.Game.CloseZantuGamesBackGround), "authors.close", Theme.Buy, 22).AtLeast(180, 56).Centred(20),
        ]);
}
