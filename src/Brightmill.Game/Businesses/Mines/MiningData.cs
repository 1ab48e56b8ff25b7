using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Mines;

/// <summary>A mine's record. Amounts are two's-complement bytes, least significant first: cents, or hundredths of a unit.</summary>
[StoredType("Businesses.Mining.MiningData")]
public sealed class MiningData : BusinessData, ITotalProfitData, IUpgradeData
{
    private byte[]? m_TotalProfit;
    private byte[]? m_DiamondsMining;
    private byte[]? m_GoldMining;
    private byte[]? m_Capitalization;

    public bool IsUpgradeStarted { get; set; }

    /// <summary>Kept for the record; nothing reads it.</summary>
    public long StartUpgradeDate { get; set; }

    public long EndUpgradeDate { get; set; }

    /// <summary>The starting amounts are still to be given.</summary>
    public bool IsNewData { get; set; }

    public BigInteger TotalProfit
    {
        get => Read(m_TotalProfit);
        set => m_TotalProfit = value.ToByteArray();
    }

    /// <summary>Hundredths of a carat.</summary>
    public BigInteger DiamondsMining
    {
        get => Read(m_DiamondsMining);
        set => m_DiamondsMining = value.ToByteArray();
    }

    /// <summary>Hundredths of a gram.</summary>
    public BigInteger GoldMining
    {
        get => Read(m_GoldMining);
        set => m_GoldMining = value.ToByteArray();
    }

    public BigInteger Capitalization
    {
        get => Read(m_Capitalization);
        set => m_Capitalization = value.ToByteArray();
    }

    long IUpgradeData.UpgradeDate
    {
        get => EndUpgradeDate;
        set => EndUpgradeDate = value;
    }

    /// <summary>Amounts only grow from nothing; the level's upper bound is the customers', applied at start.</summary>
    protected override void MendValues(Mending mending)
    {
        TotalProfit = mending.Total("mine's total profit", TotalProfit);
        DiamondsMining = mending.Amount("mine's diamonds", DiamondsMining);
        GoldMining = mending.Amount("mine's gold", GoldMining);
        Capitalization = mending.Amount("mine's capitalization", Capitalization);
    }

    private static BigInteger Read(byte[]? bytes) => bytes is { Length: > 0 } ? new BigInteger(bytes) : 0;
}
