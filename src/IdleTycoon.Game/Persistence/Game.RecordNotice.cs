using System.Globalization;
using IdleTycoon.Engine;

namespace IdleTycoon.Game;

// A saved game that could not be read as it was never goes unnoticed: the player learns what was set
// aside and where it is kept.
public sealed partial class Game
{
    /// <summary>The name of the notice shown when a stored record could not be read as it was.</summary>
    public const string RecordNoticeName = "RecordNotice";

    /// <summary>Its texts, one per case, each a label inside the notice.</summary>
    public const string RecordFromBackupText = RecordNoticeName + "Backup";

    public const string RecordStartedOverText = RecordNoticeName + "New";

    public const string RecordPartlyLostText = RecordNoticeName + "Lost";

    /// <summary>The notice shown when a stored record could not be read as it was.</summary>
    public ViewFlag RecordNotice = null!;

    // Each text is a line of the notice that shows only in its case, with the values for its places.
    private (ViewFlag Line, ViewText Args)[] _recordTexts = [];

    /// <summary>Closes the notice of a record set aside, with the click.</summary>
    public void OffRecordNotice()
    {
        RecordNotice.Hide();
        PlayClick();
    }

    private void AddStoreNotices(ViewState view)
    {
        SaveFailedNotice = view.AddFlag(SaveFailedNoticeName);
        RecordNotice = view.AddFlag(RecordNoticeName);
        _recordTexts = [.. new[] { RecordFromBackupText, RecordStartedOverText, RecordPartlyLostText }.Select(name => (view.AddFlag(name, shown: true), view.AddText(name)))];
        foreach (var notice in new[] { SaveFailedNoticeName, RecordNoticeName })
        {
            view.AddFlag(notice + LogFileLineSuffix, optional: true);
            view.AddText(notice + LogFileLineSuffix, optional: true);
        }
    }

    // The store moved unusable files aside: the player had either the save before or a new game.
    private void TellSetAside(StoreLoad loaded)
    {
        if (loaded.SetAside.Count == 0)
        {
            return;
        }

        var files = string.Join(", ", loaded.SetAside.Select(Path.GetFileName));
        ShowRecordText(loaded.FromBackup ? RecordFromBackupText : RecordStartedOverText, files);
    }

    private void TellRecordLost(int lost, string keptAt) =>
        ShowRecordText(RecordPartlyLostText, lost.ToString(CultureInfo.InvariantCulture), keptAt);

    private void ShowRecordText(string name, params string[] args)
    {
        foreach (var (line, text) in _recordTexts)
        {
            line.SetShown(line.Name == name);
            if (line.Name == name)
            {
                text.Args = args;
            }
        }

        ShowLogFile(RecordNoticeName);
        RecordNotice.Show();
    }
}
