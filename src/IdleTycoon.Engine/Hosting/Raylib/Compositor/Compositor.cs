using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

/// <summary>
/// Turns each frame's scene into pixels on the window: records it into a draw list, finds what
/// changed since the last frame, redraws only that into the kept image (over a kept ground where a
/// busy subtree sits on a still one), and presents the image, or only its changed parts where the
/// platform can show part of a window. A frame where nothing changed draws nothing. Made once the
/// window's GL context exists.
/// </summary>
internal sealed partial class Compositor : IDisposable
{
    // Where the window is uncovered without a word to us, showing the whole kept image now and then
    // repairs it: also on a screen that never stands still, where every other frame shows a part.
    private const double RepresentInterval = 1;

    private readonly RaylibHostOptions _options;
    private readonly Action<string> _log;
    private readonly RaylibText _text;
    private readonly RaylibText? _boldText;
    private readonly RaylibRenderer _renderer;
    private readonly bool _softwareRenderer;
    private readonly List<RectF> _damage = [];
    private readonly List<RectF> _layerDamage = [];
    private readonly List<(float Top, float Bottom)> _coveredRows = [];
    private DrawList[]? _lists;
    private int _current;
    private RenderTexture2D _layerTarget;
    private bool _redrawAll = true;
    private bool _presentPending = true;
    private double _lastWholePresent;
    private RenderTexture2D _target;
    private int _targetScale;
    private int _frame;
    private int _draws;

    /// <summary>Loads the fonts into the window's GL context, and readies showing part of the window where the platform can.</summary>
    public Compositor(WindowStart start, RaylibHostOptions options, Action<string> log, string renderer, FrameStats stats)
    {
        _options = options;
        _log = log;
        Stats = stats;
        _softwareRenderer = GlRenderer.IsSoftware(renderer);
        if (_softwareRenderer && options.RenderScale == 0)
        {
            log($"Drawn by the software renderer {renderer}: the image is drawn at one pixel per unit.");
        }

        _subBuffer = WindowPlatform.Current.LoadPartPresent();

        // Fonts and textures need the window's GL context, so they come only now.
        var (regular, bold) = start.Layouts.GetAwaiter().GetResult();
        _text = new RaylibText(start.RegularFont, regular, start.RegularAtlases);
        _boldText = bold is not null ? new RaylibText(start.BoldFont.GetValueOrDefault(), bold, start.BoldAtlases) : null;
        _renderer = new RaylibRenderer(_text, _boldText ?? _text);
        TextMeasure = _renderer.MeasureText;
    }

    /// <summary>Measures a text as this compositor draws it, for the scene's layout.</summary>
    public TextMeasure TextMeasure { get; }

    /// <summary>Where the frames drawn are counted.</summary>
    public FrameStats Stats { get; }

    /// <summary>Draws everything again at the next frame, and shows it whole: the canvas changed under the image.</summary>
    public void RedrawAll()
    {
        _redrawAll = true;
        _presentPending = true;
    }

    /// <summary>
    /// Draws frame <paramref name="frame"/> into the kept image and shows it;
    /// <paramref name="showWhole"/> when the window needs the whole image again (shown, resized, uncovered).
    /// </summary>
    public void Draw(Scene scene, Letterbox letterbox, bool showWhole, int frame)
    {
        _frame = frame;
        if (_draws < 2)
        {
            // Before the first draw the start-up's glyphs and scene are made (reading the fonts and
            // texts from the binary), and the first draw compiles the software renderer's shaders:
            // what they freed, and the pages read once, go back to the system before the next draw
            // adds its own.
            WindowPlatform.Current.ReleaseFreedMemory();
            _draws++;
        }

        EnsureTarget(scene.Size, letterbox.Scale);
        _presentPending |= showWhole;
        _lists ??= [NewList(), NewList()];
        var previous = _lists[_current];
        _current ^= 1;
        var list = _lists[_current];
        Record(scene, list);
        Stats.Ended(FramePhase.Record);

        // Fades are rare (the opening): once one is over, its image becomes the ground, which is
        // drawn afresh anyway, so the two are never held at once. An image the driver frees is not
        // always handed back until the window closes: reusing it costs no new memory.
        if (!list.HasLayer && previous.HasLayer)
        {
            if (_ground.Id == 0)
            {
                (_ground, _layerTarget) = (_layerTarget, default);
                _groundCurrent = false;
            }
            else
            {
                ImageTarget.Unload(ref _layerTarget);
            }

            WindowPlatform.Current.ReleaseFreedMemory();
        }

        var full = _redrawAll || _options.Redraw == RedrawMode.Full;
        _damage.Clear();
        var overGround = DamageBase(previous, list, full, scene.Size);

        _layerDamage.Clear();

        if (list.HasLayer)
        {
            EnsureLayerTarget(scene.Size);
            if (full || !previous.HasLayer)
            {
                _layerDamage.Add(new RectF(0, 0, scene.Size.X, scene.Size.Y));
            }
            else
            {
                Damage.Between(previous.Layer, list.Layer, _layerDamage);
            }
        }

        _redrawAll = false;
        Stats.Ended(FramePhase.Damage);
        if (_damage.Count > 0)
        {
            // Over the still ground only what lies above it is drawn again.
            var from = overGround ? list.BusyFrom : 0;
            Redraw(_target, list.Base, (from, list.Base.Count), _damage, Color.Black, overGround ? _ground : null);
        }

        if (_layerDamage.Count > 0)
        {
            Redraw(_layerTarget, list.Layer, (0, list.Layer.Count), _layerDamage, Color.Blank);
        }

        Stats.Ended(FramePhase.Redraw);
        var layerShown = list.HasLayer != previous.HasLayer || (list.HasLayer && list.LayerAlpha != previous.LayerAlpha);
        var now = Raylib.GetTime();
        // The whole image goes on when more than the changed rectangles may differ on the window.
        var changed = full || _presentPending || layerShown || _layerDamage.Count > 0;
        var repair = now - _lastWholePresent >= RepresentInterval;
        var whole = changed || repair;
        var present = whole || _damage.Count > 0;
        Stats.Count(_damage, scene.Size, present, whole);
        Stats.Held(HeldPixels());
        if (_options.Redraw == RedrawMode.Verify && _damage.Count > 0 && !full)
        {
            Verify(list, scene.Size);
        }

        WritePendingCapture(scene.Size, list);
        if (present)
        {
            Present(letterbox, list, _damage, whole, repairOnly: !changed);
            _presentPending = _showAgain;
            if (whole)
            {
                _lastWholePresent = now;
            }
        }

        Stats.Ended(FramePhase.Present);
    }

