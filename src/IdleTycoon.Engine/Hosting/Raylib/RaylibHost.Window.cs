/*
 * Opens and closes the window's resources and sizes the image that frames are drawn into.
 * OpenWindow takes over the hidden window held by _start, shows it and builds the text and
 * renderer objects; EnsureTarget needs that renderer, so it comes later, with each drawn frame.
 * OpenAudio gives the scene real or silent sound. _windowOpen and _audioOpen record what Close
 * still has to shut, so a repeated Close skips both.
 */
using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private bool OpenWindow(Vector2 logical)
    {
        if (!_start.IsOpen || _start.Taken)
        {
            return false;
        }

        // A start serves one opening: from here on, another attempt with it returns false.
        _start.Taken = true;
        _windowOpen = true;
        _audioOpen = true;
        WatchDisplay();
        var (minimumWidth, minimumHeight) = MinimumWindow(logical);
        Raylib.SetWindowMinSize(minimumWidth, minimumHeight);
        PlaceWindow(logical);
        var renderer = GlRenderer.Name();
        // Shown only once its minimum size and place are set, so it does not appear and then jump.
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        ShowRestoredWindow();

        _softwareRenderer = GlRenderer.IsSoftware(renderer);
        if (_softwareRenderer && _options.RenderScale == 0)
        {
            _log($"Drawn by the software renderer {renderer}: the image is drawn at one pixel per unit.");
        }

        _subBuffer = WindowPlatform.Current.LoadPartPresent();
        WindowPlatform.Current.WatchExposure();

        // Fonts and textures need the window's GL context, so they come only now.
        var (regular, bold) = _start.Layouts.GetAwaiter().GetResult();
        _text = new RaylibText(_start.RegularFont, regular, _start.RegularAtlases);
        _boldText = bold is not null ? new RaylibText(_start.BoldFont!, bold, _start.BoldAtlases) : null;
        // Without a bold font, bold text falls back to the regular one.
        _renderer = new RaylibRenderer(_text, _boldText ?? _text);
        return true;
    }

    /// <summary>The smallest window, in pixels, for a scene of that size.</summary>
    private (int Width, int Height) MinimumWindow(Vector2 logical)
    {
        var minimum = CanvasFit.MinimumWindow(logical, _options.MinimumScale);
        return ((int)minimum.X, (int)minimum.Y);
    }

    private void OpenAudio(Scene scene)
    {
        // Waits for the audio start-up to finish; false means there is no device to play on.
        if (_start.Audio.GetAwaiter().GetResult())
        {
            _audio = new RaylibAudio();
            scene.Audio = _audio;
        }
        else
        {
            _log("No audio device: the game plays in silence.");
            scene.Audio = SilentAudio.Instance;
        }
    }

    private void EnsureTarget(Vector2 logical, float letterboxScale)
    {
        // A CPU drawing the window pays for every pixel: there the image gets one per unit.
        var scale = _options.RenderScale > 0 ? _options.RenderScale
            : _softwareRenderer ? 1
            : WindowSizing.RenderScale(letterboxScale);
        // The size is cut to whole units before scaling: a width of 800.5 at scale 2 gives 1600,
        // not 1601.
        var (width, height) = ((int)logical.X * scale, (int)logical.Y * scale);
        if (scale == _targetScale && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }

        ImageTarget.Fit(ref _target, width, height);
        _targetScale = scale;
        _renderer!.RenderScale = scale;
        // The refitted image does not hold the last frame, so changed parts alone would not do.
        // Draw calls this method before it reads the flag, so the same frame is painted in full.
        _redrawAll = true;
    }

    private void Close()
    {
        // A capture still being written finishes before the process goes.
        _captureWrite.Wait(TimeSpan.FromSeconds(10));
        _audio?.Dispose();
        _audio = null;
        // The device was opened with the window: it is closed whether or not the scene ran.
        if (_audioOpen)
        {
            // The flag is set at opening even if no device came up, so the start-up result decides
            // whether there is one to close.
            if (_start.Audio.GetAwaiter().GetResult())
            {
                Raylib.CloseAudioDevice();
            }

            _audioOpen = false;
        }

        // Fonts and images are released before CloseWindow, which destroys the GL context they
        // belong to.
        _text?.Dispose();
        _text = null;
        _boldText?.Dispose();
        _boldText = null;
        ImageTarget.Unload(ref _target);
        _targetScale = 0;

        UnloadDrawTargets();
        if (_windowOpen)
        {
            Raylib.CloseWindow();
            _windowOpen = false;
        }

        _signals?.Dispose();
        _signals = null;
    }
}
