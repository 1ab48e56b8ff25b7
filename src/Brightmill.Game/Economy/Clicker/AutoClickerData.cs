using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Economy.Clicker;

[Controller]
public sealed class AutoClickerData : SaveNode, IResettableData, IMendable, ITimerMendable
{
    public long EndDate { get; set; }

    /// <summary>Seconds left of the run as of its last tap.</summary>
    public float RemainingTime { get; set; }

    /// <summary>In unix seconds.</summary>
    public long LastClickDate { get; set; }

    /// <summary>The dates are the clock's to bring into range.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        RemainingTime = mending.Clamp("auto-clicker's seconds left", RemainingTime, 0, float.MaxValue, 0);
        return mending.Changes;
    }

    /// <summary>A tap is never stamped after now.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        LastClickDate = TimerLimit.AtMost(LastClickDate, now.ToUnixSeconds(), 0, "the last tap", changes);
        return changes;
    }

    public void ResetData() => (EndDate, RemainingTime, LastClickDate) = (0, 0, 0);
}
