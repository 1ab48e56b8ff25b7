namespace Brightmill.Game.Ui.Windows;

/// <summary>A list of observers, told in the order in which they were attached.</summary>
public class EventProducer<T> : IEnumerable<T>
{
    private readonly List<T> m_Observers = [];

    public int ObserversCount => m_Observers.Count;

    public void Attach(T observer)
    {
        if (!m_Observers.Contains(observer))
            m_Observers.Add(observer);
    }

    public void Detach(T observer) => m_Observers.Remove(observer);

    /// <summary>Observers attached or detached meanwhile count from the next notification.</summary>
    public void NotifyAll(Action<T>? notification)
    {
        foreach (T observer in m_Observers.ToArray())
            notification?.Invoke(observer);
    }

    public IEnumerator<T> GetEnumerator() => m_Observers.GetEnumerator();

    IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
