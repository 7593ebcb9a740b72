using System.Collections;
using System.Globalization;
using IdleTycoon.App.Art;
using IdleTycoon.App.Localization;
using IdleTycoon.App.Scene.Binding;
using IdleTycoon.Engine;
using IdleTycoon.Game;

namespace IdleTycoon.App.Scene.Settings;

/// <summary>
/// What the carry buttons do: copy puts the progress on the clipboard as a code; paste reads a code
/// back, shows both records and replaces the progress only when the player agrees.
/// </summary>
internal sealed class ProgressCarry(Game.Game game, Engine.Scene scene, GameServices services)
{
    /// <summary>How long a paste waits for the program that holds the clipboard.</summary>
    public static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(2);

    // The record a pasted code holds, while the question about it is open.
    private Game.Game.Save? _pending;

    // Set while a paste waits for the clipboard; the game goes on meanwhile.
    private bool _reading;

    public void AddTo(IDictionary<string, Action> operations, ModalRegistry modals)
    {
        operations.Add(CarryPanels.Copy, Copy);
        operations.Add(CarryPanels.Paste, Paste);
        operations.Add(CarryPanels.Replace, Replace);
        operations.Add(CarryPanels.Keep, Keep);
        operations.Add(CarryPanels.CloseNotice, CloseNotice);
        modals.Add(Find(CarryPanels.QuestionName), Keep);
        modals.Add(Find(CarryPanels.NoticeName), CloseNotice);
    }

    private void Copy()
    {
        if (scene.Platform.Clipboard is not { } clipboard)
        {
            Tell("carry.noClipboard", done: false);
            return;
        }

        clipboard.SetText(game.ExportProgress());
        Tell("carry.copied", done: true);
    }

    private void Paste()
    {
        if (scene.Platform.Clipboard is not { } clipboard)
        {
            Tell("carry.noClipboard", done: false);
            return;
        }

        if (_reading)
        {
            return;
        }

        _reading = true;
        scene.Routines.Start(Await(clipboard.ReadAsync(ProgressCode.MaxBytes, ReadTimeout)));
    }

    private IEnumerator Await(Task<ClipboardText> reading)
    {
        while (!reading.IsCompleted)
        {
            yield return null;
        }

        _reading = false;
        Take(reading.Result);
    }

    private void Take(ClipboardText clipboard)
    {
        if (clipboard.Outcome is ClipboardOutcome.TimedOut)
        {
            services.Log(FormattableString.Invariant($"A paste was given up: the program that holds the clipboard did not answer within {ReadTimeout.TotalSeconds} s."));
            Tell("carry.clipboardTimeout", done: false);
            return;
        }

        var read = clipboard.Outcome is ClipboardOutcome.TooLarge
            ? ProgressCodeRead.TooLong
            : ProgressCode.Read(clipboard.Text);
        if (read.Record is not { } record)
        {
            services.Log($"A pasted progress code was refused: {read.Reason}.");
            Tell("carry.problem." + read.Problem, done: false);
            return;
        }

        _pending = record;
        Describe(CarryPanels.NowSide, game.SaveBissines, game.Money);
        Describe(CarryPanels.CodeSide, record.savebissines, record.Money);
        Find(CarryPanels.QuestionName).Show();
        game.SoundUpdate();
    }

    private void Replace()
    {
        Find(CarryPanels.QuestionName).Hide();
        if (_pending is not { } record)
        {
            return;
        }

        _pending = null;
        // A backup that could not be written is the game's own failure, not a problem with the code.
        if (game.ImportProgress(record) is { } keptAt)
        {
            Tell("carry.imported", done: true, args: [Path.GetFileName(keptAt)]);
        }
        else
        {
            Tell("carry.backupFailed", done: false, failed: true);
        }
    }

    private void Keep()
    {
        _pending = null;
        Find(CarryPanels.QuestionName).Hide();
        game.SoundUpdate();
    }

    private void CloseNotice()
    {
        Find(CarryPanels.NoticeName).Hide();
        game.SoundUpdate();
    }

    private void Tell(string textKey, bool done, bool failed = false, string[]? args = null)
    {
        var notice = Find(CarryPanels.NoticeName);
        scene.Find<Picture>(CarryPanels.NoticeName + "Icon").Shapes = done ? Icons.Check : failed ? Icons.Warning : Icons.Info;
        var text = scene.Find<Label>(CarryPanels.NoticeName + "Text");
        text.TextKey = textKey;
        text.TextArgs = args;
        SceneTexts.Apply(notice, Texts());
        notice.Show();
        game.SoundUpdate();
    }

    // A tier outside the game's twenty still shows its number; its name is the nearest business's.
    private void Describe(string side, int tier, long money)
    {
        var shown = Math.Clamp(tier, 1, Game.Game.BusinessCount);
        scene.Find<Label>(side + "Business").TextKey = "business.name." + shown.ToString(CultureInfo.InvariantCulture);
        scene.Find<Label>(side + "Tier").TextArgs = [tier.ToString(CultureInfo.InvariantCulture)];
        scene.Find<Label>(side + "Money").Text = Game.Game.MoneyText(money);
        SceneTexts.Apply(Find(side), Texts());
    }

    private TextTable Texts() =>
        services.Localization is AppLocalization localization ? localization.Texts : TextTable.Load(services.Localization.CurrentLanguage);

    private Node Find(string name) => scene.Find(name) ?? throw new InvalidOperationException($"The scene has no '{name}'.");
}
