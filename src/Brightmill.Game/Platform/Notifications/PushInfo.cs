namespace Brightmill.Game.Platform.Notifications;

/// <summary>One notification to plan and send.</summary>
/// <param name="OriginalDateUnix">When its feature wants it shown.</param>
public sealed record PushInfo(string Title, string Text, long OriginalDateUnix, int PriorityIndex)
{
    /// <summary>When it will be shown; 0 until it has been planned.</summary>
    public long PlannedDateUnix { get; set; }
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public TimeSpan? RepeatInterval { get; init; }
    public int CountRepeats { get; init; }
}
