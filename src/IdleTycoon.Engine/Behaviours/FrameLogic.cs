namespace IdleTycoon.Engine;

/// <summary>Runs an <see cref="IFrameLogic"/> with the lifecycle of the node it is put on.</summary>
public sealed class FrameLogic(IFrameLogic logic) : Behaviour
{
    public IFrameLogic Logic { get; } = logic;

    protected internal override void Awake() => Logic.Awake(Scene);

    protected internal override void Start() => Logic.Start();

    protected internal override void Update(float deltaTime) => Logic.Update(deltaTime);

    protected internal override void OnPause(bool paused) => Logic.OnPause(paused);

    // One logic is run by one behaviour: a copy of the node must not run it twice.
    protected internal override Behaviour CloneFor() =>
        throw new InvalidOperationException($"A node that runs {Logic.GetType().Name} cannot be copied.");
}
