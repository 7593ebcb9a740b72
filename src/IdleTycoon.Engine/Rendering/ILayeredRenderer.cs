namespace IdleTycoon.Engine;

/// <summary>
/// A renderer that can keep a subtree in a layer of its own and blend it over the rest when it is
/// shown, so a fading overlay changes how the kept image is shown instead of redrawing everything.
/// </summary>
public interface ILayeredRenderer : IRenderer
{
    /// <summary>False when layers would draw wrongly this frame, so see-through layers draw as usual.</summary>
    bool LayersEnabled { get; }

    /// <summary>Starts a layer drawn at full opacity and shown at <paramref name="alpha"/>.</summary>
    void BeginLayer(float alpha);

    void EndLayer();

    /// <summary>A subtree that changes nearly every frame starts here; what was drawn before it is its still ground.</summary>
    void BeginBusy();

    /// <summary>A subtree whose image may be kept and shown again starts here (<see cref="Node.KeepsImage"/>).</summary>
    void BeginKept();

    void EndKept();
}
