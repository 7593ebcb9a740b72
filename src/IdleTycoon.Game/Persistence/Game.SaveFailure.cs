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
    public ViewFlag SaveFailedNotice = null!;

    /// <summary>The line of a notice that names the log file, by the notice's name plus this.</summary>
    public const string LogFileLineSuffix = "Log";

    /// <summary>
    /// The process's exit code once the host stopped with <paramref name="hostCode"/>: a clean stop
    /// whose last save failed becomes 1, with one line saying so.
    /// </summary>
    public int ExitCodeAfter(int hostCode)
    {
        if (hostCode != 0 || LastSaveError is not { } reason)
        {
            return hostCode;
        }

        _services.Log($"The last save before closing failed ({reason.ReplaceLineEndings(" ")}); the stored game is the last one that was saved.");
        return 1;
    }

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
        ShowLogFile(SaveFailedNoticeName);
        SaveFailedNotice.Show();
    }

    // The reasons are in the log file; a notice names it when there is one.
    private void ShowLogFile(string notice)
    {
        View.SetShown(notice + LogFileLineSuffix, _services.LogFile is not null);
        View.Text(notice + LogFileLineSuffix).Args = _services.LogFile is { } file ? [file] : null;
    }
}
