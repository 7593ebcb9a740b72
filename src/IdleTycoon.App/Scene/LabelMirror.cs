using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene;

/// <summary>Shows another label's text, so a screen can carry the balance that the game writes on the main screen.</summary>
internal sealed class LabelMirror(string sourceName) : Behaviour
{
    private Label _source = null!;

    protected override void Start() => _source = Scene.Find<Label>(sourceName);

    protected override void Update(float deltaTime) => ((Label)Node).Text = _source.Text;
}
