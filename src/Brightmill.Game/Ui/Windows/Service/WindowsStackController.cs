/*
 * Keeps the keys of the open windows in a list whose last element is the top, and answers each
 * operation with the windows that it affects. A key may occur more than once, but never twice in a
 * row. Its own events are raised at once, by Push, Pop and Clear but not by Remove.
 */
using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Ui.Windows.Service;

public sealed class WindowsStackController(ILogger logger) : IWindowsStackController
{
    private readonly List<string> m_Keys = [];
    private readonly WindowStackEventsProducer m_StackEvents = new();

    public int Count => m_Keys.Count;
    public IWindowStackEventsProducer StackEvents => m_StackEvents;
    public WindowPeekInfo Peek => Count == 0 ? WindowPeekInfo.Empty : new(Top, true, Count);

    private string Top => Count == 0 ? "" : m_Keys[^1];

    public WindowPushInfo Push(WindowPushArgs windowPushArgs)
    {
        string key = windowPushArgs.WindowKey;
        // Read before the list changes. If A, B gets a unique A, B is the covered window and the
        // list becomes B, A.
        string covered = Top;
        if (covered == key)
        {
            logger.Log($"Window '{key}' already opened!");
            return new WindowPushInfo(false);
        }
        if (windowPushArgs.IsUniqueInStack)
            Remove(key);
        m_Keys.Add(key);
        m_StackEvents.NotifyOnStackChanged(new(StackOperations.Push, key, Count));
        return new WindowPushInfo(true, covered);
    }

    public WindowPopArgs Pull(string windowKey)
    {
        if (!Contains(windowKey))
            return Refuse($"Window '{windowKey}' not in stack!");
        if (Top == windowKey)
            return Pop();
        // Takes out every occurrence: pulling A from A, B, A, C leaves B, C. The top stays the
        // same, so there is nothing to reveal.
        Remove(windowKey);
        return new WindowPopArgs(true, windowKey);
    }

    public WindowPopArgs Pop() => RemoveTop(1);

    public WindowPopArgs Clear() => RemoveTop(Count);

    public int Remove(string windowKey)
    {
        // Removing B from A, B, A leaves A, A, which the loop reduces to A. The result is still 1,
        // as merged neighbours are not counted.
        int removed = m_Keys.RemoveAll(key => key == windowKey);
        // A window cannot lie directly on itself.
        for (int i = Count - 1; i > 0; i--)
        {
            if (m_Keys[i] == m_Keys[i - 1])
                m_Keys.RemoveAt(i);
        }
        return removed;
    }

    public bool Contains(string windowKey) => m_Keys.Contains(windowKey);

    public IEnumerator<string> GetEnumerator() => m_Keys.GetEnumerator();

    IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    private WindowPopArgs RemoveTop(int count)
    {
        if (Count == 0)
            return Refuse("Windows stack is empty!");
        string closed = Top;
        m_Keys.RemoveRange(Count - count, count);
        var result = new WindowPopArgs(true, closed, Top);
        m_StackEvents.NotifyOnStackChanged(new(StackOperations.Pop, m_Keys.LastOrDefault(), Count));
        return result;
    }

    private WindowPopArgs Refuse(string reason)
    {
        logger.Log(reason);
        return new WindowPopArgs(false);
    }
}
