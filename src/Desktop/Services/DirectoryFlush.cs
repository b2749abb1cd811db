using System.Runtime.InteropServices;

namespace Desktop.Services;

/// <summary>
/// Puts a directory's entries on the disk, so that a file renamed into place is still there after a power cut. Windows
/// keeps them with the rename itself.
/// </summary>
internal static partial class DirectoryFlush
{
    private const int ReadOnly = 0;

    public static Action<string>? ForThisSystem =>
        OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? Flush : null;

    private static void Flush(string directory)
    {
        var handle = Open(directory, ReadOnly);
        if (handle < 0)
            throw new IOException($"{directory} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");

        try
        {
            if (Sync(handle) != 0)
                throw new IOException($"{directory} could not be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
