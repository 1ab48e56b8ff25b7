namespace Brightmill.Samples.Windows;

/// <summary>Works the stack without owning any window.</summary>
[SceneBean]
public sealed class OpenAnyWindowExampleController : Grid
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    public OpenAnyWindowExampleController(string windowKey)
        : base(4, Space.Small)
    {
        Add(SampleViews.Action("Open", () => m_WindowsManager.Open(windowKey)));
        Add(SampleViews.Action("Pop", () => m_WindowsManager.PopWindow()));
        Add(SampleViews.Action("Close all", CloseAll));
        Add(SampleViews.Action("Clear all", () => m_WindowsManager.CloseAll()));
    }

    // Unlike the manager's own CloseAll, this gets no further than a window that may not be popped.
    private void CloseAll()
    {
        for (int count = m_WindowsManager.WindowsInStackCount; count > 0; count--)
            m_WindowsManager.PopWindow();
    }
}
