/*
 * Keeps callbacks with the event type each waits for and runs the matching ones when a pointer
 * event arrives. AddCallback fills the list, and the interface methods pass their events to Raise,
 * which searches it. The extension methods are shortcuts for clicks.
 */
namespace Brightmill.Game.Framework.Utils;

public enum EventTriggerType
{
    PointerEnter,
    PointerExit,
    PointerDown,
    PointerUp,
    PointerClick,
}

/// <summary>An area that hands its pointer events to callbacks.</summary>
public sealed class EventTrigger : Stack, IPressTarget, IHoverTarget
{
    private readonly List<(EventTriggerType Type, Action<PointerEvent> Action)> m_Entries = [];

    public void AddCallback(Action<PointerEvent> action, EventTriggerType type) =>
        m_Entries.Add((type, action));

    void IPressTarget.OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    void IPressTarget.OnClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    /// <summary>
    /// Entering and leaving bring no pointer data, so these callbacks get a default PointerEvent.
    /// </summary>
    void IHoverTarget.OnPointerEnter() => Raise(EventTriggerType.PointerEnter, default);

    void IHoverTarget.OnPointerExit() => Raise(EventTriggerType.PointerExit, default);

    /// <summary>
    /// FindAll builds a new list first, so a callback may add another while this runs; that one is
    /// called from the next event on. Callbacks run in the order they were added.
    /// </summary>
    private void Raise(EventTriggerType type, PointerEvent pointer) =>
        m_Entries.FindAll(entry => entry.Type == type).ForEach(entry => entry.Action(pointer));
}

public static class EventTriggerExtention
{
    public static void AddClickCallback(this EventTrigger trigger, Action<PointerEvent> action) =>
        trigger.AddCallback(action, EventTriggerType.PointerClick);

    public static void AddClickCallback(this EventTrigger trigger, Action action) =>
        trigger.AddClickCallback(_ => action());
}
