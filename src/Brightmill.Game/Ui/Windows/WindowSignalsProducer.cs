/*
 * Carries the signals of a view to those who observe its window. SignalsTransmitter adds its
 * window key to each signal and calls ProduceSignal, which notifies the signal observers and, for
 * the close key, the close-button observers too. The two kinds are kept in separate lists, and the
 * type of the observer chooses the Attach or Detach overload.
 */
namespace Brightmill.Game.Ui.Windows;

public interface IWindowSignalsObserver
{
    void OnSignalReceived(string windowKey, string signalKey);
}

public interface IWindowCloseButtonClickObserver
{
    void NotifyOnCloseButtonClick(string windowKey);
}

public interface IWindowSignalsProducer
{
    void Attach(IWindowSignalsObserver observer);
    void Detach(IWindowSignalsObserver observer);
    void Attach(IWindowCloseButtonClickObserver observer);
    void Detach(IWindowCloseButtonClickObserver observer);
    bool HasCloseButtonListeners { get; }
}

public sealed class WindowSignalsProducer : IWindowSignalsProducer
{
    private readonly EventProducer<IWindowSignalsObserver> m_WindowSignalsObservers = new();
    private readonly EventProducer<IWindowCloseButtonClickObserver> m_WindowCloseButtonClickObservers = new();

    public bool HasCloseButtonListeners => m_WindowCloseButtonClickObservers.ObserversCount > 0;

    public void Attach(IWindowSignalsObserver observer) => m_WindowSignalsObservers.Attach(observer);

    public void Detach(IWindowSignalsObserver observer) => m_WindowSignalsObservers.Detach(observer);

    public void Attach(IWindowCloseButtonClickObserver observer) =>
        m_WindowCloseButtonClickObservers.Attach(observer);

    public void Detach(IWindowCloseButtonClickObserver observer) =>
        m_WindowCloseButtonClickObservers.Detach(observer);

    public void ProduceSignal(string windowKey, string signalKey)
    {
        m_WindowSignalsObservers.NotifyAll(observer => observer.OnSignalReceived(windowKey, signalKey));
        // The signal observers have already been told, so a close signal reaches them before the
        // close-button observers: "close_signal" calls OnSignalReceived and then
        // NotifyOnCloseButtonClick, while "ok_signal" calls only the first.
        if (signalKey == WindowSignals.Close)
            m_WindowCloseButtonClickObservers.NotifyAll(observer =>
                observer.NotifyOnCloseButtonClick(windowKey)
            );
    }
}

/// <summary>Passes a view's signals on to its window's observers.</summary>
internal sealed class SignalsTransmitter(string windowKey, WindowSignalsProducer producer) : ISignalsObserver
{
    public void OnSignalReceived(string signalKey) => producer.ProduceSignal(windowKey, signalKey);
}
