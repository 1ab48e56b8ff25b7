namespace Brightmill.Desktop.Services;

/// <summary>The notices that are not due yet.</summary>
internal sealed class NoticeBoard : INotifier
{
    private readonly Dictionary<int, Notice> m_Waiting = [];

    public void Schedule(Notice notice) => m_Waiting[notice.Id] = notice;

    public void Cancel(int id) => m_Waiting.Remove(id);

    public void CancelAll() => m_Waiting.Clear();

    /// <summary>Removes and returns the earliest notice, if its time has come.</summary>
    public Notice? TakeDue(DateTime utcNow)
    {
        if (
            m_Waiting.Count == 0
            || m_Waiting.Values.MinBy(n => n.DueUtc) is not { } first
            || first.DueUtc > utcNow
        )
            return null;
        Cancel(first.Id);
        return first;
    }
}
