/*
 * Makes window graphics out of a node that already exists. GenericWindowGraphicsBuilder stores two
 * optional queries and runs them only in Submit, which creates the CustomWindowGraphics and gives
 * it the producer and the close button that they return. From then on a click on that button goes
 * through ProduceCloseSignal to the producer.
 */
namespace Brightmill.Game.Ui.Windows.Graphics;

/// <summary>Window graphics around any element, or around the element that a behaviour is attached to.</summary>
public sealed class CustomWindowGraphics(Node target) : IWindowGraphics
{
    /// <summary>
    /// The target itself when it is an Element, otherwise its direct parent. No ancestor further up
    /// is tried, and construction throws when neither fits.
    /// </summary>
    public Element View { get; } =
        target as Element
        ?? target.Parent as Element
        ?? throw new ArgumentException("The target is neither a view nor attached to one.", nameof(target));

    public SignalEventsProducer? SignalEvents { get; private set; }

    public void SetActive(bool isActive) => View.SetActive(isActive);

    public void SetSignalProducer(SignalEventsProducer eventsProducer) => SignalEvents = eventsProducer;

    public void SetCloseButton(Pressable button) => button.Clicked += ProduceCloseSignal;

    /// <summary>
    /// Reads SignalEvents at the click, so the button may be set before the producer. Without a
    /// producer the click does nothing.
    /// </summary>
    public void ProduceCloseSignal() => SignalEvents?.ProduceCloseSignal();
}

public interface IWindowGraphicsBuilder<T>
{
    IWindowGraphicsBuilder<T> WithSignalsProducer(Func<T, SignalEventsProducer> query);
    IWindowGraphicsBuilder<T> WithCloseButton(Func<T, Pressable> query);
    IWindowGraphics Submit();
}

internal sealed class GenericWindowGraphicsBuilder<T>(T target) : IWindowGraphicsBuilder<T>
    where T : Node
{
    private Func<T, Pressable>? m_CloseButtonQuery;
    private Func<T, SignalEventsProducer>? m_SignalsProducerQuery;

    public IWindowGraphicsBuilder<T> WithSignalsProducer(Func<T, SignalEventsProducer> query)
    {
        m_SignalsProducerQuery = query;
        return this;
    }

    public IWindowGraphicsBuilder<T> WithCloseButton(Func<T, Pressable> query)
    {
        m_CloseButtonQuery = query;
        return this;
    }

    public IWindowGraphics Submit()
    {
        var graphics = new CustomWindowGraphics(target);
        // The queries get the target, not the View, which may be its parent.
        if (m_SignalsProducerQuery is not null)
            graphics.SetSignalProducer(m_SignalsProducerQuery(target));
        if (m_CloseButtonQuery is not null)
            graphics.SetCloseButton(m_CloseButtonQuery(target));
        return graphics;
    }
}
