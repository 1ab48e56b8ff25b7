/*
 * Keeps one first-in, first-out lane per banner type and reads the lanes in the order of
 * PushPopupTypes.GetByOrder, so a notice added last still leaves before a task that was waiting. A
 * lane is made when it is first asked for.
 */
namespace Brightmill.Game.Ui.Banners;

/// <summary>Waiting banners: by the urgency of their type, and within a type by arrival.</summary>
public sealed class PushPopupQueue
{
    private readonly Dictionary<int, Queue<PushPopupInfo>> m_Map = [];

    public int Count => Lanes.Sum(lane => lane.Count);

    private IEnumerable<Queue<PushPopupInfo>> Lanes => PushPopupTypes.GetByOrder().Select(LaneOf);

    public void Add(PushPopupInfo info) => LaneOf(info.PushType).Enqueue(info);

    /// <summary>
    /// With no lane filled the result is the default one, without a banner.
    /// </summary>
    public Result<PushPopupInfo> Dequeue() =>
        Lanes.FirstOrDefault(lane => lane.Count > 0) is { } next ? new(next.Dequeue(), true) : default;

    public List<PushPopupInfo> GetElements() => [.. Lanes.SelectMany(lane => lane)];

    private Queue<PushPopupInfo> LaneOf(int type) =>
        m_Map.TryGetValue(type, out Queue<PushPopupInfo>? lane) ? lane : m_Map[type] = [];
}
