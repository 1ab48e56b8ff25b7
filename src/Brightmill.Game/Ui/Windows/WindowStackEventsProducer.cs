namespace Brightmill.Game.Ui.Windows;

public static class StackOperations
{
    public const string Push = "Push";
    public const string Pop = "Pop";
}

/// <param name="TopWindow">Null when the stack is empty, and when a window under the top was closed.</param>
public sealed record StackOperationInfo(string StackOperationName, string? TopWindow, int StackCount);

public interface IWindowStackObserver
{
    void NotifyOnStackChanged(StackOperationInfo info);
}

public interface IWindowStackEventsProducer
{
    void Attach(IWindowStackObserver observer);
    void Detach(IWindowStackObserver observer);
}

public sealed class WindowStackEventsProducer
    : EventProducer<IWindowStackObserver>,
        IWindowStackEventsProducer
{
    public void NotifyOnStackChanged(StackOperationInfo info) =>
        NotifyAll(observer => observer.NotifyOnStackChanged(info));
}