    private DrawList NewList() => new((text, size, bold) => (bold ? _boldText ?? _text : _text).Measure(text, size));

    private static void Record(Scene scene, DrawList list)
    {
        list.Begin();
        SceneRenderer.Draw(scene, list);
        if (list.LayerCovered)
        {
            // Something is drawn over the fading layer: blending it last would put it on top, so draw it in place.
            list.Begin(layers: false);
            SceneRenderer.Draw(scene, list);
        }
    }

    /// <summary>
    /// Draws again, into the kept image, the parts of the frame inside the rectangles: the commands of
    /// the run, over a clear or over the same part of <paramref name="ground"/>, leaving out what
    /// opaque rectangles paint over there unless <paramref name="all"/>.
    /// </summary>
    private void Redraw(RenderTexture2D target, DrawLayer layer, (int From, int To) run, List<RectF> rects, Color clear, RenderTexture2D? ground = null, bool all = false)
    {
        var renderer = _renderer;
        var image = new PixelRect(0, 0, target.Texture.Width, target.Texture.Height);
        PrepareKept(layer, run, rects, image);
        Raylib.BeginTextureMode(target);
        SceneBlend.Opaque();
        renderer.BeginFrame();
        var commands = layer.Commands;
        var bounds = layer.Bounds;
        foreach (var rect in rects)
        {
            var region = renderer.ToPixels(rect).Intersect(image);
            if (region.IsEmpty)
            {
                continue;
            }

            var scale = (float)_targetScale;
            var area = new RectF(region.X / scale, region.Y / scale, region.Width / scale, region.Height / scale);
            var first = all ? -1 : Occlusion.FirstVisible(commands, run, area, _coveredRows);
            // Painted over from the first visible command on, the region needs neither a clear nor a copy.
            if (first < 0 && ground is { } under)
            {
                renderer.Restore(region, under, target.Id);
            }
            else if (first < 0)
            {
                renderer.Clear(region, clear);
            }

            for (var i = Math.Max(first, run.From); i < run.To; i++)
            {
                if (KeptAt(i) is { } kept)
                {
                    var inside = kept.Rect.Intersect(region);
                    if (!inside.IsEmpty)
                    {
                        renderer.DrawKept(kept.Image.Texture, kept.Rect, inside);
                    }

                    i = kept.To - 1;
                    continue;
                }

                var reach = renderer.ToPixels(bounds[i]).Intersect(region);
                if (!reach.IsEmpty)
                {
                    renderer.Replay(commands[i], renderer.ToPixels(commands[i].Clip).Intersect(region));
                }
            }
        }

        renderer.EndFrame();
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    private void EnsureLayerTarget(Vector2 logical)
    {
        ImageTarget.Fit(ref _layerTarget, (int)logical.X * _targetScale, (int)logical.Y * _targetScale);
    }

    private void EnsureTarget(Vector2 logical, float letterboxScale)
    {
        // A CPU drawing the window pays for every pixel: there the image gets one per unit.
        var scale = _options.RenderScale > 0 ? _options.RenderScale
            : _softwareRenderer ? 1
            : WindowSizing.RenderScale(letterboxScale);
        var (width, height) = ((int)logical.X * scale, (int)logical.Y * scale);
        if (scale == _targetScale && _target.Texture.Width == width && _target.Texture.Height == height)
        {
            return;
        }

        ImageTarget.Fit(ref _target, width, height);
        _targetScale = scale;
        _renderer.RenderScale = scale;
        _redrawAll = true;
    }

    /// <summary>Frees the images and fonts, once a capture still being written has finished.</summary>
    public void Dispose()
    {
        // A capture still being written finishes before the process goes.
        _captureWrite.Wait(TimeSpan.FromSeconds(10));
        _text.Dispose();
        _boldText?.Dispose();
        ImageTarget.Unload(ref _target);
        _targetScale = 0;
        UnloadDrawTargets();
    }
}
