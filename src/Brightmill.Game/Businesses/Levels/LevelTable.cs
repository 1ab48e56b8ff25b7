using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Levels;

/// <summary>One level, in cents. The upgrade is the one that leaves it.</summary>
/// <param name="ProfitGain">What the next level adds.</param>
public sealed record BusinessLevel(
    BigInteger Profit,
    BigInteger ProfitGain,
    BigInteger Capitalization,
    BigInteger UpgradePrice,
    int UpgradeTime
);

/// <summary>A level as its table states it, in dollars.</summary>
public sealed class LevelConfig
{
    [JsonProperty("profit", Required = Required.Always)]
    public double Profit { get; init; }

    [JsonProperty("upgrade_price")]
    public double UpgradePrice { get; init; }

    [JsonProperty("capitalization", Required = Required.Always)]
    public double Capitalization { get; init; }

    [JsonProperty("upgrade_time")]
    public int UpgradeTime { get; init; }
}

/// <summary>
/// A kind's levels. Nothing here is generic over the kind's precision: the runtime would compile each such method
/// at start-up, since the reader reaches them only by reflection and through the interface.
/// </summary>
public abstract class LevelTable : IBusinessTable
{
    [JsonProperty("levels")]
    public LevelConfig[] Levels { get; init; } = [];

    /// <summary>
    /// Whether the kind reckons its dollars in single precision. The reader reads a single as the double that it
    /// reads, rounded, so a table read as doubles gives the same singles.
    /// </summary>
    protected virtual bool IsSingle => false;

    public bool IsValid
    {
        get
        {
            if (Levels.Length == 0)
                return false;
            foreach (LevelConfig row in Levels)
            {
                if (
                    row is not { UpgradeTime: >= 0 }
                    || !IsAmount(row.Profit)
                    || !IsAmount(row.UpgradePrice)
                    || !IsAmount(row.Capitalization)
                )
                    return false;
            }
            return true;
        }
    }

    public BusinessLevel[] ToLevels()
    {
        var levels = new BusinessLevel[Levels.Length];
        for (int i = 0; i < Levels.Length; i++)
        {
            LevelConfig row = Levels[i];
            LevelConfig next = Levels[Math.Min(i + 1, Levels.Length - 1)];
            double gain = IsSingle ? (float)next.Profit - (float)row.Profit : next.Profit - row.Profit;
            levels[i] = new BusinessLevel(
                ToCents(row.Profit),
                ToCents(gain),
                ToCents(row.Capitalization),
                ToCents(row.UpgradePrice),
                row.UpgradeTime
            );
        }
        return levels;
    }

    private double Hundredfold(double dollars) =>
        IsSingle
            ? (float)dollars * (float)DollarCurrencyController.CentsPerDollar
            : dollars * DollarCurrencyController.CentsPerDollar;

    private bool IsAmount(double dollars) =>
        (IsSingle ? (float)dollars : dollars) >= 0 && double.IsFinite(Hundredfold(dollars));

    private BigInteger ToCents(double dollars) => (BigInteger)Hundredfold(dollars);
}
