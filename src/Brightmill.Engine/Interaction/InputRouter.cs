namespace Brightmill.Engine.Interaction;

/// <summary>Takes the host's input, in canvas points, to the elements. A handler that throws is logged.</summary>
public sealed class InputRouter
{
    private const double DoubleClickSeconds = 0.5;

    private readonly Display m_Display;
    private readonly List<Action> m_BackHandlers = [];
    private List<IHoverTarget> m_Hovered = [];
    private Vector2? m_Position;
    private PointerEvent m_Event;
    private Element? m_DownOn;
    private IPressTarget? m_Pressed;
    private IDragTarget? m_Dragged;
    private long m_HoverVersion;
    private double m_IgnoreRepeatsUntil;

    internal InputRouter(Display display) => m_Display = display;

    public Cursor Cursor { get; private set; }

    /// <summary>The element with the caret; the host takes text input only while there is one.</summary>
    public IKeyboardTarget? KeyboardTarget { get; private set; }

    /// <summary>A press anywhere, in canvas points, for things that close when the player presses beside them.</summary>
    public event Action<Vector2>? PointerWentDown;

    /// <summary>While set, clicks and typing do nothing. The back key still works.</summary>
    public bool IsBlocked { get; set; }

    // A scene on its way out stays on screen for a few frames, but its windows and its save may be gone already.
    private bool IsDeaf => IsBlocked || Application.Current.Scenes.IsLoading;

    /// <summary>What lies under the pointer is being replaced: the rest of a double click is not meant for it.</summary>
    public void IgnoreRepeatedClicks() => m_IgnoreRepeatsUntil = FrameClock.RealTime + DoubleClickSeconds;

    /// <summary>The topmost element that takes the pointer at a canvas point.</summary>
    public Element? HitTest(Vector2 point)
    {
        m_Display.UpdateLayout();
        return Display.Area.Contains(point) ? m_Display.Root.HitTest(point) : null;
    }

    public void PointerMove(Vector2 point)
    {
        m_Event = m_Event with { Position = point, Delta = point - (m_Position ?? point) };
        m_Position = point;
        if (m_DownOn is not null && m_Dragged is null)
            TryBeginDrag(m_DownOn);
        Send(m_Dragged, static (target, e) => target.OnDrag(e));
        UpdateHover();
    }

    public void PointerDown(Vector2 point, int clicks = 1, KeyModifiers modifiers = KeyModifiers.None)
    {
        Release();
        PointerMove(point);
        if (IsDeaf || (clicks > 1 && FrameClock.RealTime < m_IgnoreRepeatsUntil))
            return;
        m_Event = new PointerEvent(point, default, point, clicks, modifiers);
        m_DownOn = HitTest(point);
        SetKeyboardTarget(m_DownOn?.FindInParents<IKeyboardTarget>());
        m_Pressed = m_DownOn?.FindInParents<IPressTarget>();
        Send(m_Pressed, static (target, e) => target.OnPointerDown(e));
        Log.Guard(() => PointerWentDown?.Invoke(point));
    }

    public void PointerUp(Vector2 point)
    {
        if (point != m_Position)
            PointerMove(point);
        IPressTarget? clicked = HitTest(point)?.FindInParents<IPressTarget>() == m_Pressed ? m_Pressed : null;
        Release(IsDeaf ? null : clicked);
    }

    /// <summary>The pointer left the window.</summary>
    public void PointerLeave()
    {
        m_Position = null;
        UpdateHover();
    }

    /// <inheritdoc cref="IWheelTarget.OnWheel"/>
    public void Wheel(Vector2 point, Vector2 notches)
    {
        PointerMove(point);
        Log.Guard(() => _ = Ancestors<IWheelTarget>(HitTest(point)).Any(target => target.OnWheel(notches)));
    }

    public void KeyPress(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        if (key == Key.Escape)
        {
            SetKeyboardTarget(null);
            Log.Guard(m_BackHandlers.LastOrDefault());
        }
        else if (!IsDeaf)
            Log.Guard(() => KeyboardTarget?.OnKey(key, modifiers));
    }

    public void TextInput(string text)
    {
        if (!IsDeaf)
            Log.Guard(() => KeyboardTarget?.OnText(text));
    }

    /// <summary>The back key goes to the handler that was added last, and to no other.</summary>
    public void AddBackHandler(Action handler) => m_BackHandlers.Add(handler);

    public void RemoveBackHandler(Action handler) => m_BackHandlers.Remove(handler);

    public void SetKeyboardTarget(IKeyboardTarget? target)
    {
        if (target == KeyboardTarget)
            return;
        IKeyboardTarget? previous = KeyboardTarget;
        KeyboardTarget = target;
        Log.Guard(() => previous?.OnCaretChanged(false));
        Log.Guard(() => target?.OnCaretChanged(true));
    }

    // Things move under a resting pointer too.
    internal void Update()
    {
        if (m_HoverVersion != m_Display.Version)
            UpdateHover();
    }

    internal void Reset()
    {
        Release();
        PointerLeave();
    }

    private static IEnumerable<T> Ancestors<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is T match)
                yield return match;
        }
    }

    private void TryBeginDrag(Element origin)
    {
        Vector2 movement = m_Event.Position - m_Event.Start;
        IDragTarget? target = Ancestors<IDragTarget>(origin).FirstOrDefault(t => t.AcceptsDrag(movement));
        if (target is null || movement.Length() <= target.DragThreshold)
            return;
        m_Dragged = target;
        if (m_Pressed != target)
        {
            Send(m_Pressed, static (pressed, e) => pressed.OnPointerUp(e));
            m_Pressed = null;
        }
        Send(target, static (dragged, e) => dragged.OnDragBegin(e));
    }

    private void Release(IPressTarget? clicked = null)
    {
        (IPressTarget? pressed, IDragTarget? dragged) = (m_Pressed, m_Dragged);
        (m_DownOn, m_Pressed, m_Dragged) = (null, null, null);
        Send(pressed, static (target, e) => target.OnPointerUp(e));
        if (clicked is Node { ActiveInHierarchy: true })
            Send(clicked, static (target, e) => target.OnClick(e));
        Send(dragged, static (target, e) => target.OnDragEnd(e));
    }

    private void UpdateHover()
    {
        Element? hit = m_Position is { } point && m_Dragged is null ? HitTest(point) : null;
        Cursor = (m_Dragged as IPressTarget ?? hit?.FindInParents<IPressTarget>())?.Cursor ?? Cursor.Arrow;
        List<IHoverTarget> before = m_Hovered;
        m_Hovered = [.. Ancestors<IHoverTarget>(hit)];
        foreach (IHoverTarget left in before.FindAll(target => !m_Hovered.Contains(target)))
            Send(left, static (target, _) => target.OnPointerExit());
        foreach (IHoverTarget entered in m_Hovered.FindAll(target => !before.Contains(target)))
            Send(entered, static (target, _) => target.OnPointerEnter());
        m_HoverVersion = m_Display.Version;
    }

    private void Send<T>(T? target, Action<T, PointerEvent> handler)
        where T : class
    {
        if (target is Node { IsDestroyed: false })
            Log.Guard(static call => call.handler(call.target, call.m_Event), (handler, target, m_Event));
    }
}
