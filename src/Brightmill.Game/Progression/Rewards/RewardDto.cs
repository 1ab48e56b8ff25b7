using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Rewards;

public interface IRewardModel
{
    string Key { get; set; }
    int Value { get; set; }
    string? Info { get; set; }
}

/// <summary>One reward as tables write it: a key from <see cref="RewardConstants"/>, a count and a detail.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class RewardDto : IRewardModel
{
    [JsonProperty("item")]
    public string Key { get; set; } = "";

    [JsonProperty("amount")]
    public int Value { get; set; }

    /// <summary>An item rarity's name or a bank card's id.</summary>
    [JsonProperty("info")]
    public string? Info { get; set; }
}

public static class RewardConstants
{
    public const string NoAds = "NoAds";
    public const string SkipIt = "SkipIt";
    public const string Car = "Car";
    public const string BankCard = "BankCard";
    public const string BusinessIncrease = "BusinessIncrease";
    public const string Plane = "Plane";
    public const string Yacht = "Yacht";
    public const string Bike = "Bike";
    public const string Apartment = "Apartment";
}
