using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Draws only the top-most of the open modal panels, so stacked panels show one dim and one card,
/// never a card peeking out from beneath another. Panels beneath stay open and come back as the
/// ones over them close.
/// </summary>
internal sealed class ModalStack : Behaviour
{
    private Game.Game _game = null!;
    private Node[] _modals = [];

    protected override void Start()
    {
        _game = Scene.Controller();
        _modals = [.. _game.ListedModals(), .. _game.UnlistedModals().Select(modal => modal.Panel), .. _game.Prompts()];
    }

    protected override void Update(float deltaTime)
    {
        var top = _game.TopMost(_modals);
        foreach (var modal in _modals)
        {
            if (modal.IsShown)
            {
                modal.Alpha = modal == top ? 1 : 0;
            }
        }
    }
}
