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

    public void Dispose() => m_Gate.Set();
}
