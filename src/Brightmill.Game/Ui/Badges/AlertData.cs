using Newtonsoft.Json;

namespace Brightmill.Game.Ui.Badges;

/// <summary>What is saved of one entry's "new" badge, inside its owner's save node.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AlertData
{
    /// <summary>The player opened the entry while it was affordable, so its badge never shows again.</summary>
    [JsonProperty("m_InvokedAfterConditionMet")]
    public bool InvokedAfterConditionMet { get; set; }

    /// <summary>The size of the entry's catalogue at the last start.</summary>
    [JsonProperty("m_CurrentEntitiesCount")]
    public int CurrentEntitiesCount { get; set; }
}
