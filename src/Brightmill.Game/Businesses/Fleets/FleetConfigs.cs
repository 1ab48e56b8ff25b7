using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Fleets;

/// <summary>One car of a kind's catalogue. Prices and profits are dollars in single precision.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class FleetCarConfig
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    /// <summary>Shown as it stands.</summary>
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    /// <summary>A text key.</summary>
    [JsonProperty("type")]
    public string Type { get; init; } = "";

    [JsonProperty("price")]
    public float Price { get; init; }

    /// <summary>Per hour.</summary>
    [JsonProperty("profit")]
    public float Profit { get; init; }

    /// <summary>The kilometres that the car covers in its life; only shown and sorted by.</summary>
    [JsonProperty("durability")]
    public long Durability { get; init; }

    /// <summary>Seconds from its purchase to its leaving.</summary>
    [JsonProperty("lifetime")]
    public int Lifetime { get; init; }

    public Sprite? IconSprite => Application.Current.Assets.Load<Sprite>(IconFolder + Icon);

    /// <summary>Where the kind keeps its cars' pictures.</summary>
    protected abstract string IconFolder { get; }

    public bool IsValid =>
        FleetPrices.IsPrice(Price)
        && Profit >= 0
        && float.IsFinite(Profit)
        && Lifetime > 0
        && Durability >= 0;
}

/// <summary>A capacity upgrade: some more places, bought for a price and ready after a time.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class FleetUpgradeConfig
{
    [JsonProperty("count")]
    public int Count { get; init; }

    [JsonProperty("price")]
    public float Price { get; init; }

    /// <summary>Seconds.</summary>
    [JsonProperty("time")]
    public long Time { get; init; }

    public bool IsValid => Count > 0 && FleetPrices.IsPrice(Price) && Time > 0;
}

public abstract class FleetCarsTable<TCar> : IBusinessTable
    where TCar : FleetCarConfig
{
    [JsonProperty("cars")]
    public TCar[] Cars { get; init; } = [];

    public bool IsValid => Cars.Length > 0 && Cars.All(car => car is { IsValid: true });
}

public abstract class FleetUpgradesTable<TUpgrade> : IBusinessTable
    where TUpgrade : FleetUpgradeConfig
{
    [JsonProperty("upgrades")]
    public TUpgrade[] Upgrades { get; init; } = [];

    public bool IsValid => Upgrades.All(upgrade => upgrade is { IsValid: true });
}
