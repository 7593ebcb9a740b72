using System.Buffers;

namespace IdleTycoon.App;

/// <summary>
/// The bytes of a resource that lies in the assembly's mapped image, as memory: it is never freed,
/// as the image lives as long as the process, and never written, as the pages are read-only.
/// </summary>
internal sealed unsafe class MappedResource : MemoryManager<byte>
{
    private readonly byte* _start;
    private readonly int _length;

    public MappedResource(UnmanagedMemoryStream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        _start = stream.PositionPointer;
        _length = checked((int)(stream.Length - stream.Position));
    }

    public override Span<byte> GetSpan() => new(_start, _length);

    public override MemoryHandle Pin(int elementIndex = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(elementIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(elementIndex, _length);
        return new MemoryHandle(_start + elementIndex);
    }

    // The image's pages never move.
    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
    }
}
