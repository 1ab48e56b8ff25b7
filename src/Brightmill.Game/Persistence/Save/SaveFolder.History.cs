namespace Brightmill.Game.Persistence.Save;

// Copying a folder or setting the clock back falsifies the files' own times, so those only decide what the
// history cannot.
public sealed partial class SaveFolder
{
    /// <summary>Written ahead of a save and renamed to the history after it, so that no finished save goes unrecorded.</summary>
    private const string FileNextHistory = FileHistory + ".next";

    private static readonly TimeSpan s_LongestWrite = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_LongestCopy = TimeSpan.FromSeconds(30);

    private FileHistoryData ReadHistory() =>
        RecoverInterruptedHistory()
        ?? Read<FileHistoryData>(PathOf(FileHistory))?.MovedTo(m_FixedChain)
        ?? new([]);

    /// <summary>The history that was written ahead, provided that its save followed.</summary>
    private FileHistoryData? RecoverInterruptedHistory()
    {
        string path = PathOf(FileNextHistory);
        FileHistoryData? next = m_Files.Exists(path)
            ? Read<FileHistoryData>(path)?.MovedTo(m_FixedChain)
            : null;
        if (next?.NewestFirst().FirstOrDefault() is not { } announced)
            return null;
        TimeSpan? delay = m_Files.LastWriteTime(announced) - m_Files.LastWriteTime(path);
        if (!(delay >= TimeSpan.Zero && delay < s_LongestWrite))
            return null;
        // The next save writes over this file, and may be cut off too.
        ConfirmHistory();
        return next;
    }

    /// <summary>The fixed chain, except that after a crash the exit file may be a whole run old.</summary>
    private IEnumerable<string> OrderWithoutHistory()
    {
        DateTime? exitTime = m_Files.LastWriteTime(PathOf(FileQuit));
        return m_FixedChain.OrderByDescending(path => m_Files.LastWriteTime(path) - exitTime > s_LongestCopy);
    }

    private void WriteAndRecord(string path, ObjectRepositoriesContainer save)
    {
        long now = m_DateConverter.DateTimeToUnixTimeStamp(DeviceClock.UtcNow);
        FileHistoryData next = m_FileHistoryData.WithNewest(path, now);
        bool isAnnounced = m_DataLoader.SaveHistory(next, PathOf(FileNextHistory));
        if (!m_DataLoader.Save(save, path))
            return;
        m_FileHistoryData = next;
        if (!isAnnounced)
            return;
        Log.Info("save history");
        ConfirmHistory();
    }

    private void ConfirmHistory() =>
        Log.Guard(() => m_Files.Move(PathOf(FileNextHistory), PathOf(FileHistory)));
}
