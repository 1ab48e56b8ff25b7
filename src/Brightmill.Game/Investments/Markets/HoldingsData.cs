using Brightmill.Game.Network.Clock;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments.Markets;

/// <summary>The saved holdings and totals of one market.</summary>
public abstract class HoldingsData<THolding>
    : SaveNode,
        IResettableData,
        ITimerMendable,
        IPaidStamps,
        IPaysTimeAway
    where THolding : MarketHolding
{
    /// <summary>Unix seconds of the last income step, 0 before the first.</summary>
    public long TimeLastGetProfit { get; set; }

    // The totals live in their stored form, so that neither an early save nor a scene reload can lose them.
    private byte[] m_IncomeByteArray = [0];
    private byte[] m_SellProfitByteArray = [0];

    public AlertData AlertData { get; set; } = new();

    /// <summary>In order of first purchase.</summary>
    public abstract List<THolding> Holdings { get; }

    /// <summary>All dividends paid so far, in cents.</summary>
    public BigInteger Income
    {
        get => new(m_IncomeByteArray);
        set => m_IncomeByteArray = value.ToByteArray();
    }

    /// <summary>The profit of all sales in cents; negative after losses.</summary>
    public BigInteger SellProfit
    {
        get => new(m_SellProfitByteArray);
        set => m_SellProfitByteArray = value.ToByteArray();
    }

    public sealed override void WhenCreateNewData() => ResetData();

    public IEnumerable<long> PaidStamps => [TimeLastGetProfit];

    public void SkipPaid(long seconds, long until) =>
        TimeLastGetProfit = TimerLimit.Skipped(TimeLastGetProfit, seconds, until);

    /// <summary>
    /// Game time is never earlier than the latest time seen, so a last payment ahead of it was never made: it would
    /// stop the income for as long, and is brought to now, paying nothing for the gap.
    /// </summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        TimeLastGetProfit = TimerLimit.AtMost(
            TimeLastGetProfit,
            UnixTime.Now,
            0,
            "the last payment",
            changes
        );
        return changes;
    }

    public virtual void ResetData()
    {
        Holdings.Clear();
        (TimeLastGetProfit, Income, SellProfit, AlertData) = (0, 0, 0, new AlertData());
    }
}
