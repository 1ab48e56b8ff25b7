using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Notifications;

public static class NotificationsEnvironment
{
    public const int InitOrder = -10;
    public const string NotificationsConfigKey = "NotificationsConfig";
    public const string AbsenceKey = "absence";
    public const string BusinessUpgradeCompletedKey = "business_upgrade_completed";
    public const string StockCompetitionKey = "stock_competition";
}

[StartTable]
public sealed class NotificationsDto
{
    /// <summary>Start of the daily window, in seconds after local midnight.</summary>
    [JsonProperty("start_time_range_in_seconds")]
    public long StartTimeRangeInSeconds { get; init; }

    /// <summary>End of the daily window, exclusive.</summary>
    [JsonProperty("end_time_range_in_seconds")]
    public long EndTimeRangeInSeconds { get; init; }

    /// <summary>The least time between two pushes.</summary>
    [JsonProperty("cooldown_in_seconds")]
    public long CooldownInSeconds { get; init; }

    /// <summary>A feature whose key is missing sends nothing.</summary>
    [JsonProperty("features")]
    public Dictionary<string, NotificationsFeatureDto> Features { get; init; } = [];
}

public sealed class NotificationsFeatureDto
{
    /// <summary>A smaller number is planned first.</summary>
    [JsonProperty("priority")]
    public int Priority { get; init; }

    [JsonProperty("push_notifications")]
    public List<NotificationPushDto> PushNotifications { get; init; } = [];
}

public sealed class NotificationPushDto
{
    [JsonProperty("time_in_seconds")]
    public long TimeInSeconds { get; init; }

    [JsonProperty("interval_in_seconds")]
    public long IntervalInSeconds { get; init; }

    [JsonProperty("repeats_count")]
    public int RepeatsCount { get; init; }

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("description")]
    public string Description { get; init; } = "";
}
