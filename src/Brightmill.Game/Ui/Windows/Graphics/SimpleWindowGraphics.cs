namespace Brightmill.Game.Ui.Windows.Graphics;

/// <summary>A bare window view. Every button in it with "close" in its name closes it.</summary>
public class SimpleWindowGraphics : Stack, IWindowGraphics
{
    public SignalEventsProducer SignalEvents { get; } = new();

    public void ProduceSignal(string signalKey) => SignalEvents.ProduceSignal(signalKey);

    public void ToForeground() => BringToFront();

    protected override void OnCreated()
    {
        foreach (Pressable button in FindAll<Pressable>(includeInactive: true))
        {
            if (button.Name.Contains("close", StringComparison.OrdinalIgnoreCase))
                button.Clicked += SignalEvents.ProduceCloseSignal;
        }
    }
}
