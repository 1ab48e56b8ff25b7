using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.StockCompetition.Resources;

/// <summary>The contest's energy, its restoration and the ads cycle that gives more.</summary>
[Controller]
public sealed class StockCompetitionEnergyData : SaveNode, IResettableData, ITimerMendable
{
    public long Value { get; set; }

    /// <summary>The balance after the latest addition.</summary>
    public long MaxValue { get; set; }

    /// <summary>Unix seconds at which the running restoration period began; 0 while none runs.</summary>
    public long LastRestoreTime { get; set; }

    /// <summary>Ads for energy taken in the current cycle.</summary>
    public int AdsWatched { get; set; }

    /// <summary>Unix seconds at which a used-up ads cycle starts again.</summary>
    public long NextAdsResetTime { get; set; }

    // Kept for the files that have them; nothing reads them.
    public int AdsWatchedMax { get; set; }

    public long NextEnergyPushTime { get; set; }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => ResetData();

    /// <summary>A restoration period began no later than now, and a used-up ads cycle starts again within a day.</summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        long unixNow = now.ToUnixSeconds();
        LastRestoreTime = TimerLimit.AtMost(LastRestoreTime, unixNow, 0, "the restoration's start", changes);
        NextAdsResetTime = TimerLimit.AtMost(
            NextAdsResetTime,
            unixNow,
            86400,
            "the ads cycle's end",
            changes
        );
        return changes;
    }

    public void ResetData()
    {
        (Value, MaxValue, LastRestoreTime, AdsWatched) = (0, 0, 0, 0);
        (NextAdsResetTime, AdsWatchedMax, NextEnergyPushTime, WasCreatedJustNow) = (0, 0, 0, true);
    }
}

/// <summary>A balance kept as the bytes of a big integer.</summary>
public abstract class StockCompetitionBalanceData : SaveNode, IResettableData
{
    private byte[]? m_Value;
    private byte[]? m_MaxValue;

    public BigInteger Value
    {
        get => m_Value is null ? BigInteger.Zero : new(m_Value);
        set => m_Value = value.ToByteArray();
    }

    /// <summary>The highest balance that an addition gave.</summary>
    public BigInteger MaxValue
    {
        get => m_MaxValue is null ? Value : new(m_MaxValue);
        set => m_MaxValue = value.ToByteArray();
    }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => ResetData();

    public void ResetData() => (m_Value, m_MaxValue, WasCreatedJustNow) = (null, null, true);
}

/// <summary>The event points, in hundredths: the market's cash and the player's score.</summary>
[Controller]
public sealed class StockCompetitionPointsData : StockCompetitionBalanceData;

/// <summary>The event currency in whole units; it carries over from event to event.</summary>
[Controller]
public sealed class StockCompetitionCurrencyData : StockCompetitionBalanceData;
