/*
 * Holds what a boost is made of: its name, its configured strength and length, its saved end date
 * and its running flag. The flag in BoostInfo is set from outside, and IncomeBoostController reads
 * it when it applies the boost to an amount.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

public static class IncomeBoostList
{
    public const string TotalBoostForAds = nameof(TotalBoostForAds);
    public const string BusinessBoostForAds = nameof(BusinessBoostForAds);
}

/// <summary>
/// The percentage is added to the amount, not paid in its place: 50 turns 200 into 300.
/// </summary>
public sealed record IncomeBoostConfig(
    [JsonProperty("percent")] int BoostPercent,
    [JsonProperty("time_in_seconds")] int BoostTimeInSeconds
);

[JsonObject(MemberSerialization.Fields)]
public sealed class IncomeBoostData
{
    /// <summary>In unix seconds; 0 when no boost runs or waits to be paid for.</summary>
    public long IncomeBoostEndDate { get; set; }
}

/// <summary>Whether one boost runs, and what it adds.</summary>
public sealed class BoostInfo(string businessName, string boostName, IncomeBoostConfig config)
{
    public IncomeBoostConfig BoostConfig => config;
    public bool IsIncomeBoostActive { get; private set; }

    public void SetBoostStatus(bool isActive)
    {
        // The status may be reported again unchanged, as when a panel starts with no boost; only a
        // real change is logged.
        if (isActive == IsIncomeBoostActive)
            return;
        IsIncomeBoostActive = isActive;
        Log.Info(
            $"Income Boost Status Changed\nBusiness Name: {businessName}\nBoost Name: {boostName}\nOld Status: {!isActive}\nNew Status: {isActive}\n"
        );
    }
}
