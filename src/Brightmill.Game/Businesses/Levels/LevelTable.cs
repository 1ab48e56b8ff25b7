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

/// <summary>A level as its table states it, in dollars of the kind's own precision.</summary>
public abstract class LevelConfig<TNumber>
    where TNumber : struct, IFloatingPoint<TNumber>
{
    [JsonProperty("profit", Required = Required.Always)]
    public TNumber Profit { get; init; }

    [JsonProperty("upgrade_price")]
    public TNumber UpgradePrice { get; init; }

    [JsonProperty("capitalization", Required = Required.Always)]
    public TNumber Capitalization { get; init; }

    [JsonProperty("upgrade_time")]
    public int UpgradeTime { get; init; }
}

public abstract class LevelTable<TLevel, TNumber> : IBusinessTable
    where TLevel : LevelConfig<TNumber>
    where TNumber : struct, IFloatingPoint<TNumber>
{
    [JsonProperty("levels")]
    public TLevel[] Levels { get; init; } = [];

    public bool IsValid =>
        Levels.Length > 0
        && Levels.All(row =>
            row is { UpgradeTime: >= 0 }
            && IsAmount(row.Profit)
            && IsAmount(row.UpgradePrice)
            && IsAmount(row.Capitalization)
        );

    public BusinessLevel[] ToLevels() =>
        [
            .. Levels.Zip(
                Levels.Skip(1).Append(Levels[^1]),
                (row, next) =>
                    new BusinessLevel(
                        ToCents(row.Profit),
                        ToCents(next.Profit - row.Profit),
                        ToCents(row.Capitalization),
                        ToCents(row.UpgradePrice),
                        row.UpgradeTime
                    )
            ),
        ];

    private static TNumber Hundredfold(TNumber dollars) =>
        dollars * TNumber.CreateChecked(DollarCurrencyController.CentsPerDollar);

    private static bool IsAmount(TNumber dollars) =>
        dollars >= TNumber.Zero && TNumber.IsFinite(Hundredfold(dollars));

    private static BigInteger ToCents(TNumber dollars) => BigInteger.CreateChecked(Hundredfold(dollars));
}
