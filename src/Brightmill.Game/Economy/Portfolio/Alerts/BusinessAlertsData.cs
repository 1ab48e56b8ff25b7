using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Alerts;

/// <summary>The categories' badges by name. A group is null until the first start that sees it.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class BusinessAlertsData
{
    public Dictionary<string, BusinessAlertData>? DefaultBusinesses { get; set; }
    public Dictionary<string, BusinessAlertData>? MergeBusinesses { get; set; }
}

[JsonObject(MemberSerialization.Fields)]
public sealed class BusinessAlertData
{
    /// <summary>The category was seen while within reach, so its badge never shows again.</summary>
    public bool InvokedAfterConditionMet { get; set; }
}
