namespace Brightmill.Game.Economy.Clicker;

[Controller]
public sealed class AutoClickerData : SaveNode, IResettableData, IMendable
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

    public void ResetData() => (EndDate, RemainingTime, LastClickDate) = (0, 0, 0);
}
