using IdleTycoon.App.Art;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// The notices about the stored game: a save that failed, and a record that could not be read as it
/// was. Both are taller than a purchase notice, for the longer text and the line naming the log file.
/// </summary>
internal static class StoreNotices
{
    /// <summary>
    /// Both notices, drawn above every panel: a save can fail while any panel is open, and its notice
    /// must not wait under it.
    /// </summary>
    public static Node Build() => new Node("StoreNotices") { Children = { SaveFailed(), RecordSetAside() } };

    private static Panel SaveFailed() =>
        Tall(Game.Game.SaveFailedNoticeName, nameof(Game.Game.OffSaveFailedNotice), Icons.Warning, Body(Game.Game.SaveFailedNoticeName + "Text", "notice.saveFailed"));

    private static Panel RecordSetAside() =>
        Tall(Game.Game.RecordNoticeName, nameof(Game.Game.OffRecordNotice), Icons.Warning,
            Body(Game.Game.RecordFromBackupText, "notice.record.backup"),
            Body(Game.Game.RecordStartedOverText, "notice.record.new"),
            Body(Game.Game.RecordPartlyLostText, "notice.record.lost"));

    // The game shows the one body that applies.
    private static Label Body(string name, string textKey) =>
        new Label(name) { TextKey = textKey, FontSize = 22, Color = Theme.NoticeText, Align = TextAlign.Centre, Wrap = true }.Filling();

    private static Panel Tall(string name, string closeOperation, IReadOnlyList<Shape> icon, params Label[] bodies) =>
        Widgets.Modal(name,
        [
            new Picture(name + "Icon", icon).Sized(60, 60).Centred(),

            // The game shows the one body that applies, and the log file's line under it when there is one.
            new Node(name + "Bodies").With(bodies).Sized(0, 196).Gap(10),
            new Label(name + Game.Game.LogFileLineSuffix) { TextKey = "notice.logFile", FontSize = 17, Color = Theme.TextDim, Align = TextAlign.Centre, Wrap = true }
                .Sized(0, 44).Gap(4).Holding().Hidden(),
            Widgets.Action(name + "Close", closeOperation, "common.ok", Theme.Buy, 22).AtLeast(160, 54).Centred(10),
        ]);
}
