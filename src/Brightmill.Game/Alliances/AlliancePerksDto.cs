using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>The "Alliance Perks" table: what each alliance level unlocks.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class AlliancePerksDto : ICheckedConfig
{
    [JsonProperty("perks")]
    public List<AlliancePerkDto>? Perks { get; init; }

    /// <summary>A perk's value is held to the packaged table's largest of the same effect.</summary>
    public void Describe(ConfigCheck check) =>
        check.Each(
            "perks",
            Perks,
            perk =>
            {
                check.Required("id", perk.Id);
                check.Required("description", perk.Description);
                check.Required("effect_type", perk.EffectType);
                check.Amount("unlock_level", perk.UnlockLevel, least: 1);
                check.Amount("effect_value", perk.EffectValue, kind: $"effect of {perk.EffectType}");
            }
        );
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
