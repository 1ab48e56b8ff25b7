namespace Brightmill.Headless;

/// <summary>
/// The real disk without waiting for it: a simulated day saves thousands of times. Its files take the host's
/// time, as a real disk takes the device's.
/// </summary>
public class UnflushedFileSystem : DiskFileSystem
{
    /// <summary>The host's clock, which it sets when none is given.</summary>
    public Func<DateTime>? Clock { get; set; }

    public override void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (FileStream stream = File.Create(path))
            write(stream);
        if (Clock is { } clock)
            File.SetLastWriteTimeUtc(path, clock());
    }

    public override void Move(string from, string to) => File.Move(from, to, overwrite: true);
}
