using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class Compositor
{
    // A pressed look and the look let go: more would hold memory for looks seldom seen again.
    private const int KeptLooks = 2;

    // Most recently used last.
    private readonly List<KeptLook> _keptLooks = [];
    private readonly List<(int From, int To, KeptLook Look)> _keptNow = [];

    /// <summary>
    /// Before a redraw of the rectangles: finds, for every kept run of the commands that shows there,
    /// the image it drew last time it drew exactly the same, or draws it into one now. A run with
    /// no image (one the driver could not make) is drawn command by command as usual.
    /// </summary>
    private void PrepareKept(DrawLayer layer, (int From, int To) run, List<RectF> rects, PixelRect image)
    {
        _keptNow.Clear();

        // The full redraw is the reference the others are checked against: it keeps nothing of its own.
        if (_options.Redraw == RedrawMode.Full)
        {
            return;
        }

        // By index: the list's interface would hand out a new enumerator on every redraw.
        var runs = layer.Kept;
        for (var k = 0; k < runs.Count; k++)
        {
            var (from, to) = runs[k];
            if (from < run.From || to > run.To)
            {
                continue;
            }

            var reach = KeptReach(layer, from, to).Intersect(image);
            if (!reach.IsEmpty && Shows(reach, rects, image) && (Find(layer, from, to, reach) ?? Keep(layer, from, to, reach)) is { } look)
            {
                _keptNow.Add((from, to, look));
            }
        }
    }

    private (int To, PixelRect Rect, RenderTexture2D Image)? KeptAt(int index)
    {
        foreach (var (from, to, look) in _keptNow)
        {
            if (from == index)
            {
                return (to, look.Rect, look.Image);
            }
        }

        return null;
    }

    private PixelRect KeptReach(DrawLayer layer, int from, int to)
    {
        var bounds = layer.Bounds[from];
        for (var i = from + 1; i < to; i++)
        {
            bounds = Damage.Union(bounds, layer.Bounds[i]);
        }

        return _renderer.ToPixels(bounds);
    }

    private bool Shows(PixelRect reach, List<RectF> rects, PixelRect image)
    {
        foreach (var rect in rects)
        {
            if (!_renderer.ToPixels(rect).Intersect(image).Intersect(reach).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    private KeptLook? Find(DrawLayer layer, int from, int to, PixelRect reach)
    {
        for (var k = _keptLooks.Count - 1; k >= 0; k--)
        {
            var look = _keptLooks[k];
            if (look.Rect == reach && look.Draws(layer, from, to))
            {
                _keptLooks.RemoveAt(k);
                _keptLooks.Add(look);
                return look;
            }
        }

        return null;
    }

    /// <summary>Draws the run into an image of its own, over transparent black, at the pixels it covers in the kept image.</summary>
    private KeptLook? Keep(DrawLayer layer, int from, int to, PixelRect reach)
    {
        var image = default(RenderTexture2D);
        if (_keptLooks.Count >= KeptLooks)
        {
            // The image least recently shown makes room, and is reused when of the same size.
            image = _keptLooks[0].Image;
            _keptLooks.RemoveAt(0);
        }

        if (!ImageTarget.TryFit(ref image, reach.Width, reach.Height))
        {
            return null;
        }

        Raylib.SetTextureFilter(image.Texture, TextureFilter.Point);
        var renderer = _renderer;
        var commands = layer.Commands;
        Raylib.BeginTextureMode(image);
        SceneBlend.Opaque();
        Raylib.ClearBackground(Color.Blank);

        // Before the frame begins, so that its first transform is offset too.
        renderer.Origin = (reach.X, reach.Y);
        renderer.BeginFrame();
        var whole = new PixelRect(0, 0, reach.Width, reach.Height);
        for (var i = from; i < to; i++)
        {
            var clip = renderer.ToPixels(commands[i].Clip);
            var scissor = new PixelRect(clip.X - reach.X, clip.Y - reach.Y, clip.Width, clip.Height).Intersect(whole);
            if (!scissor.IsEmpty)
            {
                renderer.Replay(commands[i], scissor);
            }
        }

        renderer.EndFrame();
        renderer.Origin = (0, 0);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        var look = new KeptLook([.. Slice(commands, from, to)], reach, image);
        _keptLooks.Add(look);
        Stats.MadeLook();
        return look;
    }

    private static IEnumerable<DrawCommand> Slice(IReadOnlyList<DrawCommand> commands, int from, int to)
    {
        for (var i = from; i < to; i++)
        {
            yield return commands[i];
        }
    }

    /// <summary>The pixels of every off-screen image held now: in a software renderer they live in the process's memory.</summary>
    private long HeldPixels()
    {
        static long Of(RenderTexture2D image) => image.Id != 0 ? (long)image.Texture.Width * image.Texture.Height : 0;
        var pixels = Of(_target) + Of(_ground) + Of(_layerTarget) + Of(_scratch);
        foreach (var look in _keptLooks)
        {
            pixels += Of(look.Image);
        }

        return pixels;
    }

    private void UnloadKept()
    {
        foreach (var look in _keptLooks)
        {
            var image = look.Image;
            ImageTarget.Unload(ref image);
        }

        _keptLooks.Clear();
        _keptNow.Clear();
    }

    /// <summary>One look of a kept subtree: the commands it was drawn from, where, and the image.</summary>
    private sealed class KeptLook(DrawCommand[] commands, PixelRect rect, RenderTexture2D image)
    {
        public PixelRect Rect { get; } = rect;

        public RenderTexture2D Image { get; } = image;

        public bool Draws(DrawLayer layer, int from, int to)
        {
            if (to - from != commands.Length)
            {
                return false;
            }

            var now = layer.Commands;
            for (var i = 0; i < commands.Length; i++)
            {
                if (!commands[i].Equals(now[from + i]))
                {
                    return false;
                }
            }

            return true;
        }
    }
}
