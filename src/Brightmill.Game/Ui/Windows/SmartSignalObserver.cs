/*
 * Builds an observer that runs an action for each signal key. The builder fills a single observer
 * through its calls, and Submit or AddAndSubmit hands it out; Handle then looks up the key, runs
 * its action and after that the universal one.
 */
using Brightmill.Game.Framework.Logging;

namespace Brightmill.Game.Ui.Windows;

/// <summary>Maps signal keys to actions, and reports a key that it does not know.</summary>
public interface ISmartSignalObserver : IWindowSignalsObserver
{
    void Handle(string signalKey);
}

public interface ISmartSignalObserverBuilder
{
    ISmartSignalObserverBuilder WithLogger(ILogger? logger);
    ISmartSignalObserverBuilder Add(string signalKey, Action action);

    /// <summary>Accepts the key and does nothing.</summary>
    ISmartSignalObserverBuilder AddExpected(string signalKey);

    /// <summary>The action hears every key, after that key's own action.</summary>
    ISmartSignalObserver AddAndSubmit(Action<string> action);
    ISmartSignalObserver Submit();
}

internal sealed class SmartSignalObserverBuilder : ISmartSignalObserverBuilder
{
    /// <summary>
    /// Submit returns this same object, so further calls on the builder still change an observer
    /// already handed out.
    /// </summary>
    private readonly InternalWindowSmartSignalObserver m_Observer = new();

    public ISmartSignalObserverBuilder WithLogger(ILogger? logger)
    {
        m_Observer.Logger = logger ?? new EngineLogger();
        return this;
    }

    public ISmartSignalObserverBuilder Add(string signalKey, Action action)
    {
        // A second action for the same key replaces the first.
        m_Observer.Actions[signalKey] = action;
        return this;
    }

    /// <summary>
    /// The empty action makes the lookup succeed, which keeps the key from being logged as unknown.
    /// </summary>
    public ISmartSignalObserverBuilder AddExpected(string signalKey) => Add(signalKey, static () => { });

    public ISmartSignalObserver AddAndSubmit(Action<string> action)
    {
        m_Observer.UniversalAction = action;
        return m_Observer;
    }

    public ISmartSignalObserver Submit() => m_Observer;

    private sealed class InternalWindowSmartSignalObserver : ISmartSignalObserver
    {
        public ILogger Logger { get; set; } = new EngineLogger();
        public Dictionary<string, Action> Actions { get; } = [];
        public Action<string>? UniversalAction { get; set; }

        /// <summary>
        /// The window's key is dropped, so an observer attached to several windows treats them
        /// alike.
        /// </summary>
        public void OnSignalReceived(string windowKey, string signalKey) => Handle(signalKey);

        public void Handle(string signalKey)
        {
            // With a universal action set, no key counts as unknown.
            if (!Actions.TryGetValue(signalKey, out Action? action) && UniversalAction is null)
                Logger.Log(LogKind.Error, $"Unknown signal: {signalKey}");
            action?.Invoke();
            UniversalAction?.Invoke(signalKey);
        }
    }
}
