using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Banks;

/// <summary>The bank's levels, whose number is the top level, and the percents that the player may choose.</summary>
[BusinessTable]
public sealed class BankUpgradeConfig : IBusinessTable
{
    [JsonProperty("levels")]
    public BankLevelConfig[] Levels { get; init; } = [];

    [JsonProperty("percents")]
    public BankPercentsConfig Percents { get; init; } = null!;

    public bool IsValid =>
        Levels.Length > 0
        && Levels.All(level => level is { UpgradePrice: >= 0, UpgradeTime: >= 0, Capacity: >= 0 })
        && Percents is { MaxCreditPercent: var credit, MaxDepositPercent: var deposit }
        && credit > Percents.MinCreditPercent
        && deposit > Percents.MinDepositPercent;
}

/// <summary>One level; its upgrade is the one that leaves it. Dollars are whole.</summary>
public sealed class BankLevelConfig
{
    [JsonProperty("upgrade_price")]
    public long UpgradePrice { get; init; }

    /// <summary>Seconds.</summary>
    [JsonProperty("upgrade_time")]
    public long UpgradeTime { get; init; }

    /// <summary>What the vault holds at most.</summary>
    [JsonProperty("capacity")]
    public long Capacity { get; init; }

    [JsonProperty("income_multiplier")]
    public float IncomeMultiplier { get; init; }
}

/// <summary>In percent: 8.85 is 8.85 %.</summary>
public sealed class BankPercentsConfig
{
    [JsonProperty("min_credit_percent")]
    public float MinCreditPercent { get; init; }

    [JsonProperty("max_credit_percent")]
    public float MaxCreditPercent { get; init; }

    [JsonProperty("min_deposit_percent")]
    public float MinDepositPercent { get; init; }

    [JsonProperty("max_deposit_percent")]
    public float MaxDepositPercent { get; init; }
}
