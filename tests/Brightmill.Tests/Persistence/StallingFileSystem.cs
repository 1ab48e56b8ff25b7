namespace Brightmill.Tests.Persistence;

/// <summary>
/// A disk on which every write below a folder hangs until it is disposed, as a network drive can; one made open
/// writes until <see cref="Stall"/>.
/// </summary>
public sealed class StallingFileSystem(string folder, bool isOpen = false) : UnflushedFileSystem, IDisposable
{
    private readonly ManualResetEventSlim m_Gate = new(isOpen);

    public override void Write(string path, Action<Stream> write)
    {
        if (path.StartsWith(folder, StringComparison.Ordinal))
            m_Gate.Wait();
        base.Write(path, write);
    }

    public void Stall() => m_Gate.Reset();

    /// <summary>A new game on a disk of its own, which writes while the game is played that long, then stalls.</summary>
    public static StallingFileSystem Played(TimeSpan play, out Player player)
    {
        var host = new HeadlessHost();
        var disk = new StallingFileSystem(host.PathOf("Data"), isOpen: true);
        host.Files = disk;
        player = new Player(new() { Host = host });
        player.Play(play, frameSeconds: 5);
        disk.Stall();
        return disk;
    }

    public void Dispose() => m_Gate.Set();
}
