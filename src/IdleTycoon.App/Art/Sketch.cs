using System.Numerics;
using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>
/// Collects the shapes of one picture. Curved forms (ellipses, sectors, arcs, stars) are broken
/// into triangles and short line segments, since the engine only draws four primitives.
/// Angles are in degrees, clockwise on screen, 0 pointing right.
/// </summary>
internal sealed class Sketch
{
    private readonly List<Shape> _shapes = [];

    public Sketch Rect(float x, float y, float w, float h, Rgba color, float radius = 0)
    {
        _shapes.Add(new RectShape(x, y, w, h, color, radius));
        return this;
    }

    public Sketch Circle(float x, float y, float radius, Rgba color)
    {
        _shapes.Add(new CircleShape(x, y, radius, color));
        return this;
    }

    /// <summary>Adds a triangle with its corners in the order a backface-culling renderer expects.</summary>
    public Sketch Tri(float ax, float ay, float bx, float by, float cx, float cy, Rgba color)
    {
        var a = new Vector2(ax, ay);
        var b = new Vector2(bx, by);
        var c = new Vector2(cx, cy);
        var cross = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
        _shapes.Add(cross > 0 ? new TriangleShape(a, c, b, color) : new TriangleShape(a, b, c, color));
        return this;
    }

    public Sketch Line(float x1, float y1, float x2, float y2, float thickness, Rgba color)
    {
        _shapes.Add(new LineShape(new Vector2(x1, y1), new Vector2(x2, y2), thickness, color));
        return this;
    }

    /// <summary>A line with round ends.</summary>
    public Sketch Stroke(float x1, float y1, float x2, float y2, float thickness, Rgba color) =>
        Line(x1, y1, x2, y2, thickness, color)
            .Circle(x1, y1, thickness / 2, color)
            .Circle(x2, y2, thickness / 2, color);

    /// <summary>A polygon given as x, y pairs, filled as a fan from its vertex average (convex or star-shaped).</summary>
    public Sketch Poly(Rgba color, params ReadOnlySpan<float> xy)
    {
        var n = xy.Length / 2;
        float mx = 0, my = 0;
        for (var i = 0; i < n; i++)
        {
            mx += xy[2 * i];
            my += xy[(2 * i) + 1];
        }

        mx /= n;
        my /= n;
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            Tri(mx, my, xy[2 * i], xy[(2 * i) + 1], xy[2 * j], xy[(2 * j) + 1], color);
        }

        return this;
    }

    public Sketch Ellipse(float cx, float cy, float rx, float ry, Rgba color, float rotation = 0) =>
        Sector(cx, cy, rx, ry, 0, 360, color, rotation);

    /// <summary>A pie slice of an ellipse, from one angle to another.</summary>
    public Sketch Sector(float cx, float cy, float rx, float ry, float from, float to, Rgba color, float rotation = 0)
    {
        var points = ArcPoints(cx, cy, rx, ry, from, to, rotation);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            Tri(cx, cy, points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, color);
        }

        return this;
    }

    /// <summary>A curved stroke along a circle or ellipse, with round joints and ends.</summary>
    public Sketch Arc(float cx, float cy, float rx, float ry, float from, float to, float thickness, Rgba color, float rotation = 0)
    {
        var points = ArcPoints(cx, cy, rx, ry, from, to, rotation);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            Line(points[i].X, points[i].Y, points[i + 1].X, points[i + 1].Y, thickness, color);
        }

        foreach (var p in points)
        {
            Circle(p.X, p.Y, thickness / 2, color);
        }

        return this;
    }

    public Sketch Star(float cx, float cy, float outer, float inner, Rgba color, int points = 5)
    {
        var xy = new float[points * 4];
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var angle = (-90 + (i * 180f / points)) * MathF.PI / 180;
            xy[2 * i] = cx + (r * MathF.Cos(angle));
            xy[(2 * i) + 1] = cy + (r * MathF.Sin(angle));
        }

        for (var i = 0; i < points * 2; i++)
        {
            var j = (i + 1) % (points * 2);
            Tri(cx, cy, xy[2 * i], xy[(2 * i) + 1], xy[2 * j], xy[(2 * j) + 1], color);
        }

        return this;
    }

    /// <summary>A triangular arrow head whose base is centred on (x, y), pointing along (dx, dy).</summary>
    public Sketch ArrowHead(float x, float y, float dx, float dy, float size, Rgba color)
    {
        var length = MathF.Sqrt((dx * dx) + (dy * dy));
        var (ux, uy) = (dx / length, dy / length);
        var half = size * 0.6f;
        return Tri(x + (ux * size), y + (uy * size), x - (uy * half), y + (ux * half), x + (uy * half), y - (ux * half), color);
    }

    public Sketch Add(IEnumerable<Shape> shapes)
    {
        _shapes.AddRange(shapes);
        return this;
    }

    /// <summary>Another picture, drawn into the square of side <paramref name="side"/> with its corner at (x, y).</summary>
    public Sketch Inset(IEnumerable<Shape> shapes, float x, float y, float side)
    {
        var origin = new Vector2(x, y);
        foreach (var shape in shapes)
        {
            _shapes.Add(shape switch
            {
                RectShape r => r with { X = x + (r.X * side), Y = y + (r.Y * side), W = r.W * side, H = r.H * side, Radius = r.Radius * side },
                CircleShape c => c with { X = x + (c.X * side), Y = y + (c.Y * side), Radius = c.Radius * side },
                TriangleShape t => t with { A = origin + (t.A * side), B = origin + (t.B * side), C = origin + (t.C * side) },
                LineShape l => l with { From = origin + (l.From * side), To = origin + (l.To * side), Thickness = l.Thickness * side },
                _ => throw new NotSupportedException($"A {shape.GetType().Name} cannot be placed in another picture."),
            });
        }

        return this;
    }

    public IReadOnlyList<Shape> Build() => [.. _shapes];

    private static List<Vector2> ArcPoints(float cx, float cy, float rx, float ry, float from, float to, float rotation)
    {
        var segments = Math.Max(4, (int)MathF.Ceiling(MathF.Abs(to - from) / 15f));
        var rot = rotation * MathF.PI / 180;
        var points = new List<Vector2>(segments + 1);
        for (var i = 0; i <= segments; i++)
        {
            var t = (from + ((to - from) * i / segments)) * MathF.PI / 180;
            var x = rx * MathF.Cos(t);
            var y = ry * MathF.Sin(t);
            points.Add(new Vector2(
                cx + (x * MathF.Cos(rot)) - (y * MathF.Sin(rot)),
                cy + (x * MathF.Sin(rot)) + (y * MathF.Cos(rot))));
        }

        return points;
    }
}
