using IdleTycoon.App.Art;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>The notice shown when a page could not be opened (no browser or opener): it gives the address to open by hand.</summary>
internal static class LinkNotice
{
    public const string Name = "LinkNotice";
    public const string Close = "LinkNoticeOff";

    public static Node Build() => Widgets.Modal(Name, 300, 330,
        new Picture(Name + "Icon", Icons.Warning).At(190, 22, 60, 60),
        new Label(Name + "Text") { TextKey = "notice.linkFailed", FontSize = 21, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }
            .At(30, 92, 380, 110),
        // An address has no spaces to wrap at: a long one is drawn smaller to fit its line, down to 12 px.
        new Label(Name + "Address") { FontSize = 20, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
            .At(30, 206, 380, 36),
        Widgets.Action(Name + "Close", Close, "common.ok", Theme.Buy, 22).Sized(140, 256, 160, 54));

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
