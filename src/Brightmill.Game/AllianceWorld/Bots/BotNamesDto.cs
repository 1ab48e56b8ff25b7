/*
 * Supplies the lists of first names, second names and nicknames for bots, and has Describe check
 * them entry by entry.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.AllianceWorld.Bots;

/// <summary>The "PlayerNames" table, from which every kind of bot takes its name.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class BotNamesDto : ICheckedConfig
{
    [JsonProperty("first_names")]
    public List<string>? FirstNames { get; set; }

    [JsonProperty("second_names")]
    public List<string>? SecondNames { get; set; }

    [JsonProperty("nicknames")]
    public List<string>? Nicknames { get; set; }

    public void Describe(ConfigCheck check)
    {
        // Each entry must have text. The empty label is there because the entry is the name
        // itself, not an object with fields.
        check.Each("first_names", FirstNames, name => check.Required("", name));
        check.Each("second_names", SecondNames, name => check.Required("", name));
        check.Each("nicknames", Nicknames, name => check.Required("", name));
    }
}
