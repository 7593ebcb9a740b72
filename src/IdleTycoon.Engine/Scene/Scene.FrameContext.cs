namespace IdleTycoon.Engine;

// The scene is what logic apart from the tree runs on.
public sealed partial class Scene : IFrameContext;
