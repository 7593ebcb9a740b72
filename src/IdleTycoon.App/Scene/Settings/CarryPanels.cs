/*
 * Builds the nodes for carrying progress between machines but changes no progress itself. The
 * constants are the contract with ProgressCarry: it registers a handler under each operation name
 * and finds the nodes by panel name plus suffix, such as "Business" or "Money". Question and
 * Notice are built once with starting texts, and ProgressCarry fills them in just before it shows
 * them. Buttons goes into the saving tab of MorePage.
 */
using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// Progress carried between machines: the two buttons of the saving tab, the question asked before
/// a pasted code replaces the progress, and the notice that tells how it went.
/// </summary>
internal static class CarryPanels
{
    /// <summary>
    /// Serves as both the node name and the operation name of its button, since Buttons passes it
    /// twice; Paste does the same.
    /// </summary>
    public const string Copy = "CopyProgress";
    public const string Paste = "PasteProgress";
    public const string Replace = "CarryReplace";
    /// <summary>
    /// The answer that changes nothing. ProgressCarry also registers its handler with the modal
    /// registry for the question, so both routes drop the pending record.
    /// </summary>
    public const string Keep = "CarryKeep";
    public const string CloseNotice = "CarryNoticeOff";

    public const string QuestionName = "CarryQuestion";
    public const string NoticeName = "CarryNotice";
    /// <summary>
    /// Prefix for one record's nodes: the balance label becomes "CarryQuestionNowMoney". Side and
    /// ProgressCarry.Describe must append the same suffixes, or the lookup misses.
    /// </summary>
    public const string NowSide = QuestionName + "Now";
    public const string CodeSide = QuestionName + "Code";

    /// <summary>
    /// Leaves room for a caption of two lines at font size 19, which Button lets wrap instead of
    /// shrinking.
    /// </summary>
    public const float ButtonsHeight = 64;

    /// <summary>Copy and paste side by side across the saving tab; a caption too long for one line takes two.</summary>
    public static Grid Buttons() => Layout.Cells(
        "SettingCarry",
        12,
        Button(Copy, Copy, "carry.copy", Theme.Buy),
        Button(Paste, Paste, "carry.paste", Palette.ButtonSecondary));

    /// <summary>
    /// The sides start with business 1, tier 1 and no balance; Describe overwrites all three on
    /// both sides before the question is shown.
    /// </summary>
    public static Node Question() => Widgets.Modal(QuestionName,
    [
        new Picture(QuestionName + "Icon", Icons.Reset).Sized(70, 70).Centred(),
        PanelParts.Heading(QuestionName + "Title", "carry.question.title", 8),
        Layout.Cells(QuestionName + "Sides", 12, Side(NowSide, "carry.question.now"), Side(CodeSide, "carry.question.code")).Gap(12),
        PanelParts.Body(QuestionName + "Text", "carry.question.note", 56, 8),
        PanelParts.Answers(QuestionName, Keep, "settings.cancel", Replace, "carry.question.replace", Palette.ButtonDanger, gap: 10),
    ]);

    /// <summary>
    /// The check icon and the "carry.copied" text are only starting values: Tell sets both for each
    /// outcome, so one panel serves success, refusal and failure.
    /// </summary>
    public static Node Notice() => Widgets.Modal(NoticeName,
    [
        new Picture(NoticeName + "Icon", Icons.Check).Sized(60, 60).Centred(),
        new Label(NoticeName + "Text") { TextKey = "carry.copied", FontSize = 21, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }.Sized(0, 124).Gap(8),
        Widgets.Action(NoticeName + "Close", CloseNotice, "common.ok", Theme.Buy, 22).AtLeast(160, 54).Centred(12),
    ]);

    private static Button Button(string name, string operation, string textKey, Rgba color)
    {
        var caption = Widgets.Caption(name, textKey, color, 19);
        // Wrapping and shrinking are set as a pair: with shrinking off, a long caption keeps its
        // font size and takes a second line.
        caption.Wrap = true;
        caption.ShrinkToFit = false;
        return Widgets.Action(name, operation, color, caption).Sized(0, ButtonsHeight);
    }

    // One record: whose it is, its current business, the business's number and the balance.
    private static Panel Side(string name, string captionKey) => new Panel(name)
    {
        Color = Theme.Plate,
        CornerRadius = 16,
        Children =
        {
            Layout.Column(name + "Lines", 4, new Padding(8),
                new Label(name + "Caption") { TextKey = captionKey, FontSize = 17, Bold = true, Color = Theme.NoticeTextSoft, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 28),
                new Label(name + "Business") { TextKey = "business.name.1", FontSize = 20, Bold = true, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 32),
                new Label(name + "Tier") { TextKey = "carry.question.tier", TextArgs = ["1"], FontSize = 17, Color = Theme.NoticeText, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 28),
                new Label(name + "Money") { FontSize = 24, Bold = true, Color = Theme.Money, Align = TextAlign.Centre, ShrinkToFit = true }
                    .Sized(0, 36)).Filling(),
        },
    }.Sized(0, 150);
}
