namespace Brightmill.Game.Ui.Windows;

/// <summary>Short forms for observing one state or one signal of a window.</summary>
public static class WindowHooks
{
    /// <summary>Runs while the view is still inactive.</summary>
    public static IWindowBuilder OnOpening(this IWindowBuilder builder, Action action) =>
        builder.OnState(WindowStates.Opening, action);

    /// <summary>Runs however the window is closed: by its button, the backdrop, the back key or code.</summary>
    public static IWindowBuilder OnClosing(this IWindowBuilder builder, Action action) =>
        builder.OnState(WindowStates.Closing, action);

    public static IWindowBuilder OnClosed(this IWindowBuilder builder, Action action) =>
        builder.OnState(WindowStates.Closed, action);

    public static IWindowBuilder OnState(this IWindowBuilder builder, string state, Action action) =>
        builder.AddStatementObserver(new Hook(state, action));

    public static IWindowBuilder OnSignal(this IWindowBuilder builder, string signalKey, Action action) =>
        builder.AddSignalsObserver(new Hook(signalKey, action));

    private sealed class Hook(string key, Action action) : IWindowStatementObserver, IWindowSignalsObserver
    {
        public void NotifyOnStateChanged(string windowKey, string stateKey) => RunFor(stateKey);

        public void OnSignalReceived(string windowKey, string signalKey) => RunFor(signalKey);

        private void RunFor(string received)
        {
            if (received == key)
                action();
        }
    }
}
