using Brightmill.Game.Businesses.Levels;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Staged;

/// <summary>A stage as its table states it, in whole dollars and seconds. The upgrade is the one that leaves it.</summary>
public sealed class StageConfig
{
    /// <summary>A text key, which also names the stage's picture.</summary>
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("description")]
    public string Description { get; init; } = "";

    [JsonProperty("upgrade_price")]
    public long Price { get; init; }

    [JsonProperty("upgrade_time")]
    public long UpgradeTime { get; init; }

    [JsonProperty("profit")]
    public long Profit { get; init; }

    [JsonProperty("capitalization")]
    public long Capitalization { get; init; }

    /// <summary>The art key of the stage's picture.</summary>
    public string SpriteKey => "Icons/Stages/" + Name;
}

/// <summary>A table of stages; the business at stage L reads entry L - 1.</summary>
[BusinessTable]
public sealed class StageTable : IBusinessTable
{
    // Cents must stay within a 64-bit count, and a time within the upgrade's 32-bit one.
    private const long MaxDollars = long.MaxValue / DollarCurrencyController.CentsPerDollar;

    [JsonProperty("upgrades")]
    public StageConfig[] Upgrades { get; init; } = [];

    public IReadOnlyList<StageConfig> Stages => Upgrades;

    public bool IsValid =>
        Stages.Count > 0
        && Stages.All(stage =>
            stage is { UpgradeTime: >= 0 and <= int.MaxValue }
            && new[] { stage.Price, stage.Profit, stage.Capitalization }.All(dollars =>
                dollars is >= 0 and <= MaxDollars
            )
        );

    public BusinessLevel[] ToLevels() =>
        [
            .. Stages.Zip(
                Stages.Skip(1).Append(Stages[^1]),
                (stage, next) =>
                    new BusinessLevel(
                        ToCents(stage.Profit),
                        ToCents(next.Profit - stage.Profit),
                        ToCents(stage.Capitalization),
                        ToCents(stage.Price),
                        (int)stage.UpgradeTime
                    )
            ),
        ];

    private static BigInteger ToCents(long dollars) =>
        (BigInteger)dollars * DollarCurrencyController.CentsPerDollar;
}
