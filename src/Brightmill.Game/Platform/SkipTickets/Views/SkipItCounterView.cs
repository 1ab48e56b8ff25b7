/*
 * Shows 0 from its creation until SkipItValueChangeSignal brings a count, and each time it is
 * enabled it sends itself out by signal, so that a listener can fill in the current value.
 */
namespace Brightmill.Game.Platform.SkipTickets.Views;

/// <summary>A pill that always shows the ticket count.</summary>
public sealed class SkipItCounterView() : Pill(Theme.Event, Icons.Ticket)
{
    public void SetValue(int value) => Text = value.ToString();

    protected override void OnCreated()
    {
        SetValue(0);
        this.Listen<SkipItValueChangeSignal, int>(SetValue);
    }

    protected override void OnEnabled() =>
        EventManager.Trigger<UpdateSkipItCountViewSignal, SkipItCounterView>(this);
}
