using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Staged;

/// <summary>The record of a business with stages. Its level is the stage.</summary>
public abstract class StagedBusinessData : BusinessData, ITotalProfitData, ISpeedUpData
{
    // Two's complement, least significant byte first.
    private byte[]? m_TotalProfit;

    public bool IsUpgradeStarted { get; set; }

    /// <summary>When the running upgrade was bought; kept for reports.</summary>
    public long StartUpgradeDate { get; set; }

    public long EndUpgradeDate { get; set; }

    /// <summary>Whether the running, or last, upgrade has been sped up.</summary>
    public bool IsBusted { get; set; }

    public BigInteger TotalProfit
    {
        get => m_TotalProfit is { Length: > 0 } bytes ? new BigInteger(bytes) : 0;
        set => m_TotalProfit = value.ToByteArray();
    }

    protected override void MendValues(Mending mending) =>
        TotalProfit = mending.Total($"{GetType().Name} total profit", TotalProfit);

    long IUpgradeData.UpgradeDate
    {
        get => EndUpgradeDate;
        set => EndUpgradeDate = value;
    }

    bool ISpeedUpData.IsSpedUp
    {
        get => IsBusted;
        set => IsBusted = value;
    }
}
