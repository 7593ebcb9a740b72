using IdleTycoon.Engine;

namespace IdleTycoon.Game;

// A write that fails is never silent: the reason goes to the log and the player gets a notice.
public sealed partial class Game
{
    /// <summary>The name of the optional scene object shown while the last save failed.</summary>
    public const string SaveFailedNoticeName = "SaveFailedNotice";

    // Set when an exit stayed open to show a failed save; the next exit quits regardless.
    private bool _exitRefused;

    /// <summary>Why the last write of the stored record failed, or null when it succeeded.</summary>
    public string? LastSaveError { get; private set; }

    /// <summary>The notice shown while the last save failed.</summary>
    public Node SaveFailedNotice = null!;

    /// <summary>Closes the notice of a failed save with the click.</summary>
    public void OffSaveFailedNotice()
    {
        SaveFailedNotice.Hide();
        PlayClick();
    }

    private void ReportWrite(SaveResult result)
    {
        if (result.Succeeded)
        {
            LastSaveError = null;
            _exitRefused = false;
            SaveFailedNotice.Hide();
            return;
        }

        var reason = string.IsNullOrWhiteSpace(result.Error) ? "no reason given" : result.Error;
        LastSaveError = reason;
        _services.Log($"The game could not be saved: {reason.ReplaceLineEndings(" ")}");
        SaveFailedNotice.Show();
    }
}
