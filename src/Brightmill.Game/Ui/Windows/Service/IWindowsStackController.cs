namespace Brightmill.Game.Ui.Windows.Service;

/// <summary>The keys of the open windows, from the bottom up. It only reports what must be hidden or shown.</summary>
public interface IWindowsStackController : IEnumerable<string>
{
    int Count { get; }
    IWindowStackEventsProducer StackEvents { get; }
    WindowPushInfo Push(WindowPushArgs windowPushArgs);

    /// <summary>Takes the window out, wherever it is.</summary>
    WindowPopArgs Pull(string windowKey);
    WindowPeekInfo Peek { get; }
    WindowPopArgs Pop();
    WindowPopArgs Clear();

    /// <summary>Removes every place of the key without an event, and returns how many there were.</summary>
    int Remove(string windowKey);
    bool Contains(string windowKey);
}

public readonly record struct WindowPushArgs(string WindowKey, bool IsUniqueInStack);

public readonly record struct WindowPushInfo(bool Result, string ToHideWindowKey = "")
{
    public bool HasWindowToHide => !string.IsNullOrEmpty(ToHideWindowKey);
}

public readonly record struct WindowPopArgs(
    bool Result,
    string ToCloseWindow = "",
    string ToRevealWindow = ""
)
{
    public bool HasWindowToClose => !string.IsNullOrEmpty(ToCloseWindow);
    public bool HasWindowToReveal => !string.IsNullOrEmpty(ToRevealWindow);
}
