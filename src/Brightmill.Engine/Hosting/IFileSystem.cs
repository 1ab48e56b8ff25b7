using System.Text;

namespace Brightmill.Engine.Hosting;

/// <summary>Files by full path. Failures are thrown; <see cref="FileSystemExtensions.IsFileError"/> tells them apart.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    bool FolderExists(string path);

    /// <summary>The files in a folder, by default also those below it; none when it is missing.</summary>
    IReadOnlyList<string> List(string folder, bool includeSubfolders = true);

    /// <summary>In UTC by the disk's own clock, so only fit to compare files; null when there is no such file.</summary>
    DateTime? LastWriteTime(string path);

    byte[] Read(string path);

    /// <summary>In bytes; null when there is no such file.</summary>
    long? Size(string path);

    /// <summary>
    /// Writes what <paramref name="write"/> puts into the stream, in place, and flushes it to disk, creating missing
    /// folders. Prefer <c>WriteAtomic</c>.
    /// </summary>
    void Write(string path, Action<Stream> write);

    /// <summary>Renames in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>
    /// As <see cref="Move"/>, but a power cut before the folder's next sync may undo the rename: only for a rename
    /// whose undoing the reader recovers from.
    /// </summary>
    void MoveUnsynced(string from, string to);

    /// <summary>A missing file is no error.</summary>
    void Delete(string path);
}

public static class FileSystemExtensions
{
    public static string ReadText(this IFileSystem files, string path) =>
        Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

    /// <summary>
    /// However the write ends, the file holds either all of its old content or all of the new. A failed write
    /// leaves no temporary file behind, where it can be removed.
    /// </summary>
    public static void WriteAtomic(this IFileSystem files, string path, byte[] bytes) =>
        files.WriteAtomic(path, stream => stream.Write(bytes));

    /// <summary>
    /// As <see cref="WriteAtomic(IFileSystem, string, byte[])"/>, with the content written straight to the disk, so
    /// that a large one is never held whole in memory. Whatever <paramref name="write"/> throws leaves the file as
    /// it was.
    /// </summary>
    public static void WriteAtomic(this IFileSystem files, string path, Action<Stream> write)
    {
        string temporary = path + ".tmp";
        try
        {
            files.Write(temporary, write);
            files.Move(temporary, path);
        }
        catch
        {
            try
            {
                files.Delete(temporary);
            }
            catch (Exception cleanup) when (cleanup.IsFileError()) { }
            throw;
        }
    }

    /// <inheritdoc cref="WriteAtomic(IFileSystem, string, byte[])"/>
    public static void WriteAtomic(this IFileSystem files, string path, string text) =>
        files.WriteAtomic(path, Encoding.UTF8.GetBytes(text));

    public static bool IsFileError(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk had no room left for a write.</summary>
    public static bool IsDiskFull(this Exception exception) =>
        exception is IOException
        && (exception.HResult is 28 or unchecked((int)0x80070070) or unchecked((int)0x80070027));

    /// <summary>Whether the folder refuses writes: no right to them, or a disk mounted read-only.</summary>
    public static bool IsRefused(this Exception exception) =>
        exception is UnauthorizedAccessException || exception is IOException { HResult: 13 or 30 };
}
