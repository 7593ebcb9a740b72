using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Which file a name or an open handle is (device and inode) and of what kind, on Linux, where the
/// game needs to tell a file from one put in its place, or a link from what it points at.
/// </summary>
public readonly partial record struct FileIdentity(ulong Device, ulong Inode, FileKind Kind)
{
    private const uint TypeMask = 0xF000;

    /// <summary>The file at <paramref name="path"/>, or null when there is none or the system cannot tell.</summary>
    /// <param name="path">The name to look up.</param>
    /// <param name="followLinks">False to describe a symbolic link itself rather than what it points at.</param>
    public static FileIdentity? Of(string path, bool followLinks = true)
    {
        if (!Supported)
        {
            return null;
        }

        Span<byte> buffer = stackalloc byte[256];
        try
        {
            var status = followLinks ? Stat(path, ref buffer[0]) : LinkStat(path, ref buffer[0]);
            return status == 0 ? Read(buffer) : null;
        }
        catch (EntryPointNotFoundException)
        {
            // A C library older than the one these names came in.
            return null;
        }
    }

    /// <summary>The file an open handle refers to, or null where the system cannot tell.</summary>
    public static FileIdentity? Of(SafeHandle handle)
    {
        ArgumentNullException.ThrowIfNull(handle);
        if (!Supported)
        {
            return null;
        }

        Span<byte> buffer = stackalloc byte[256];
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return HandleStat((int)handle.DangerousGetHandle(), ref buffer[0]) == 0 ? Read(buffer) : null;
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
        finally
        {
            if (added)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>The same file as <paramref name="other"/>, whatever its name.</summary>
    public bool SameFile(FileIdentity other) => Device == other.Device && Inode == other.Inode;

    // struct stat starts with the device and the inode on every 64-bit Linux; the mode's place differs.
    private static bool Supported =>
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.X64 or Architecture.Arm64;

    private static FileIdentity Read(ReadOnlySpan<byte> stat)
    {
        var modeOffset = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 24 : 16;
        var mode = BitConverter.ToUInt32(stat[modeOffset..]) & TypeMask;
        var kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };
        return new FileIdentity(BitConverter.ToUInt64(stat), BitConverter.ToUInt64(stat[8..]), kind);
    }

    [LibraryImport("libc", EntryPoint = "stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkStat(string path, ref byte buffer);

    [LibraryImport("libc", EntryPoint = "fstat")]
    private static partial int HandleStat(int fd, ref byte buffer);
}

/// <summary>The kinds of file that the game treats apart.</summary>
public enum FileKind
{
    /// <summary>A plain file.</summary>
    Regular,

    /// <summary>A directory.</summary>
    Directory,

    /// <summary>A symbolic link (seen only when links are not followed).</summary>
    Link,

    /// <summary>A device, a pipe, a socket.</summary>
    Other,
}
