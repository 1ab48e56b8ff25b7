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

    public void AddClickCallback(Action<PointerEvent> action) =>
        AddCallback(action, EventTriggerType.PointerClick);

    public void AddClickCallback(Action action) => AddClickCallback(_ => action());

    void IPressTarget.OnPointerDown(PointerEvent pointer) => Raise(EventTriggerType.PointerDown, pointer);

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Raise(EventTriggerType.PointerUp, pointer);

    void IPressTarget.OnClick(PointerEvent pointer) => Raise(EventTriggerType.PointerClick, pointer);

    void IHoverTarget.OnPointerEnter() => Raise(EventTriggerType.PointerEnter, default);

    void IHoverTarget.OnPointerExit() => Raise(EventTriggerType.PointerExit, default);

    private void Raise(EventTriggerType type, PointerEvent pointer) =>
        m_Entries.FindAll(entry => entry.Type == type).ForEach(entry => entry.Action(pointer));
}
