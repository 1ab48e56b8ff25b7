using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Fleets;

/// <summary>The record of a fleet business, with its cars in buying order.</summary>
public abstract class FleetBusinessData<TCar> : BusinessData, ITotalProfitData, IUpgradeData
    where TCar : FleetCar
{
    public const int StartCapacity = 5;

    private string m_TotalProfit = "";
    private string m_Capitalization = "";
    private List<TCar>? m_Cars;

    public bool IsUpgradeStarted { get; set; }
    public long UpgradeDate { get; set; }

    /// <summary>Of the last upgrade, running or done.</summary>
    public int UpgradeCarCount { get; set; }

    /// <summary>Of the last upgrade, running or done; in seconds.</summary>
    [JsonProperty("UpgradeTime")]
    public long UpgradeTime { get; set; }

    public int Capacity { get; set; } = StartCapacity;

    public List<TCar> Cars => m_Cars ??= [];

    public BigInteger TotalProfit
    {
        get => Parse(m_TotalProfit);
        set => m_TotalProfit = value.ToString();
    }

    public BigInteger Capitalization
    {
        get => Parse(m_Capitalization);
        set => m_Capitalization = value.ToString();
    }

    /// <summary>Counts never lie below nothing; no car is taken away.</summary>
    protected override void MendValues(Mending mending)
    {
        Capacity = mending.Clamp("fleet places", Capacity, 0, int.MaxValue);
        UpgradeCarCount = mending.Clamp("fleet places on the way", UpgradeCarCount, 0, int.MaxValue);
        TotalProfit = mending.Total("fleet total profit", TotalProfit);
        Capitalization = mending.Amount("fleet capitalization", Capitalization);
    }

    private static BigInteger Parse(string cents) =>
        BigInteger.TryParse(cents, out BigInteger value) ? value : 0;
}
