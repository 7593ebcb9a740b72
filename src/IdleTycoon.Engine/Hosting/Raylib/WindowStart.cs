using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// The window system and GL, started with the window hidden before the game knows its settings:
/// they take as long as reading the settings and the preferences and building the scene, which can
/// then run on other threads meanwhile. A <see cref="RaylibHost"/> takes the window and shows it;
/// a start nobody took closes the window again when disposed.
/// </summary>
public sealed class WindowStart : IDisposable
{
    private WindowStart(string title, ReadOnlyMemory<byte> regularFont, ReadOnlyMemory<byte>? boldFont, Task<(FontMetrics, FontMetrics?)> layouts,
        IReadOnlyList<Task<FontAtlas.Raster>> regularAtlases, IReadOnlyList<Task<FontAtlas.Raster>> boldAtlases, Task<bool> audio, bool open)
    {
        Title = title;
        RegularFont = regularFont;
        BoldFont = boldFont;
        Layouts = layouts;
        RegularAtlases = regularAtlases;
        BoldAtlases = boldAtlases;
        Audio = audio;
        IsOpen = open;
    }

    /// <summary>
    /// Why no window can be opened here, or null when one can (or the system gives no way to tell):
    /// asked before <see cref="Open"/>, as a window library without a display can take the process down.
    /// </summary>
    public static string? DisplayProblem() => WindowPlatform.Current.DisplayProblem();

    /// <summary>Whether a window opened: false without a usable display or GL.</summary>
    public bool IsOpen { get; private set; }

    internal string Title { get; }

    internal ReadOnlyMemory<byte> RegularFont { get; }

    internal ReadOnlyMemory<byte>? BoldFont { get; }

    internal Task<(FontMetrics Regular, FontMetrics? Bold)> Layouts { get; }

    /// <summary>The smaller atlases of each face, rasterised meanwhile: the first frame only uploads them.</summary>
    internal IReadOnlyList<Task<FontAtlas.Raster>> RegularAtlases { get; }

    internal IReadOnlyList<Task<FontAtlas.Raster>> BoldAtlases { get; }

    /// <summary>Whether the audio device opened; it starts beside the window, as it needs none.</summary>
    internal Task<bool> Audio { get; }

    internal bool Taken { get; set; }

    /// <summary>
    /// Opens the hidden window, of the scene's logical size until the host places it, on the
    /// calling thread, which must be the one that runs the game. The fonts are TrueType files as
    /// bytes, read where they lie and never written (loading from memory keeps non-ASCII install paths working); without a bold face bold
    /// text is drawn in the regular one. The audio device opens meanwhile once
    /// <paramref name="playing"/> says the game will run (at once without it): a start that is
    /// refused takes no device.
    /// </summary>
    public static WindowStart Open(string title, Vector2 logical, ReadOnlyMemory<byte> regularFont, ReadOnlyMemory<byte>? boldFont, Action<string> log, Task<bool>? playing = null)
    {
        // The font metrics for layout, the smaller atlases and the window library's hidden functions need no window: they are made meanwhile.
        var layouts = Task.Run(() => (RaylibText.LoadLayout(regularFont), boldFont is { } bold ? RaylibText.LoadLayout(bold) : (FontMetrics?)null));
        var regularAtlases = RaylibText.Rasterise(regularFont);
        var boldAtlases = boldFont is { } boldFace ? RaylibText.Rasterise(boldFace) : [];
        RaylibLog.Route(log);
        WindowPlatform.Current.Prepare(log);
        var audio = (playing ?? Task.FromResult(true)).ContinueWith(
            static wanted => wanted.IsCompletedSuccessfully && wanted.Result && OpenAudioDevice(), TaskScheduler.Default);

        // Always run: raylib would otherwise stop its loop while minimised, and the game must not.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow);
        WindowPlatform.Current.OpenWindow(() => Raylib.InitWindow((int)logical.X, (int)logical.Y, title), log);
        var open = Raylib.IsWindowReady();
        if (open)
        {
            Raylib.SetExitKey(KeyboardKey.Null);
        }

        return new WindowStart(title, regularFont, boldFont, layouts, regularAtlases, boldAtlases, audio, open);
    }

    private static bool OpenAudioDevice()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }

    /// <summary>Closes a window no host took, with the audio device and the atlases it would have handed on.</summary>
    public void Dispose()
    {
        if (!Taken)
        {
            // Nothing is freed twice, and no host takes a start once it is disposed.
            Taken = true;
            foreach (var atlas in RegularAtlases.Concat(BoldAtlases))
            {
                if (atlas is { IsFaulted: false, IsCanceled: false })
                {
                    atlas.Result.Dispose();
                }
            }

            if (Audio.Result)
            {
                Raylib.CloseAudioDevice();
            }

            if (IsOpen)
            {
                Raylib.CloseWindow();
            }
        }

        IsOpen = false;
    }
}
