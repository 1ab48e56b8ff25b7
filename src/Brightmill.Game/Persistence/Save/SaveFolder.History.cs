using System.Runtime.ExceptionServices;

namespace Brightmill.Game.Persistence.Save;

// Copying a folder or setting the clock back falsifies the files' own times, so those only decide what the
// history cannot.
public sealed partial class SaveFolder
{
    /// <summary>Written ahead of a save and renamed to the history after it, so that no finished save goes unrecorded.</summary>
    private const string FileNextHistory = FileHistory + ".next";

    private static readonly TimeSpan s_LongestWrite = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan s_LongestCopy = TimeSpan.FromSeconds(30);

    private FileHistoryData ReadHistory()
    {
        FileHistoryData history =
            RecoverInterruptedHistory()
            ?? Read<FileHistoryData>(PathOf(FileHistory))?.MovedTo(m_FixedChain)
            ?? new([]);
        // One damaged digit can date a file years ahead, and it would then win every start.
#pragma warning disable RS0030 // Files are dated by the device's clock.
        long now = m_DateConverter.DateTimeToUnixTimeStamp(DeviceClock.UtcNow);
#pragma warning restore RS0030
        return history.Trusted(now, SavedTime);
    }

    private long SavedTime(string path) =>
        m_Files.LastWriteTime(path) is { } time ? m_DateConverter.DateTimeToUnixTimeStamp(time) : 0;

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
        _ = ConfirmHistory();
        return next;
    }

    /// <summary>The fixed chain, except that after a crash the exit file may be a whole run old.</summary>
    private IEnumerable<string> OrderWithoutHistory()
    {
        DateTime? exitTime = m_Files.LastWriteTime(PathOf(FileQuit));
        return m_FixedChain.OrderByDescending(path => m_Files.LastWriteTime(path) - exitTime > s_LongestCopy);
    }

    private Exception? WriteAndRecord(string path, Func<SaveInTheMaking> save, DateTime utcNow)
    {
        long now = m_DateConverter.DateTimeToUnixTimeStamp(utcNow);
        FileHistoryData next = m_FileHistoryData.WithNewest(path, now);
        // The save's large nodes are turned into text on other cores meanwhile: the history needs nothing of them,
        // so it goes to the disk first, and the save's file once they are all made.
        SaveInTheMaking? made = null;
        ExceptionDispatchInfo? thrown = null;
        try
        {
            made = save();
        }
        catch (Exception exception)
        {
            thrown = ExceptionDispatchInfo.Capture(exception);
        }
        bool isAnnounced = m_DataLoader.SaveHistory(next, PathOf(FileNextHistory));
        thrown?.Throw();
        if (m_DataLoader.Write(made!.Whole(), path) is { } failure)
            return failure;
        m_FileHistoryData = next;
        if (!isAnnounced)
        {
            // The save is in place, so the history may name it now; one left from a failed save would misname it.
            ForgetStaleHistory();
            if (m_DataLoader.SaveHistory(next, PathOf(FileHistory)))
                Log.Debug("save history");
            return null;
        }
        Log.Debug("save history");
        return ConfirmHistory();
    }

    /// <summary>A failure here leaves the save in place, which the history names all the same.</summary>
    private void ForgetStaleHistory()
    {
        try
        {
            m_Files.Delete(PathOf(FileNextHistory));
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Warning($"DataManager >>> the history written ahead could not be removed: {e.Message}");
        }
    }

    /// <summary>
    /// A failure here leaves the save in place, but a start may not find it first. The folder is not synced for
    /// the rename: a power cut that undoes it leaves the history written ahead, which a start reads, and the next
    /// save's own sync of the folder makes it last.
    /// </summary>
    private Exception? ConfirmHistory()
    {
        try
        {
            m_Files.MoveUnsynced(PathOf(FileNextHistory), PathOf(FileHistory));
            return null;
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Error($"DataManager >>> the history could not be put in place: {e.Message}");
            return e;
        }
    }
}
