using Newtonsoft.Json;

namespace Brightmill.Game.Alliances;

/// <summary>The "AllianceNames" table: names that bots give their alliances and the creation window offers.</summary>
[JsonObject(MemberSerialization.OptIn)]
[StartTable]
public sealed class AllianceNamesDto
{
    [JsonProperty("alliances")]
    public List<string>? Alliances { get; init; }
}
