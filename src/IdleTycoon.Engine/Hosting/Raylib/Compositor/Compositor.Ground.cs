using System.Numerics;
using Raylib_cs;

namespace IdleTycoon.Engine;

internal sealed partial class Compositor
{
    private readonly List<RectF> _groundDamage = [];
    private RenderTexture2D _ground;
    private bool _groundCurrent;
    private (int Width, int Height) _groundRefused;

    /// <summary>
    /// Finds where the kept image changed. Where the frame draws a subtree that changes nearly every
    /// frame, what lies under it (its still ground) is kept as an image of its own and brought up to
    /// date first: the kept image is then redrawn over a copy of it, from the subtree up, and a flying
    /// text costs a copy and its own glyphs instead of every layer beneath. True when it is so redrawn.
    /// </summary>
    private bool DamageBase(DrawList previous, DrawList list, bool full, Vector2 logical)
    {
        var whole = new RectF(0, 0, logical.X, logical.Y);
        var (busy, count) = (list.BusyFrom, list.Base.Count);

        // The full redraw is the reference the others are checked against: it keeps nothing of its own.
        // Under a cover over the whole screen (the splash) the ground is not seen: it is made when the cover goes,
        // and once the fade that takes the cover away is over, as three window-sized images would be held at once.
        if (busy < 0 || _options.Redraw == RedrawMode.Full
            || ((full || !_groundCurrent) && Occlusion.FirstVisible(list.Base.Commands, (busy, count), whole, _coveredRows) >= 0)
            || (_ground.Id == 0 && list.HasLayer)
            || !EnsureGround(logical))
        {
            _groundCurrent = false;
            AddDamage(previous, list, full, whole);
            return false;
        }

        _groundDamage.Clear();
        if (full || !_groundCurrent)
        {
            AddDamage(previous, list, full, whole);
            if (_damage.Count == 0)
            {
                return false;
            }

            _groundDamage.Add(whole);
        }
        else
        {
            Damage.Between(previous.Base, (0, previous.BusyFrom), list.Base, (0, busy), _groundDamage);
            foreach (var rect in _groundDamage)
            {
                Damage.Add(_damage, rect);
            }

            Damage.Between(previous.Base, (previous.BusyFrom, previous.Base.Count), list.Base, (busy, count), _damage);
        }

        if (_groundDamage.Count > 0)
        {
            Redraw(_ground, list.Base, (0, busy), _groundDamage, Color.Black);
        }

        _groundCurrent = true;
        return true;
    }

    private void AddDamage(DrawList previous, DrawList list, bool full, RectF whole)
    {
        if (full)
        {
            _damage.Add(whole);
        }
        else
        {
            Damage.Between(previous.Base, list.Base, _damage);
        }
    }

    /// <summary>
    /// Makes the ground the size of the kept image; false where the driver cannot, and then it is not
    /// kept. A new size comes with a new scale, which redraws everything, the ground too.
    /// </summary>
    private bool EnsureGround(Vector2 logical)
    {
        var (width, height) = ((int)logical.X * _targetScale, (int)logical.Y * _targetScale);
        if (_groundRefused == (width, height))
        {
            UnloadGround();
            return false;
        }

        if (!ImageTarget.TryFit(ref _ground, width, height))
        {
            _groundRefused = (width, height);
            _log($"No off-screen image of {width}x{height} for what lies under the flying texts: they are redrawn with everything under them.");
            return false;
        }

        return true;
    }

    private void UnloadGround()
    {
        ImageTarget.Unload(ref _ground);
        _groundCurrent = false;
    }
}
