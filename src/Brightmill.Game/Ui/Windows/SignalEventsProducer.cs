/*
 * Passes signal keys from a view to the attached observers. WindowController attaches a
 * SignalsTransmitter that holds the window's key and detaches it in Dispose, so the view needs to
 * know only the signal.
 */
namespace Brightmill.Game.Ui.Windows;

public interface ISignalsObserver
{
    void OnSignalReceived(string signalKey);
}

/// <summary>Through this a view reports its buttons to its window.</summary>
public sealed class SignalEventsProducer
{
    private readonly EventProducer<ISignalsObserver> m_Observers = new();

    public void ProduceSignal(string signalKey) =>
        m_Observers.NotifyAll(observer => observer.OnSignalReceived(signalKey));

    public void ProduceCloseSignal() => ProduceSignal(WindowSignals.Close);

    public void Attach(ISignalsObserver observer) => m_Observers.Attach(observer);

    public void Detach(ISignalsObserver observer) => m_Observers.Detach(observer);
}
