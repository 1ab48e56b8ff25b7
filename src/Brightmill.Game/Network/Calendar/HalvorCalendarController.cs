/*
 * Requests the scheduled events while the controller initialises and groups them by event key for
 * GetEventByKey. The reply comes through a callback, so a lookup made before it, after a failed
 * request or for an unknown key gets the same default result.
 */
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Requests;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.Calendar;

/// <summary>The scheduled events, asked for once per run. The start-up does not wait for them.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(LiveOpsLoadPhase), 40)]
[IgnoreOtherStages]
public sealed class HalvorCalendarController : StagedController
{
    [Inject]
    private readonly IRegionController m_RegionController = null!;

    /// <summary>
    /// Filled only by OnCalendarComplete. Lookups pass on the stored list itself, so callers should
    /// treat it as read-only.
    /// </summary>
    private readonly Dictionary<string, List<EventsDataResponseDto>> m_CalendarEvents = [];

    /// <summary>All events of the key in the server's order, past ones included.</summary>
    public Result<List<EventsDataResponseDto>> GetEventByKey(string key) =>
        m_CalendarEvents.TryGetValue(key, out List<EventsDataResponseDto>? events)
            ? new(events, true)
            : default;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        string url = new HalvorLiveOpsUrlProvider(m_RegionController.GetRegion()).GetCalendarApiUrl();
        var service = new HalvorCalendarMainService(
            new DefaultCalendarBuilder(url),
            needPlatform: true,
            new HalvorHalvorWebManager(new HalvorJsonSerializer())
        );
        service.SendRequest(OnCalendarComplete, tries: 0, HalvorConstants.Timeout);
    }

    private void OnCalendarComplete(
        bool success,
        ResponseObject<DefaultServerResponseDto<EventsDataResponseDto?[]>> response
    )
    {
        if (!success || response.Object?.Data is not { } events)
            return;
        foreach (EventsDataResponseDto? entry in events)
        {
            // Null entries are skipped along with those that have no key: nothing could look them
            // up, and a null key would make the dictionary throw.
            if (string.IsNullOrEmpty(entry?.EventKey))
                continue;
            // Does nothing when the key already has a list, so events keyed a, b, a leave two
            // under a, in reply order.
            m_CalendarEvents.TryAdd(entry.EventKey, []);
            m_CalendarEvents[entry.EventKey].Add(entry);
        }
    }
}
