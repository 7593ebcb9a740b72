using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Draws only the top-most of the open modal panels, so stacked panels show one dim and one card,
/// never a card peeking out from beneath another. Panels beneath stay open and come back as the
/// ones over them close.
/// </summary>
internal sealed class ModalStack : Behaviour
{
    // Lowest first, so the first shown one met from the end is the one on top.
    private Node[] _modals = [];

    protected override void Start() => _modals = [.. Scene.Modals().InDrawOrder().Select(modal => modal.Panel)];

    protected override void Update(float deltaTime)
    {
        var topFound = false;
        for (var i = _modals.Length - 1; i >= 0; i--)
        {
            var modal = _modals[i];
            if (modal.IsShown)
            {
                modal.Alpha = topFound ? 0 : 1;
                topFound = true;
            }
        }
    }
}
