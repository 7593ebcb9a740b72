using IdleTycoon.Engine;

namespace IdleTycoon.App.Scene.Binding;

/// <summary>How the back key treats a modal panel.</summary>
internal enum ModalKind
{
    /// <summary>A row of the back key's fixed order, which closes it through that row.</summary>
    Listed,

    /// <summary>Left out of the fixed order: the back key closes it when it lies on top.</summary>
    Unlisted,

    /// <summary>A prompt: the back key answers it as its "Later" button does, when it lies on top.</summary>
    Prompt,
}

/// <summary>A modal panel of the scene, the operation that closes it, and how the back key treats it.</summary>
internal sealed record Modal(Node Panel, Action Close, ModalKind Kind);
