using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

public sealed partial class RaylibHost
{
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    // Where the window is uncovered without a word to us, showing the whole kept image now and then
    // repairs it: also on a screen that never stands still, where every other frame shows a part.
    private const double RepresentInterval = 1;

    private readonly List<RectF> _damage = [];
    private readonly List<RectF> _layerDamage = [];
    private readonly List<(float Top, float Bottom)> _coveredRows = [];
    private DrawList[]? _lists;
    private int _current;
    private RenderTexture2D _layerTarget;
    private bool _redrawAll = true;
    private bool _presentPending = true;
    private double _lastWholePresent;

    /// <summary>How the frames of the last <see cref="Run"/> were drawn.</summary>
    public FrameStats Stats { get; } = new();

    private void Draw(Scene scene, Letterbox letterbox)
    {
        EnsureTarget(scene.Size, letterbox.Scale);
        _presentPending |= Raylib.IsWindowResized() | WindowPlatform.Current.TakeExposure();
        _lists ??= [NewList(), NewList()];
        var previous = _lists[_current];
        _current ^= 1;
        var list = _lists[_current];
        Record(scene, list);

        var full = _redrawAll || _options.Redraw == RedrawMode.Full;
        _damage.Clear();
        var overGround = DamageBase(previous, list, full, scene.Size);

        _layerDamage.Clear();
        if (!list.HasLayer && previous.HasLayer)
        {
            // Fades are rare (the opening): the layer's image is not kept for the next one.
            ImageTarget.Unload(ref _layerTarget);
        }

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

        var layerShown = list.HasLayer != previous.HasLayer || (list.HasLayer && list.LayerAlpha != previous.LayerAlpha);
        var now = Raylib.GetTime();
        // The whole image goes on when more than the changed rectangles may differ on the window.
        var whole = full || _presentPending || layerShown || _layerDamage.Count > 0 || now - _lastWholePresent >= RepresentInterval;
        var present = whole || _damage.Count > 0;
        Stats.Count(_damage, scene.Size, present, whole);
        if (_options.Redraw == RedrawMode.Verify && _damage.Count > 0 && !full)
        {
            Verify(list, scene.Size);
        }

        WritePendingCapture(scene.Size, list);
        if (present)
        {
            Present(letterbox, list, _damage, whole);
            _presentPending = _showAgain;
            if (whole)
            {
                _lastWholePresent = now;
            }
        }
    }

    private DrawList NewList() => new((text, size, bold) => (bold ? _boldText ?? _text! : _text!).Measure(text, size));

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
        var renderer = _renderer!;
        var image = new PixelRect(0, 0, target.Texture.Width, target.Texture.Height);
        Raylib.BeginTextureMode(target);

        // Translucent shapes must not make the image itself translucent: its alpha stays opaque, or
        // every soft shadow and glow would darken once the image is put on the window.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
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
}
