using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Panels;

/// <summary>The credits, opened from the statistics panel.</summary>
internal static class AuthorsPanel
{
    public static Node Build() => Widgets.Modal(
        "BackGround_ZantuAutors",
        190,
        540,
        new Picture("AuthorsLogo", StudioLogo.Mark).At(165, 24, 110, 110),
        Layout.Text("AuthorsStudio", "splash.studio", 30, Theme.Text, bold: true).At(20, 142, 400, 44),
        Layout.Text("AuthorsGame", "authors.game", 20, Theme.TextDim).At(20, 186, 400, 30),
        new Label("AuthorsCredits") { TextKey = "authors.credits", FontSize = 20, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }
            .At(30, 230, 380, 210),
        Widgets.Action("AuthorsClose", nameof(Game.Game.CloseZantuGamesBackGround), "authors.close", Theme.Buy, 22).Sized(130, 460, 180, 56));
}
