namespace IdleTycoon.Engine;

/// <summary>
/// Logic that follows a scene's lifecycle without being part of its tree, such as game rules kept
/// apart from what draws them. A <see cref="FrameLogic"/> behaviour hands the scene's calls on.
/// </summary>
public interface IFrameLogic
{
    /// <summary>When the carrying behaviour enters the scene.</summary>
    void Awake(IFrameContext context);

    /// <summary>Before the first frame.</summary>
    void Start();

    /// <summary>Every frame in which the carrying node is visible.</summary>
    void Update(float deltaTime);

    /// <summary>When the application is paused or resumed.</summary>
    void OnPause(bool paused);
}
