using System.Runtime.Serialization;
using Brightmill.Game.Economy.Portfolio.Alerts;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>A business record with timers of its own, mended with the portfolio's.</summary>
public interface ITimerMendableRecord
{
    /// <summary>Brings each timer within its rule, given the time paid up to; says what it changed in changes.</summary>
    void MendTimers(long now, long lastPayment, List<string> changes);
}

[Controller]
public sealed class BusinessesData : SaveNode, IResettableData, ITimerMendable, IPaidStamps, IPaysTimeAway
{
    private byte[]? m_TotalProfit;

    /// <summary>The moment for running businesses to bring their records up to date.</summary>
    public event Action? OnSerialize;

    /// <summary>The unix second up to which income has been paid.</summary>
    public long LastGetProfit { get; set; }

    /// <summary>Includes the records of businesses that could not be started.</summary>
    [field: JsonProperty(ItemConverterType = typeof(UnknownBusinessData.Converter))]
    public List<BusinessData> Businesses { get; private set; } = [];

    /// <summary>The lifetime income in cents, without what was earned offline.</summary>
    [JsonIgnore]
    public BigInteger TotalProfit { get; set; }
    public IncomeBoostData TotalIncomeBoostData { get; private set; } = new();
    public BusinessAlertsData NewAlertsData { get; private set; } = new();
    public int MaxBusinessCount { get; set; }
    public Dictionary<string, float> BusinessIncomeMultipliers { get; private set; } = [];

    public override void WhenCreateNewData() => ResetData();

    public IEnumerable<long> PaidStamps => [LastGetProfit];

    /// <summary>The income, and the records that pay for time as income does.</summary>
    public void SkipPaid(long seconds, long until)
    {
        LastGetProfit = TimerLimit.Skipped(LastGetProfit, seconds, until);
        foreach (IPaysTimeAway record in Businesses.OfType<IPaysTimeAway>())
            record.SkipPaid(seconds, until);
    }

    /// <summary>
    /// Game time is never earlier than the latest time seen, so a last payment ahead of it was never made: it would
    /// stop the income for as long, and is brought to now, paying nothing for the gap.
    /// </summary>
    public IEnumerable<string> MendTimers(DateTime now)
    {
        List<string> changes = [];
        LastGetProfit = TimerLimit.AtMost(LastGetProfit, UnixTime.Now, 0, "the last payment", changes);
        foreach (ITimerMendableRecord record in Businesses.OfType<ITimerMendableRecord>())
            record.MendTimers(now.ToUnixSeconds(), LastGetProfit, changes);
        return changes;
    }

    public override void BeforeSerialize()
    {
        m_TotalProfit = TotalProfit.ToByteArray();
        OnSerialize?.Invoke();
    }

    public void ResetData()
    {
        LastGetProfit = UnixTime.Now;
        Businesses = [];
        TotalProfit = 0;
        TotalIncomeBoostData = new();
        NewAlertsData = new();
        MaxBusinessCount = 0;
        BusinessIncomeMultipliers = [];
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        TotalProfit = new BigInteger(m_TotalProfit ?? []);
}
