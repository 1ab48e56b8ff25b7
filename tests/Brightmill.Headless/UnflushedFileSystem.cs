namespace Brightmill.Headless;

/// <summary>The real disk without waiting for it: a simulated day saves thousands of times.</summary>
public class UnflushedFileSystem : DiskFileSystem
{
    public override void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
