/*
 * Builds an observer that runs actions when a window reaches a state. Each AddOn method stores its
 * action under one state through Add, and Submit returns the observer that the builder has been
 * filling. The controller reports both the starting and the final state of a change, so
 * NotifyOnStateChanged is normally called twice for one change.
 */
using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Ui.Windows;

/// <summary>Maps states to actions; the actions of one state run in the order added.</summary>
public interface ISmartStateObserverBuilder
{
    ISmartStateObserverBuilder WithLogger(ILogger? logger);
    ISmartStateObserverBuilder AddOnOpening(Action action);
    ISmartStateObserverBuilder AddOnOpened(Action action);
    ISmartStateObserverBuilder AddOnHiding(Action action);
    ISmartStateObserverBuilder AddOnHidden(Action action);
    ISmartStateObserverBuilder AddOnClosing(Action action);
    ISmartStateObserverBuilder AddOnClosed(Action action);
    ISmartStateObserverBuilder AddOnRevealing(Action action);
    ISmartStateObserverBuilder LogErrorOnUnexpectedState();
    IWindowStatementObserver Submit();
}

internal sealed class SmartStateObserverBuilder : ISmartStateObserverBuilder
{
    private readonly InternalWindowSmartStateObserver m_Observer = new();

    public ISmartStateObserverBuilder WithLogger(ILogger? logger)
    {
        // Null selects a new EngineLogger, so the observer is never without a logger.
        m_Observer.Logger = logger ?? new EngineLogger();
        return this;
    }

    public ISmartStateObserverBuilder AddOnOpening(Action action) => Add(WindowStates.Opening, action);

    public ISmartStateObserverBuilder AddOnOpened(Action action) => Add(WindowStates.Opened, action);

    public ISmartStateObserverBuilder AddOnHiding(Action action) => Add(WindowStates.Hiding, action);

    public ISmartStateObserverBuilder AddOnHidden(Action action) => Add(WindowStates.Hidden, action);

    public ISmartStateObserverBuilder AddOnClosing(Action action) => Add(WindowStates.Closing, action);

    public ISmartStateObserverBuilder AddOnClosed(Action action) => Add(WindowStates.Closed, action);

    public ISmartStateObserverBuilder AddOnRevealing(Action action) => Add(WindowStates.Revealing, action);

    public ISmartStateObserverBuilder LogErrorOnUnexpectedState()
    {
        // Once this is set, an observer that maps only Opening logs an error when the final state
        // of that change arrives.
        m_Observer.LogsUnexpectedStates = true;
        return this;
    }

    public IWindowStatementObserver Submit() => m_Observer;

    private SmartStateObserverBuilder Add(string state, Action action)
    {
        // The first action is added to null, which gives the action itself; a second one is
        // combined with it. After adding a and then b, one call runs a, then b, and an exception
        // in a keeps b from running.
        m_Observer.Actions[state] = m_Observer.Actions.GetValueOrDefault(state) + action;
        return this;
    }

    private sealed class InternalWindowSmartStateObserver : IWindowStatementObserver
    {
        public ILogger Logger { get; set; } = new EngineLogger();
        public Dictionary<string, Action> Actions { get; } = [];
        public bool LogsUnexpectedStates { get; set; }

        public void NotifyOnStateChanged(string windowKey, string stateKey)
        {
            // A state without an action is passed over silently unless logging was asked for.
            if (Actions.TryGetValue(stateKey, out Action? actions))
                actions();
            else if (LogsUnexpectedStates)
                Logger.Log(LogKind.Error, $"Unexpected state: {stateKey} for window: {windowKey}");
        }
    }
}
