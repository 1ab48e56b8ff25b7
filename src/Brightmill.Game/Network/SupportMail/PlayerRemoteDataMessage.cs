/*
 * Models a support letter and its rewards as they travel in JSON. Rewards are looked up by key,
 * and the watched flag is kept as a view count.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Network.SupportMail;

/// <summary>A letter from support.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class PlayerRemoteDataMessage
{
    [JsonProperty("m_id")]
    public string MessageID { get; init; } = "";

    [JsonProperty("m_Title")]
    public string Title { get; init; } = "";

    [JsonProperty("m_Sender")]
    public string Sender { get; init; } = "";

    [JsonProperty("m_Body")]
    public string Message { get; init; } = "";

    [JsonProperty("m_View")]
    private int Views { get; set; }

    [JsonProperty("m_RewardsCollection")]
    public RewardCollection RewardsCollection { get; init; } = new([]);

    public bool IsWatched
    {
        get => Views > 0;
        // Setting true stores 1 whatever stood there, so a count of 3 drops to 1.
        set => Views = value ? 1 : 0;
    }

    public int GetCoins() => CountOf("Gold");

    public int GetGems() => CountOf("Cristal");

    /// <summary>
    /// The first reward with the key decides; later ones are not added to it. A missing list or key
    /// gives 0.
    /// </summary>
    private int CountOf(string key) =>
        RewardsCollection.Rewards?.Find(reward => reward.Key == key)?.Count ?? 0;
}

public sealed record RewardCollection([property: JsonProperty("m_Rewards")] List<Reward>? Rewards);

[JsonObject(MemberSerialization.OptIn)]
public sealed class Reward(string key, int count)
{
    [JsonProperty("m_key")]
    public string Key { get; private set; } = key;

    /// <summary>
    /// The wire holds an array of which the first number is used: [5, 9] counts as 5, and null or
    /// an empty array as 0.
    /// </summary>
    [JsonProperty("m_count")]
    private int[]? Counts { get; set; } = [count];

    public int Count => Counts?.FirstOrDefault() ?? 0;
}
