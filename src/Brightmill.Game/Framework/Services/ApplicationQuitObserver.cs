namespace Brightmill.Game.Framework.Services;

public interface IApplicationQuitListener
{
    void OnAppQuit();
}

public sealed class GenericApplicationQuitListener(Action? onAppQuit) : IApplicationQuitListener
{
    public void OnAppQuit() => onAppQuit?.Invoke();
}

/// <summary>Tells its listeners of every moment after which the game may not run again: a loss of focus, and quitting.</summary>
[SceneBean]
public sealed class ApplicationQuitObserver : Node
{
    private readonly List<IApplicationQuitListener> m_Listeners = [];

    public void Attach(IApplicationQuitListener listener) => m_Listeners.Add(listener);

    public void Detach(IApplicationQuitListener listener) => m_Listeners.Remove(listener);

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            OnQuit();
    }

    protected override void OnQuit()
    {
        foreach (IApplicationQuitListener listener in m_Listeners.ToArray())
            listener.OnAppQuit();
    }
}
