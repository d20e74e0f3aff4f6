using System.Runtime.InteropServices;
using System.Text;

namespace FiveDays.Engine;

/// <summary>
/// The two file-system questions .NET leaves unanswered: what kind of file a path is (a pipe, a
/// device and a regular file all look "Normal" to <see cref="FileInfo"/>) and how to make a rename
/// durable by syncing its folder. On Unix both go through the runtime's own portable native layer,
/// whose status record starts with the same two fields on every architecture.
/// </summary>
internal static class FileSystemCalls
{
    private const string NativeLibrary = "libSystem.Native";

    private const int TypeMask = 0xF000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int FolderType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int RegularType = 0x8000;
    private const int SocketType = 0xC000;

    private const int OpenReadOnlyCloseOnExec = 0x0010;

    // Room for the native status record of any runtime version; only the mode (second int) is read.
    private const int StatusLongs = 32;

    /// <summary>The kind of what <paramref name="path"/> names, following symbolic links.</summary>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            if (!Path.Exists(path)) return FileKind.Missing;
            var attributes = File.GetAttributes(path);
            return attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
                : attributes.HasFlag(FileAttributes.Device) ? FileKind.Device
                : FileKind.Regular;
        }

        var status = new long[StatusLongs];
        if (Stat(NullTerminated(path), status) != 0)
            return Path.Exists(path) ? throw new IOException($"cannot look at {path}") : FileKind.Missing;
        var mode = (int)(status[0] >> 32) & TypeMask;
        return mode switch
        {
            RegularType => FileKind.Regular,
            FolderType => FileKind.Folder,
            PipeType => FileKind.Pipe,
            CharacterDeviceType or BlockDeviceType => FileKind.Device,
            SocketType => FileKind.Socket,
            _ => FileKind.Device,
        };
    }

    /// <summary>
    /// Flushes the folder's entries to disk so a rename inside it survives a power cut. Best effort:
    /// where it cannot be done the rename still stands, only its durability is the system's.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open(NullTerminated(folder), OpenReadOnlyCloseOnExec, 0);
        if (handle < 0) return;
        FSync(handle);
        Close(handle);
    }

    private static byte[] NullTerminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport(NativeLibrary, EntryPoint = "SystemNative_Stat")]
    private static extern int Stat(byte[] path, long[] status);

    [DllImport(NativeLibrary, EntryPoint = "SystemNative_Open")]
    private static extern nint Open(byte[] path, int flags, int mode);

    [DllImport(NativeLibrary, EntryPoint = "SystemNative_FSync")]
    private static extern int FSync(nint handle);

    [DllImport(NativeLibrary, EntryPoint = "SystemNative_Close")]
    private static extern int Close(nint handle);
}
