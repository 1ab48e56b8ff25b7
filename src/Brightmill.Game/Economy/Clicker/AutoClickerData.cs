namespace Brightmill.Game.Economy.Clicker;

[Controller]
public sealed class AutoClickerData : SaveNode, IResettableData
{
    public long EndDate { get; set; }

    /// <summary>Seconds left of the run as of its last tap.</summary>
    public float RemainingTime { get; set; }

    /// <summary>In unix seconds.</summary>
    public long LastClickDate { get; set; }

    public void ResetData() => (EndDate, RemainingTime, LastClickDate) = (0, 0, 0);
}
