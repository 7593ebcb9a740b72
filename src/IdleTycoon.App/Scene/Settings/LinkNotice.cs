using IdleTycoon.App.Art;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The notice shown when a page could not be opened (no browser or opener): it gives the address to open by hand.</summary>
internal static class LinkNotice
{
    public const string Name = "LinkNotice";
    public const string Close = "LinkNoticeOff";

    public static Node Build() => Widgets.Modal(Name,
        [
            new Picture(Name + "Icon", Icons.Warning).Sized(60, 60).Centred(),
            new Label(Name + "Text") { TextKey = "notice.linkFailed", FontSize = 21, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }
                .Sized(0, 110).FittingHeight().Gap(10),

            // An address has no spaces to wrap at: a long one is drawn smaller to fit its line.
            new Label(Name + "Address") { FontSize = 20, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .Sized(0, 36).Gap(10),
            Widgets.Action(Name + "Close", Close, "common.ok", Theme.Buy, 22).AtLeast(160, 54).Centred(14),
        ]);

    public static void AddTo(IDictionary<string, Action> operations, Game.Game game, Engine.Scene scene, ModalRegistry modals)
    {
        var notice = scene.Find(Name)!;
        void Hide()
        {
            notice.Hide();
            game.SoundUpdate();
        }

        operations.Add(Close, Hide);
        modals.Add(notice, Hide);
        scene.UrlNotOpened = address =>
        {
            scene.Find<Label>(Name + "Address").Text = address.AbsoluteUri;
            notice.Show();
        };
    }
}
