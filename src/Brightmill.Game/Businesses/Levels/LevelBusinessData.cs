/*
 * Holds the state of a business with levels: its upgrade flag and date, and its total profit. The
 * profit is kept as text, since it may outgrow the fixed-size integers, and text that does not
 * parse reads as 0.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Levels;

public abstract class LevelBusinessData : BusinessData, ITotalProfitData, IUpgradeData
{
    private string m_TotalProfit = "0";

    public bool IsUpgradeStarted { get; set; }
    public long UpgradeDate { get; set; }

    public BigInteger TotalProfit
    {
        get => BigInteger.TryParse(m_TotalProfit, out BigInteger cents) ? cents : 0;
        set => m_TotalProfit = value.ToString();
    }

    protected override void MendValues(Mending mending) =>
        TotalProfit = mending.Total($"{GetType().Name} total profit", TotalProfit);
}
