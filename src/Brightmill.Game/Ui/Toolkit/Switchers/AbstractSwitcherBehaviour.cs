namespace Brightmill.Game.Ui.Toolkit.Switchers;

/// <summary>Gives part of a view a few numbered looks. Nothing is applied until <see cref="State"/> is set.</summary>
public abstract class AbstractSwitcherBehaviour
{
    private int m_State;

    /// <summary>Raised with the value as it was given, before clamping.</summary>
    public event Action<int>? StateChanged;

    public abstract int MaxState { get; }

    /// <summary>A state out of range counts as the nearest one.</summary>
    public virtual int State
    {
        get => m_State < 0 ? 0 : Math.Min(m_State, MaxState);
        set
        {
            m_State = value;
            UpdateState();
            StateChanged?.Invoke(value);
        }
    }

    protected abstract void UpdateState();
}

/// <summary>Applies the entry of the current state.</summary>
public abstract class ListSwitcher<T>(T[] states, Action<T> apply) : AbstractSwitcherBehaviour
{
    public override int MaxState => states.Length - 1;

    protected override void UpdateState() => apply(states[State]);
}

/// <summary>Hands its state on to other switchers, each of which clamps it to its own range.</summary>
public sealed class StateSwitcherCompound(params AbstractSwitcherBehaviour[] switchers)
    : AbstractSwitcherBehaviour
{
    public override int MaxState => switchers.Max(switcher => switcher.MaxState);

    public override int State
    {
        set
        {
            base.State = value;
            foreach (AbstractSwitcherBehaviour switcher in switchers)
                switcher.State = value;
        }
    }

    protected override void UpdateState() { }
}
