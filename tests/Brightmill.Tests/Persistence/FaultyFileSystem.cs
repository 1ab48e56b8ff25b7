namespace Brightmill.Tests.Persistence;

/// <summary>A disk that can fill up, lose power or lock a file.</summary>
public sealed class FaultyFileSystem : UnflushedFileSystem
{
    /// <summary>How many more writes and renames of saves succeed. A failing write leaves half of its bytes.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    public string? Unreadable { get; set; }
    public List<string> Replaced { get; } = [];

    public override byte[] Read(string path) =>
        path == Unreadable ? throw new IOException("Locked") : base.Read(path);

    public override void Write(string path, byte[] bytes)
    {
        bool fails = Fails(path);
        base.Write(path, fails ? bytes[..(bytes.Length / 2)] : bytes);
        if (fails)
            throw DiskFull();
    }

    public override void Move(string from, string to)
    {
        if (Fails(to))
            throw DiskFull();
        base.Move(from, to);
        Replaced.Add(Path.GetFileName(to));
    }

    // With the number that the system gives it, as the game tells the player why.
    private static IOException DiskFull() => new("No space left on device", 28);

    private bool Fails(string path) =>
        Path.GetFileName(path) is var name
        && (name.StartsWith("Data") || name.StartsWith("History"))
        && StepsLeft-- <= 0;
}
