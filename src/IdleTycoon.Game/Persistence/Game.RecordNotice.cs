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
    public Node RecordNotice = null!;

    private Label[] _recordTexts = [];

    /// <summary>Closes the notice of a record set aside, with the click.</summary>
    public void OffRecordNotice()
    {
        RecordNotice.Hide();
        PlayClick();
    }

    private void FindRecordNotice(SceneLookup find)
    {
        RecordNotice = find.Get(RecordNoticeName);
        _recordTexts = [find.Get<Label>(RecordFromBackupText), find.Get<Label>(RecordStartedOverText), find.Get<Label>(RecordPartlyLostText)];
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
        foreach (var text in _recordTexts)
        {
            text.SetShown(text.Name == name);
            if (text.Name == name)
            {
                text.TextArgs = args;
            }
        }

        ShowLogFile(RecordNotice);
        RecordNotice.Show();
    }
}
