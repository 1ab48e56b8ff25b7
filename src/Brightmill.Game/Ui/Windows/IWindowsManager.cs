namespace Brightmill.Game.Ui.Windows;

/// <summary>The one way to show screens and popups. Refused operations are logged and return false.</summary>
public interface IWindowsManager
{
    bool Open(string windowKey);

    /// <summary>Puts the window on the stack unseen; it appears when those opened after it have closed.</summary>
    bool AddHiddenWindow(string windowKey);

    /// <summary>Closes the window wherever it is in the stack.</summary>
    bool Close(string windowKey);

    /// <summary>Closes the top window, if it allows that.</summary>
    bool PopWindow();

    int UnsubscribeAllInContext<T>()
        where T : IWindowContext;

    /// <summary>Unregisters every window of the context, and returns how many there were.</summary>
    int UnsubscribeAllInContext(Type targetContextType);

    IWindowBuilder Declare(string windowKey);

    /// <summary>Raised when a change starts to show, which can be later than the call that asked for it.</summary>
    IWindowStackEventsProducer StackEvents { get; }

    int WindowsInStackCount { get; }
    WindowPeekInfo Peek { get; }

    bool HasWindow(string windowKey);

    bool IsInStack(string windowKey);

    bool CloseAll();

    /// <summary>Empties the stack and leaves the views as they are; only for just before a scene reload.</summary>
    bool CloseAllImmediate();

    bool Unregister(string windowKey);
}

public sealed record WindowPeekInfo(string TopWindowKey, bool HasOpenedWindows, int OpenedWindowCount)
{
    public static readonly WindowPeekInfo Empty = new("", false, 0);
}
