using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace ThreeRounds.Engine.Storage;

/// <summary>
/// Tells a regular file from a directory, a named pipe or a device where a file is expected. Opening a pipe for reading waits
/// for a writer that never comes, so on Unix the file is opened without waiting and then asked whether it can seek.
/// </summary>
internal static partial class RegularFile
{
    public static bool Is(string path)
    {
        if (Directory.Exists(path)) return false;
        if (OperatingSystem.IsWindows()) return File.Exists(path);
        try
        {
            using FileStream stream = OpenRead(path);
            return stream.CanSeek;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Unreadable, perhaps, but a file all the same: reading it will say why.
            return File.Exists(path);
        }
    }

    /// <summary>Opens for reading at once, whatever kind of file it is.</summary>
    public static FileStream OpenRead(string path)
    {
        if (OperatingSystem.IsWindows()) return File.OpenRead(path);
        int descriptor = Open(path, ReadOnly | NoWait | CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error is 13 or 1 ? new UnauthorizedAccessException($"{path}: access denied.") : new IOException($"{path}: error {error}.");
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read);
    }

    private const int ReadOnly = 0;
    private static int NoWait => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}
