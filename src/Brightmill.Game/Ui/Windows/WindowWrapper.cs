namespace Brightmill.Game.Ui.Windows;

/// <summary>A feature's handle of one submitted window.</summary>
public sealed class WindowWrapper(
    IWindowsManager manager,
    string windowKey,
    IWindowStateEventsProducer stateEvents,
    IWindowSignalsProducer signalsEvents
)
{
    public IWindowStateEventsProducer StateEvents { get; } = stateEvents;
    public IWindowSignalsProducer SignalsEvents { get; } = signalsEvents;

    /// <summary>Whether it is in the stack, on top or covered.</summary>
    public bool IsOpen => manager.IsInStack(windowKey);

    public bool Open() => manager.Open(windowKey);

    public bool Close() => manager.Close(windowKey);
}
