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

    /// <summary>
    /// Opens it unless its scene has given it up: a window that comes by itself, from a timer or a routine, may
    /// be due while the scene is being replaced.
    /// </summary>
    public bool OpenIfDeclared() => manager.HasWindow(windowKey) && manager.Open(windowKey);

    public bool Close() => manager.Close(windowKey);
}
