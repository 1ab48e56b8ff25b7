using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>The "Alliance Perks" table: what each alliance level unlocks.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AlliancePerksDto
{
    [JsonProperty("perks")]
    public List<AlliancePerkDto>? Perks { get; init; }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class AlliancePerkDto
{
    /// <summary>Also the key under which its effect is registered, so that it never stacks.</summary>
    [JsonProperty("id")]
    public string? Id { get; init; }

    /// <summary>A text key with one placeholder, the value in percent.</summary>
    [JsonProperty("description")]
    public string? Description { get; init; }

    [JsonProperty("unlock_level")]
    public int UnlockLevel { get; init; }

    [JsonProperty("effect_type")]
    public string? EffectType { get; init; }

    /// <summary>A fraction: 0.1 is 10 %.</summary>
    [JsonProperty("effect_value")]
    public float EffectValue { get; init; }

    [JsonProperty("icon")]
    public string? Icon { get; init; }
}
