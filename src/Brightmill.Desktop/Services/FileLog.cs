using System.Text;

namespace Brightmill.Desktop.Services;

/// <summary>
/// The log file and one older one, each of limited size. Errors also go to the console, which is opened only for
/// the first of them: opening it is some milliseconds of a start.
/// </summary>
internal sealed class FileLog(string folder, Func<TextWriter> console, long sizeLimit = 1 << 20)
    : ILogSink,
        IDisposable
{
    public const string FileName = "brightmill.log";
    public const string OlderFileName = "brightmill.old.log";

    private readonly Lock m_Gate = new();
    private readonly string m_Path = Path.Combine(folder, FileName);
    private FileStream? m_File;

    public bool WritesDebug { get; set; }

    public void Write(LogEntry entry)
    {
        if (entry.Kind == LogKind.Debug && !WritesDebug)
            return;
        byte[] line = Encoding.UTF8.GetBytes($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {entry}\n");
        lock (m_Gate)
        {
            try
            {
                Append(line);
            }
            catch (Exception e) when (e.IsFileError())
            {
                // A full disk is no reason to stop the game; the next entry tries again.
                Dispose();
            }
            if (entry.IsError)
                console().WriteLine(entry);
        }
    }

    public void Dispose()
    {
        m_File?.Dispose();
        m_File = null;
    }

    private void Append(byte[] line)
    {
        m_File ??= OpenFile();
        if (m_File.Position + line.Length > sizeLimit)
        {
            Dispose();
            File.Move(m_Path, Path.Combine(folder, OlderFileName), overwrite: true);
            m_File = OpenFile();
        }
        m_File.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream OpenFile() =>
        new(m_Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
