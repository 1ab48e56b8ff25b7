namespace Brightmill.Tests.Persistence;

/// <summary>A disk that can fill up, lose power or lock a file.</summary>
public sealed class FaultyFileSystem : UnflushedFileSystem
{
    /// <summary>How many more writes and renames of saves succeed. A failing write leaves half of its bytes.</summary>
    public int StepsLeft { get; set; } = int.MaxValue;

    /// <summary>What a failing write or rename throws: by default a full disk.</summary>
    public Func<Exception> Failure { get; set; } = () => new IOException("No space left on device", 28);

    /// <summary>Which files' writes and renames count against <see cref="StepsLeft"/>: by default the saves'.</summary>
    public Func<string, bool> Counts { get; set; } =
        name => name.StartsWith("Data") || name.StartsWith("History");

    public string? Unreadable { get; set; }
    public List<string> Replaced { get; } = [];

    public override byte[] Read(string path) =>
        path == Unreadable ? throw new IOException("Locked") : base.Read(path);

    public override void Write(string path, Action<Stream> write)
    {
        if (!Fails(path))
        {
            base.Write(path, write);
            return;
        }
        using var content = new MemoryStream();
        write(content);
        base.Write(path, stream => stream.Write(content.GetBuffer().AsSpan(0, (int)content.Length / 2)));
        throw Failure();
    }

    // The renames that a power cut would undo, latest last, each with what its target held before; a synced
    // rename syncs the one folder that the saves share.
    private readonly List<(string From, string To, byte[]? Held, DateTime HeldTime)> m_Unsynced = [];

    public override void Move(string from, string to)
    {
        if (Fails(to))
            throw Failure();
        base.Move(from, to);
        Replaced.Add(Path.GetFileName(to));
        m_Unsynced.Clear();
    }

    public override void MoveUnsynced(string from, string to)
    {
        if (Fails(to))
            throw Failure();
        byte[]? held = File.Exists(to) ? File.ReadAllBytes(to) : null;
        DateTime heldTime = File.GetLastWriteTimeUtc(to);
        base.MoveUnsynced(from, to);
        Replaced.Add(Path.GetFileName(to));
        m_Unsynced.Add((from, to, held, heldTime));
    }

    /// <summary>Leaves the folder as the disk would find it after a power cut: the renames not yet synced undone.</summary>
    public void CutPower()
    {
        foreach (
            (string from, string to, byte[]? held, DateTime heldTime) in m_Unsynced.AsEnumerable().Reverse()
        )
        {
            File.Move(to, from, overwrite: true);
            if (held is null)
                continue;
            File.WriteAllBytes(to, held);
            File.SetLastWriteTimeUtc(to, heldTime);
        }
        m_Unsynced.Clear();
    }

    private bool Fails(string path) => Counts(Path.GetFileName(path)) && StepsLeft-- <= 0;
}
