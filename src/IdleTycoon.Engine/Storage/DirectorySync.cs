using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>Makes renames in a directory durable on systems that need the directory flushed for that.</summary>
internal static partial class DirectorySync
{
    /// <summary>Flushes <paramref name="directory"/> on Linux; elsewhere it does nothing.</summary>
    public static void Flush(string directory)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Best effort: the file itself is already on disk, this only pins its new name.
        try
        {
            var fd = Open(directory, flags: 0);
            if (fd >= 0)
            {
                _ = Fsync(fd);
                _ = Close(fd);
            }
        }
        catch (DllNotFoundException)
        {
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
