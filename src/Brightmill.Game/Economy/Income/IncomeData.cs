using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Economy.Income;

[Controller]
public sealed class IncomeData : SaveNode, IResettableData
{
    /// <summary>When this progress began, in unix seconds. The sources keep their own last-paid times.</summary>
    public long LastGetIncome { get; private set; }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData() => LastGetIncome = UnixTime.Now;
}
