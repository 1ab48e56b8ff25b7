namespace Brightmill.Desktop.Services;

/// <summary>The data folder, held against other copies of the game until disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream m_Lock;

    // A new device id goes to the disk while the window opens: the write waits for the disk twice.
    private readonly Task m_IdWritten;

    private DataFolder(string path, FileStream held, string deviceId, Task idWritten) =>
        (Path, m_Lock, DeviceId, m_IdWritten) = (path, held, deviceId, idWritten);

    public string Path { get; }
    public string DeviceId { get; }

    public static DataFolder Open(string path)
    {
        FileStream? held = null;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // The system drops the lock with the process, so a crash never leaves the folder locked.
            held = new FileStream(In(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            // An old lock file still opens in a folder that takes no new files.
            File.Create(In(path, "lock.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            (string id, Task written) = ReadOrCreateId(In(path, "device-id"));
            return new DataFolder(path, held, id, written);
        }
        catch (Exception e) when (e.IsFileError() || e is ArgumentException)
        {
            held?.Dispose();
            throw IsLocked(e)
                ? new StartException(
                    $"the game is already running on the data folder {path}.",
                    notice: StartNotice.AlreadyRunning(path)
                )
                : NotWritable(path, e);
        }
    }

    /// <summary>Waits until the device id is on the disk, before anything is given it.</summary>
    /// <exception cref="StartException">It could not be written.</exception>
    public void Settle()
    {
        try
        {
            m_IdWritten.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e.IsFileError())
        {
            throw NotWritable(Path, e);
        }
    }

    public void Dispose()
    {
        // No other copy may take the folder while the id is still being written.
        ((IAsyncResult)m_IdWritten).AsyncWaitHandle.WaitOne();
        m_Lock.Dispose();
    }

    private static StartException NotWritable(string path, Exception e) =>
        new(
            $"cannot write to the data folder {path}: {e.Message}",
            notice: StartNotice.NotWritable(path, e.Message)
        );

    private const int MaxIdBytes = 256;

    private static bool IsId(string text) => text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    private static string In(string folder, string name) => System.IO.Path.Combine(folder, name);

    // A sharing violation on Windows; elsewhere the number of "would block".
    private static bool IsLocked(Exception e) =>
        e.HResult
        == (
            OperatingSystem.IsWindows() ? unchecked((int)0x80070020)
            : OperatingSystem.IsLinux() ? 11
            : 35
        );

    private static (string Id, Task Written) ReadOrCreateId(string path)
    {
        var files = new DiskFileSystem();
        if (files.Size(path) is { } size)
        {
            if (size <= MaxIdBytes && files.ReadText(path).Trim() is { Length: > 0 } stored && IsId(stored))
                return (stored, Task.CompletedTask);
            // Whatever is there was not written by the game; it is kept, but not read again.
            files.Move(path, path + ".unreadable");
        }
        string id = Guid.NewGuid().ToString("N");
        return (id, Task.Run(() => files.WriteAtomic(path, id)));
    }
}
