namespace Brightmill.Game.Framework.Logging;

/// <summary>A developer's log viewer, made of a label and two buttons of the view that holds it.</summary>
public sealed class LogController(Pressable show, Pressable clear, Label text) : Node
{
    private readonly LogContainer m_LogContainer = new();

    protected override void OnCreated()
    {
        Application.Current.Logged += Collect;
        show.Clicked += () => text.Text = string.Concat(m_LogContainer.GetLog());
        clear.Clicked += m_LogContainer.DeleteLog;
    }

    protected override void OnDestroyed() => Application.Current.Logged -= Collect;

    private void Collect(LogEntry entry) =>
        m_LogContainer.AddLog(entry.Message, entry.StackTrace, entry.Kind);
}
