/*
 * Keeps the registered windows and connects each with its controller, its observers and the shared
 * queue. Declare makes a node and a builder, Register builds the controller and enters the node in
 * m_Registry, and Unregister takes it out again. The queue reads the same dictionary, so a window
 * must be registered before a change of state can run for it. OnSceneUnloading clears the stack
 * and the queue and drops the windows of the scene's context, while windows of other contexts stay
 * registered.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Game.Ui.Windows.Service;

/// <summary>The registry of windows. One manager serves the whole run.</summary>
public sealed partial class WindowsManager : IWindowsManager
{
    private readonly Dictionary<string, WindowRegistrationNode> m_Registry = [];
    private readonly WindowsManagerSettings m_Settings;
    private readonly IWindowsStackController m_Stack;
    private readonly IWindowRoutineRunner m_Runner;
    private readonly ILogger m_Logger;
    private readonly WindowChangeQueue m_Queue;
    private readonly CloseButtonClickObserver m_CloseButtonObserver;

    public WindowsManager(
        WindowsManagerSettings settings,
        IWindowsStackController stack,
        IWindowRoutineRunner runner,
        ILogger logger
    )
    {
        (m_Settings, m_Stack, m_Runner, m_Logger) = (settings, stack, runner, logger);
        // The queue gets the dictionary itself, so later registrations are visible to it.
        m_Queue = new WindowChangeQueue(m_Registry, settings.WindowAnimationInteraction, runner, logger);
        m_CloseButtonObserver = new CloseButtonClickObserver(this);
    }

    /// <summary>The stack was left empty by an operation that raises no stack event.</summary>
    internal event Action? StackDropped;

    /// <summary>
    /// A builder is returned in every case, with a null node when the key was refused.
    /// </summary>
    public IWindowBuilder Declare(string windowKey)
    {
        WindowRegistrationNode? node = null;
        if (string.IsNullOrEmpty(windowKey))
            Error("windowKey cannot be null or empty");
        else if (HasWindow(windowKey))
            Error($"Window with key {windowKey} already registered!");
        else
            node = new WindowRegistrationNode(windowKey, m_Settings);
        return new WindowBuilder(node, this, m_Logger);
    }

    public bool HasWindow(string windowKey) => m_Registry.ContainsKey(windowKey);

    public bool Unregister(string windowKey)
    {
        if (!m_Registry.Remove(windowKey))
            return false;
        // Without this, the queue would log an error for each request left over for the removed
        // key.
        m_Queue.Discard(request => request.WindowKey == windowKey);
        if (Peek.TopWindowKey == windowKey)
            m_Stack.Remove(windowKey);
        if (m_Stack.Count == 0)
            StackDropped?.Invoke();
        return true;
    }

    public int UnsubscribeAllInContext<T>()
        where T : IWindowContext => UnsubscribeAllInContext(typeof(T));

    public int UnsubscribeAllInContext(Type targetContextType)
    {
        // Collected first, because the loop removes entries from the registry and the count is
        // returned. Only the exact context type matches, not a derived one.
        List<WindowRegistrationNode> nodes =
        [
            .. m_Registry.Values.Where(node => node.ContextType == targetContextType),
        ];
        foreach (WindowRegistrationNode node in nodes)
        {
            node.WindowController.Dispose();
            // Removes the key at any depth, while Unregister looks only at the top of the stack.
            m_Stack.Remove(node.WindowKey);
            Unregister(node.WindowKey);
        }
        return nodes.Count;
    }

    /// <summary>The next scene starts with nothing open or queued, and without the old scene's windows.</summary>
    public void OnSceneUnloading()
    {
        // The running change stops first, so that neither its routine nor its backup timer
        // outlives the scene.
        m_Queue.Abort();
        CloseAllImmediate();
        foreach (WindowRegistrationNode node in m_Registry.Values.ToArray())
            node.WindowController.Abort();
        UnsubscribeAllInContext<SceneWindowContext>();
        // Raised even if nothing was open, so handlers must bear repeats. With three scene
        // windows, one of them open, it comes from CloseAllImmediate, from each of the three
        // Unregister calls and from here: five times.
        StackDropped?.Invoke();
    }

    internal WindowRegistrationNode? GetNode(string windowKey) => m_Registry.GetValueOrDefault(windowKey);

    internal WindowWrapper Register(WindowRegistrationNode node, IWindowGraphicsWrapper graphics)
    {
        var controller = new WindowController(node, graphics, m_Runner, m_Logger);
        if (node.IsListenToCloseButtonClick)
            controller.Signals.Attach(m_CloseButtonObserver);
        node.SignalsObservers.ForEach(controller.Signals.Attach);
        node.StatementObservers.ForEach(controller.StateEvents.Attach);
        // Set before the node enters the registry, because reading the controller of a node
        // without one throws.
        node.WindowController = controller;
        m_Registry[node.WindowKey] = node;
        return new WindowWrapper(this, node.WindowKey, controller.StateEvents, controller.Signals);
    }

    /// <summary>
    /// Returns false so that a caller can report and refuse in one expression.
    /// </summary>
    private bool Error(string message)
    {
        m_Logger.Log(LogKind.Error, message);
        return false;
    }

    private sealed class CloseButtonClickObserver(IWindowsManager manager) : IWindowCloseButtonClickObserver
    {
        /// <summary>
        /// Goes through Close, which does not test IsPopAllowed, so the button also works for a
        /// window that PopWindow refuses.
        /// </summary>
        public void NotifyOnCloseButtonClick(string windowKey) => manager.Close(windowKey);
    }
}
