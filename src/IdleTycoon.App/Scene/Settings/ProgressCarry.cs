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
    // The record a pasted code holds, while the question about it is open.
    private Game.Game.Save? _pending;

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

        var read = ProgressCode.Read(clipboard.GetText());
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
        var imported = game.ImportProgress(record);
        // A backup that could not be written is the game's own failure, not a problem with the code.
        Tell(imported ? "carry.imported" : "carry.backupFailed", done: imported, failed: !imported);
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

    private void Tell(string textKey, bool done, bool failed = false)
    {
        var notice = Find(CarryPanels.NoticeName);
        scene.Find<Picture>(CarryPanels.NoticeName + "Icon").Shapes = done ? Icons.Check : failed ? Icons.Warning : Icons.Info;
        scene.Find<Label>(CarryPanels.NoticeName + "Text").TextKey = textKey;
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
