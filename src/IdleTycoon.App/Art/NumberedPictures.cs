using IdleTycoon.Engine;

namespace IdleTycoon.App.Art;

/// <summary>Pictures numbered from 1, each drawn up once, the first time it is asked for.</summary>
internal sealed class NumberedPictures(params Func<IReadOnlyList<Shape>>[] painters)
{
    private readonly Lazy<IReadOnlyList<Shape>>[] _pictures = [.. painters.Select(painter => new Lazy<IReadOnlyList<Shape>>(painter))];

    public int Count => _pictures.Length;

    public IReadOnlyList<Shape> this[int number]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(number, _pictures.Length);
            return _pictures[number - 1].Value;
        }
    }
}
