using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// Progress carried between machines: the two buttons of the saving tab, the question asked before
/// a pasted code replaces the progress, and the notice that tells how it went.
/// </summary>
internal static class CarryPanels
{
    public const string Copy = "CopyProgress";
    public const string Paste = "PasteProgress";
    public const string Replace = "CarryReplace";
    public const string Keep = "CarryKeep";
    public const string CloseNotice = "CarryNoticeOff";

    public const string QuestionName = "CarryQuestion";
    public const string NoticeName = "CarryNotice";
    public const string NowSide = QuestionName + "Now";
    public const string CodeSide = QuestionName + "Code";

    public const float ButtonsHeight = 64;

    /// <summary>Copy and paste side by side, 380 wide; a caption too long for one line takes two.</summary>
    public static Node Buttons() => new Node("SettingCarry")
    {
        Children =
        {
            Button(Copy, Copy, "carry.copy", Theme.Buy, 0),
            Button(Paste, Paste, "carry.paste", Palette.ButtonSecondary, 196),
        },
    };

    public static Node Question() => Widgets.Modal(QuestionName, 254, 452,
    [
        new Picture(QuestionName + "Icon", Icons.Reset).At(185, 22, 70, 70),
        PanelParts.Heading(QuestionName + "Title", "carry.question.title", 100),
        Side(NowSide, 30, "carry.question.now"),
        Side(CodeSide, 226, "carry.question.code"),
        PanelParts.Body(QuestionName + "Text", "carry.question.note", 308, 56),
        .. PanelParts.Answers(QuestionName, 374, Keep, "settings.cancel", Replace, "carry.question.replace", Palette.ButtonDanger),
    ]);

    public static Node Notice() => Widgets.Modal(NoticeName, 320, 300,
        new Picture(NoticeName + "Icon", Icons.Check).At(190, 22, 60, 60),
        new Label(NoticeName + "Text") { TextKey = "carry.copied", FontSize = 21, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }
            .At(30, 90, 380, 124),
        Widgets.Action(NoticeName + "Close", CloseNotice, "common.ok", Theme.Buy, 22).Sized(140, 226, 160, 54));

    private static Button Button(string name, string operation, string textKey, Rgba color, float x)
    {
        var button = Widgets.Action(name, operation, textKey, color, 19).Sized(x, 0, 184, ButtonsHeight);
        var caption = (Label)button.Children[0];
        caption.Wrap = true;
        caption.ShrinkToFit = false;
        return button;
    }

    // One record: whose it is, its current business, the business's number and the balance.
    private static Panel Side(string name, float x, string captionKey) => new Panel(name)
    {
        Color = Theme.Plate,
        CornerRadius = 16,
        Children =
        {
            new Label(name + "Caption") { TextKey = captionKey, FontSize = 17, Bold = true, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 8, 168, 28),
            new Label(name + "Business") { TextKey = "business.name.1", FontSize = 20, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 40, 168, 32),
            new Label(name + "Tier") { TextKey = "carry.question.tier", TextArgs = ["1"], FontSize = 17, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 74, 168, 28),
            new Label(name + "Money") { FontSize = 24, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true }
                .At(8, 106, 168, 36),
        },
    }.At(x, 150, 184, 150);
}
