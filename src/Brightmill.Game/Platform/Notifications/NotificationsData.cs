using Newtonsoft.Json;

namespace Brightmill.Game.Platform.Notifications;

/// <summary>The pushes planned at the last loss of focus, so that the cooldown holds across runs.</summary>
[Controller]
public sealed class NotificationsData : SaveNode
{
    public List<PushData> CachedNotifications { get; set; } = [];
}

[JsonObject(MemberSerialization.Fields)]
public sealed class PushData
{
    public long OriginalTimeUnix { get; init; }
    public long PlannedTimeUnix { get; init; }
}
