using System.Globalization;
using System.Numerics;

namespace IdleTycoon.Engine;

/// <summary>How a window's frames were drawn: how many redrew something, how much, how many were shown.</summary>
public sealed partial class FrameStats
{
    public int Frames { get; private set; }

    /// <summary>Frames that drew anything into the kept image.</summary>
    public int Redrawn { get; private set; }

    /// <summary>Frames that put an image on the window.</summary>
    public int Presented { get; private set; }

    /// <summary>The most frames in a row that showed the window no whole image (parts, or nothing).</summary>
    public int LongestWithoutWhole { get; private set; }

    /// <summary>Logical screen area redrawn, in whole screens.</summary>
    public double ScreensRedrawn { get; private set; }

    /// <summary>Redrawn frames compared against a full redraw, and how many of them differed.</summary>
    public int Checked { get; private set; }

    public int Mismatched { get; private set; }

    /// <summary>Images drawn of a kept subtree's look; each later frame that shows the same look copies one instead.</summary>
    public int LooksMade { get; private set; }

    /// <summary>The most memory the off-screen images held at the end of a frame, in KiB (four bytes a pixel).</summary>
    public long MostHeldKiB { get; private set; }

    /// <summary>Frames whose work took longer than a frame at 60 a second, and the longest, in seconds.</summary>
    public int Late { get; private set; }

    public double Slowest { get; private set; }

    private int _sinceWhole;

    internal void Count(List<RectF> damage, Vector2 screen, bool presented, bool whole)
    {
        Frames++;
        _shown = !presented ? "nothing" : whole ? "whole" : "parts";
        _areaBefore = ScreensRedrawn;
        Presented += presented ? 1 : 0;
        _sinceWhole = presented && whole ? 0 : _sinceWhole + 1;
        LongestWithoutWhole = Math.Max(LongestWithoutWhole, _sinceWhole);
        if (damage.Count == 0)
        {
            return;
        }

        Redrawn++;
        foreach (var rect in damage)
        {
            var visible = rect.Intersect(new RectF(0, 0, screen.X, screen.Y));
            ScreensRedrawn += visible.Width * visible.Height / (screen.X * screen.Y);
        }
    }

    /// <summary>Frames on the window more than a frame's time after they were due to start: late by their own work, a late wake or an earlier frame's.</summary>
    public int PastSlot { get; private set; }

    /// <summary>A shown frame's work took <paramref name="seconds"/>, and it was on the window <paramref name="sinceDue"/> after it was due to start.</summary>
    internal void Took(double seconds, double interval, double sinceDue = 0)
    {
        var late = seconds > interval;
        var pastSlot = sinceDue > interval;
        Late += late ? 1 : 0;
        PastSlot += pastSlot ? 1 : 0;
        Slowest = Math.Max(Slowest, seconds);
        if (late || pastSlot)
        {
            TellLate(seconds, sinceDue);
        }

        NextFrame();
    }

    internal void MadeLook() => LooksMade++;

    internal void Held(long pixels) => MostHeldKiB = Math.Max(MostHeldKiB, pixels * 4 / 1024);

    internal void Verified(int differentPixels)
    {
        Checked++;
        Mismatched += differentPixels > 0 ? 1 : 0;
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"frames {Frames}, redrawn {Redrawn} ({ScreensRedrawn:0.00} screens), presented {Presented}, at most {LongestWithoutWhole} frames without a whole image, checked {Checked}, mismatched {Mismatched}, looks made {LooksMade}, late {Late} (slowest {Slowest * 1000:0.0} ms), past their slot {PastSlot}, off-screen images at most {MostHeldKiB} KiB");
}
