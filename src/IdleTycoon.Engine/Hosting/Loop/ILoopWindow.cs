namespace IdleTycoon.Engine;

/// <summary>
/// A window and its clock as a <see cref="FrameLoop"/> sees them: the desktop window, or a stand-in
/// on a manual clock for tests. The loop calls these in its order, once a frame.
/// </summary>
internal interface ILoopWindow
{
    /// <summary>Seconds on a clock that only goes forward.</summary>
    double Now { get; }

    bool IsFocused { get; }

    bool IsMinimised { get; }

    /// <summary>Whether the player asked the window to close (its close button, Alt+F4) since the last frame.</summary>
    bool CloseAsked { get; }

    /// <summary>Whether the process was asked to stop from outside (a signal).</summary>
    bool StopAsked { get; }

    /// <summary>The frame starts: what was asked between frames (coming to the front) happens now, before focus is read.</summary>
    void BeginFrame();

    /// <summary>What the player did to the window and in it since the last frame, into the scene's input.</summary>
    void ReadInput(Scene scene, bool minimised);

    /// <summary>After the game's logic ran: sound streams are fed.</summary>
    void AfterLogic();

    /// <summary>Draws and shows the frame; <paramref name="showWhole"/> when the window was hidden, shown or paused since the last drawn frame.</summary>
    void Draw(Scene scene, bool showWhole, int frame);

    /// <summary>How long a shown frame's work took, against its budget.</summary>
    void Took(double seconds, double budget);

    /// <summary>Waits until the clock reads <paramref name="time"/>.</summary>
    void WaitUntil(double time);

    /// <summary>Takes in the window system's events for the next frame.</summary>
    void PollEvents();

    /// <summary>The loop ends: the scene is about to be paused for the last time, and saves what the window keeps now.</summary>
    void Ending()
    {
    }
}
