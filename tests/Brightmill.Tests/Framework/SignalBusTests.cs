/*
 * Checks how the signal bus orders, changes and drops its listeners. Listeners write their names
 * into one shared list, and Trigger returns what a single delivery added, so each expected string
 * shows both who heard the signal and in which order.
 */
namespace Brightmill.Tests.Framework;

public sealed class SignalBusTests : IDisposable
{
    private readonly Sandbox m_Box = new();
    private readonly List<string> m_Heard = [];

    /// <summary>
    /// The sandbox field is initialised before this body runs, so the bus starts inside it.
    /// </summary>
    public SignalBusTests() => new EventManager().Init();

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void A_new_listener_takes_the_slot_freed_last()
    {
        Node[] nodes = [Listener("A"), Listener("B"), Listener("C")];
        nodes[0].StopListen<Ping>();
        nodes[1].StopListen<Ping>();
        Listener("D");
        Listener("E");
        Listener("F");

        // B's slot was freed last, so D takes it, E takes A's, and F goes to the end.
        Assert.Equal("E D C F", Trigger());
    }

    [Fact]
    public void An_action_may_change_the_subscriptions_of_the_signal_being_delivered()
    {
        // Subscribed first so that its action changes the list while the others are still waiting
        // for their turn.
        Node first = m_Box.Scene.Add(new Node());
        Node? leaver = null;
        first.Listen<Ping>(() =>
        {
            Listener("New");
            leaver!.StopListen<Ping>();
            first.StopListen<Ping>();
        });
        leaver = Listener("Leaver");
        Listener("Stayer");

        // A listener removed during delivery is skipped at once, while one added during it is
        // heard from the next trigger on.
        Assert.Equal("Stayer", Trigger());
        Assert.Equal("Stayer New", Trigger());
    }

    [Fact]
    public void A_destroyed_listener_is_dropped_and_reported_only_if_it_had_to_unsubscribe_itself()
    {
        Node parent = m_Box.Scene.Add(new Node());
        parent.Add(Listener("Tied"));
        // Its child is marked destroyed by then, but not yet unsubscribed.
        parent.Destroyed += () => Trigger();
        parent.Destroy();
        Assert.Empty(m_Box.UnexpectedErrors);

        Node careless = m_Box.Scene.Add(new Node());
        // Subscribing through the bus itself does not tie the subscription to the node's life,
        // unlike the node's own Listen.
        EventManager.Listen<Ping>(careless, () => m_Heard.Add("Careless"));
        Listener("Live");
        careless.Destroy();

        // The first trigger drops and reports the destroyed node. The second finds nothing left to
        // report, hence the single error.
        Assert.Equal(("Live", "Live"), (Trigger(), Trigger()));
        Assert.Equal(1, m_Box.ExpectError("you havent unsubscribed destroyed object"));
    }

    [Fact]
    public void A_second_subscription_and_a_trigger_of_another_shape_are_refused()
    {
        // The same node already listens to Ping, so this is refused even though the shape differs.
        Listener("Plain").Listen<Ping, int>(_ => m_Heard.Add("Twice"));
        m_Box.Scene.Listen<Ping, int>(number => m_Heard.Add($"Number {number}"));

        EventManager.Trigger<Ping, int>(7);

        Assert.Equal(["Number 7"], m_Heard);
        m_Box.ExpectError("you try to subscribe on");
        // Plain's listener takes no number, so the delivery skips and reports it, yet still
        // reaches the scene's.
        Assert.Equal(1, m_Box.ExpectError("you passed illegal number of arguments"));
    }

    private Node Listener(string name) =>
        m_Box.Scene.Add(new Node()).With(node => node.Listen<Ping>(() => m_Heard.Add(name)));

    private string Trigger()
    {
        m_Heard.Clear();
        EventManager.Trigger<Ping>();
        return string.Join(' ', m_Heard);
    }

    // Both shapes, which no game signal may declare, so that the bus's own refusal of a wrong shape is reached.
    private sealed class Ping : ISignal, ISignal<int>;
}
