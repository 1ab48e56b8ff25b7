namespace Brightmill.Engine.Hosting;

public class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public IReadOnlyList<string> List(string folder, bool includeSubfolders = true) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(
                folder,
                "*",
                includeSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
            )
            : [];

    public DateTime? LastWriteTime(string path) =>
        new FileInfo(path) is { Exists: true } file ? file.LastWriteTimeUtc : null;

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    public long? Size(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
