namespace Brightmill.Tests.Persistence;

/// <summary>A disk on which every write below a folder hangs until it is disposed, as a network drive can.</summary>
public sealed class StallingFileSystem(string folder) : UnflushedFileSystem, IDisposable
{
    private readonly ManualResetEventSlim m_Gate = new();

    public override void Write(string path, byte[] bytes)
    {
        if (path.StartsWith(folder, StringComparison.Ordinal))
            m_Gate.Wait();
        base.Write(path, bytes);
    }

    public void Dispose() => m_Gate.Set();
}
