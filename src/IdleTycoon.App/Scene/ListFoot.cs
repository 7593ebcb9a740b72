using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>
/// Keeps room at the end of a list so that its last row scrolls clear of the cards shown over the
/// list's foot, plus a little padding after it.
/// </summary>
internal sealed class ListFoot(params Node[] cards) : Behaviour
{
    public const float Padding = 12;

    /// <summary>Sets the room for the cards shown now; call before scrolling on a screen that has just opened.</summary>
    public void Apply()
    {
        var list = (ScrollView)Node;
        var bottom = list.Position.Y + list.Size.Y;
        var covered = 0f;
        foreach (var card in cards)
        {
            if (card.IsShown)
            {
                covered = MathF.Max(covered, bottom - card.Position.Y);
            }
        }

        list.FootRoom = Math.Clamp(covered, 0, list.Size.Y) + Padding;
    }

    protected override void Update(float deltaTime) => Apply();
}
