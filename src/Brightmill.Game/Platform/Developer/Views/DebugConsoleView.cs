/*
 * Rebuilds its list from DebugConsole each time it is enabled; entries logged while it stays
 * visible appear only at the next showing.
 */
namespace Brightmill.Game.Platform.Developer.Views;

/// <summary>The log as it stood when this was last shown, the newest entry first.</summary>
public sealed class DebugConsoleView() : Column(Space.Small)
{
    protected override void OnEnabled()
    {
        // Removes the lines of the previous showing, which would otherwise be repeated.
        DestroyChildren();
        if (DebugConsole.Current.Entries.Count == 0)
            Add(new EmptyState(Icons.Info, "developer_console_empty", "developer_console_hint"));
        // The queue runs from oldest to newest, hence the reversal.
        foreach (LogEntry entry in DebugConsole.Current.Entries.Reverse())
        {
            Label line = Add(Texts.Small().Wrapped());
            line.Text = entry.Message.TrimEnd();
            // Errors are tested first, so an entry counted as an error gets the loss colour
            // whatever its kind.
            line.Color =
                entry.IsError ? Theme.Loss
                : entry.Kind == LogKind.Warning ? Theme.Boost
                : Theme.Muted;
        }
    }
}
