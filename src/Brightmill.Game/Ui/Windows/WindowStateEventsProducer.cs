/*
 * Tells observers about the state changes of windows. NotifyOnStateChanged passes each state to
 * the statement observers, and only then turns "opened" and "closed" into the narrower calls for
 * the observers of just those two.
 */
namespace Brightmill.Game.Ui.Windows;

public interface IWindowStatementObserver
{
    void NotifyOnStateChanged(string windowKey, string stateKey);
}

public interface IWindowOpenedObserver
{
    void NotifyOnWindowOpened(string windowKey);
}

public interface IWindowClosedObserver
{
    void NotifyOnWindowClosed(string windowKey);
}

public interface IWindowOpenCloseObserver : IWindowOpenedObserver, IWindowClosedObserver;

public interface IWindowStateEventsProducer
{
    void Attach(IWindowClosedObserver observer);
    void Attach(IWindowOpenedObserver observer);
    void Attach(IWindowStatementObserver observer);
    void Attach(IWindowOpenCloseObserver observer);
    void Detach(IWindowStatementObserver observer);
}

public sealed class WindowStateEventsProducer : IWindowStateEventsProducer
{
    private readonly EventProducer<IWindowStatementObserver> m_WindowStatementObservers = new();
    private readonly EventProducer<IWindowClosedObserver> m_WindowClosedObservers = new();
    private readonly EventProducer<IWindowOpenedObserver> m_WindowOpenedObservers = new();

    public void Attach(IWindowClosedObserver observer) => m_WindowClosedObservers.Attach(observer);

    public void Attach(IWindowOpenedObserver observer) => m_WindowOpenedObservers.Attach(observer);

    public void Attach(IWindowStatementObserver observer) => m_WindowStatementObservers.Attach(observer);

    /// <summary>
    /// Puts the observer on both lists. An IWindowOpenCloseObserver fits the opened and the closed
    /// overload equally well, so without this more specific one the call would be ambiguous and not
    /// compile.
    /// </summary>
    public void Attach(IWindowOpenCloseObserver observer)
    {
        m_WindowClosedObservers.Attach(observer);
        m_WindowOpenedObservers.Attach(observer);
    }

    public void Detach(IWindowStatementObserver observer) => m_WindowStatementObservers.Detach(observer);

    public void NotifyOnStateChanged(string windowKey, string state)
    {
        m_WindowStatementObservers.NotifyAll(observer => observer.NotifyOnStateChanged(windowKey, state));
        // The transitional states and "hidden" stop at the statement observers: "opening" gives
        // one round of calls, "opened" a second one to the opened observers.
        if (state == WindowStates.Opened)
            m_WindowOpenedObservers.NotifyAll(observer => observer.NotifyOnWindowOpened(windowKey));
        else if (state == WindowStates.Closed)
            m_WindowClosedObservers.NotifyAll(observer => observer.NotifyOnWindowClosed(windowKey));
    }
}
