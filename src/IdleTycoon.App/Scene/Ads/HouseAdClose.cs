using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Ads;

/// <summary>Closes the house ad when a press is released over its node.</summary>
internal sealed class HouseAdClose(HouseAdPlayer player) : Behaviour
{
    protected override bool HandlesPointer => true;

    protected override void OnPointerUp()
    {
        // A press that slides off the control before it is released closes nothing.
        if (Node.ContainsScreenPoint(Scene.Input.Pointer))
        {
            player.Close();
        }
    }
}
