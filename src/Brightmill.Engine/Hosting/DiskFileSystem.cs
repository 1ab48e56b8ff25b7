/*
 * Reads, lists and replaces files on disk, pushing writes and renames through to storage before
 * returning. Write empties an existing target before filling it, so a caller that must keep the
 * old content until the new is complete writes to another path, then calls Move. On Linux both go
 * through libc's fsync, and Check turns its failures into an IOException; elsewhere Write uses the
 * framework's own flush.
 */
using System.Runtime.InteropServices;

namespace Brightmill.Engine.Hosting;

public partial class DiskFileSystem : IFileSystem
{
    // Filesystems that cannot sync a folder say so with these; they keep renames in order anyway.
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>
    /// A missing folder gives an empty list instead of an exception.
    /// </summary>
    public IReadOnlyList<string> List(string folder, bool includeSubfolders = true) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(
                folder,
                "*",
                includeSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
            )
            : [];

    /// <summary>
    /// Null for a missing file, for which the framework would give a date in 1601.
    /// </summary>
    public DateTime? LastWriteTime(string path) =>
        new FileInfo(path) is { Exists: true } file ? file.LastWriteTimeUtc : null;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public long? Size(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    public virtual void Write(string path, Action<Stream> write)
    {
        // Creating a file does not create its folder. The path must have a folder part, as an
        // empty one throws here.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        write(stream);
        // A flush to disk passes over a failed fsync on Linux, which leaves the bytes perhaps never written.
        if (OperatingSystem.IsLinux())
        {
            // Empties the stream's own buffer into the system first; fsync cannot see bytes still
            // held there.
            stream.Flush();
            Check(fsync(stream.SafeFileHandle.DangerousGetHandle().ToInt32()), path);
        }
        else
            stream.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        // Until its folder is synced, a power cut may undo the rename.
        if (OperatingSystem.IsLinux())
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(to))!);
    }

    /// <summary>
    /// Skips the folder sync that Move does on Linux, so a power cut may bring the old name back.
    /// </summary>
    public virtual void MoveUnsynced(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path)
    {
        // File.Delete ignores a missing file but throws for a missing folder; with this test both
        // pass quietly.
        if (File.Exists(path))
            File.Delete(path);
    }

    private static void SyncFolder(string folder)
    {
        // Opened for reading only, which is enough to sync a folder.
        int descriptor = open(folder, 0);
        Check(descriptor, folder);
        try
        {
            if (
                fsync(descriptor) != 0
                && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported)
            )
                Check(-1, folder);
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    private static void Check(int result, string path)
    {
        // A descriptor or 0 means success, -1 failure. The error code is the last call's, so no
        // other call that sets it may come between.
        if (result >= 0)
            return;
        int error = Marshal.GetLastPInvokeError();
        throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    /// <summary>
    /// Does not set the last error, so closing leaves the code from fsync alone.
    /// </summary>
    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
