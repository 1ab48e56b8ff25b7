/*
 * Turns requests to open and close windows into changes of the stack and then into changes of
 * state. Push and HandlePop first update m_Stack, which answers with the windows to hide, close or
 * reveal, and then hand the changes to m_Queue as one batch. The stack is thus up to date at once,
 * while the windows follow as the queue reaches them. A true result means that the stack accepted
 * the operation, not that an animation has ended.
 */
namespace Brightmill.Game.Ui.Windows.Service;

public sealed partial class WindowsManager
{
    /// <summary>
    /// Comes from the queue and not from m_Stack, so observers hear of an operation when its change
    /// of state is run.
    /// </summary>
    public IWindowStackEventsProducer StackEvents => m_Queue.StackEvents;
    public int WindowsInStackCount => m_Stack.Count;
    public WindowPeekInfo Peek => m_Stack.Peek;

    /// <summary>From the bottom up.</summary>
    internal IEnumerable<string> StackKeys => m_Stack;

    public bool IsInStack(string windowKey) => m_Stack.Contains(windowKey);

    public bool Open(string windowKey) => Push(windowKey, WindowStates.Opening);

    public bool AddHiddenWindow(string windowKey) => Push(windowKey, WindowStates.Hiding);

    public bool Close(string windowKey) => HandlePop(m_Stack.Pull(windowKey));

    public bool PopWindow()
    {
        // The pop itself is in the last arm, so a refused window stays on the stack.
        if (m_Stack.Count == 0)
            return false;
        string key = Peek.TopWindowKey;
        return GetNode(key) switch
        {
            null => Error($"Window '{key}' is not registered yet!"),
            { IsPopAllowed: false } => Error(
                $"Window with key '{key}' is not allowed to close via PopWindow function! You can change the value of this property when configuring WindowManager OR when you register this window."
            ),
            _ => HandlePop(m_Stack.Pop()),
        };
    }

    /// <summary>For the backdrop and the back key: a player who tries a window that forbids it made no error.</summary>
    public void PopIfAllowed()
    {
        if (GetNode(Peek.TopWindowKey) is not { IsPopAllowed: false })
            PopWindow();
    }

    public bool CloseAll()
    {
        if (m_Stack.Count == 0)
            return false;
        // Must be collected before Clear empties the stack. With A, B and C from the bottom up and
        // only A staying visible, C and A get a Closing; B was already hidden when C covered it.
        string[] stillVisible =
        [
            .. m_Stack.SkipLast(1).Where(key => GetNode(key) is { IsRemainVisibleWhenOverlaid: true }),
        ];
        return HandlePop(m_Stack.Clear(), stillVisible);
    }

    public bool CloseAllImmediate()
    {
        if (m_Stack.Count == 0)
            return false;
        m_Stack.Clear();
        // No Closing is queued here, so no stack event will follow, and StackDropped tells of the
        // empty stack instead.
        m_Queue.Discard(_ => true);
        StackDropped?.Invoke();
        return true;
    }

    private bool Push(string key, string state)
    {
        if (GetNode(key) is not { } node)
            return Error($"Window with key {key} is not registered yet!");
        if (node.IsRemainVisibleWhenOverlaid && m_Stack.Contains(key))
            return Error(
                $"Window with key {key} is already opened and visible in stack! It can't be opened second time!"
            );
        WindowPushInfo push = m_Stack.Push(new WindowPushArgs(key, node.IsUniqueInStack));
        if (!push.Result)
            return false;
        // Only a warning: the result of Error is dropped and the window still opens.
        if (!node.IsPopAllowed && !node.WindowController.Signals.HasCloseButtonListeners)
            Error(
                $"Well there is no default means to close the '{key}' window! It is recommended to enable window closing via pop function or via the close button!"
            );

        // A window that stays visible would otherwise go on taking keys from under the new one.
        if (push.HasWindowToHide)
            Application.Current.Input.SetKeyboardTarget(null);

        // The count is taken now, after the push, and may differ from the stack's count by the
        // time the queue reports it.
        var arrival = new ChangeStateInfo(key, state, new(StackOperations.Push, key, m_Stack.Count));
        m_Queue.ChangeStateForWindow(
            push.HasWindowToHide ? [new(push.ToHideWindowKey, WindowStates.Hiding), arrival] : [arrival]
        );
        return true;
    }

    private bool HandlePop(WindowPopArgs pop, params string[] alsoClose)
    {
        if (!pop.Result)
            return false;
        var info = new StackOperationInfo(
            StackOperations.Pop,
            pop.HasWindowToReveal ? pop.ToRevealWindow : null,
            m_Stack.Count
        );
        // The stack event travels with the last of these changes, so with a window to reveal it is
        // raised after the closing has been started.
        ChangeStateInfo[] changes = pop.HasWindowToReveal
            ?
            [
                new(pop.ToCloseWindow, WindowStates.Closing),
                new(pop.ToRevealWindow, WindowStates.Revealing, info),
            ]
            : [new(pop.ToCloseWindow, WindowStates.Closing, info)];
        m_Queue.ChangeStateForWindow(
            changes.Concat(alsoClose.Select(key => new ChangeStateInfo(key, WindowStates.Closing)))
        );
        return true;
    }
}
