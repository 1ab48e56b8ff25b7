/*
 * Asks the calendar once, while the meta scene initialises, whether one fixed event exists, and
 * logs at error level if it does; its absence is passed over in silence.
 */
using Brightmill.Game.Network.Calendar;

namespace Brightmill.Game.Network.Examples;

/// <summary>Shows how a feature asks the calendar.</summary>
[SceneBean]
[Stage(typeof(MetaSceneInitPhase), 30)]
public sealed class MetaCalendarTestController : StagedController
{
    private const string EventKey = "EventTestKey1";

    [Inject]
    private readonly HalvorCalendarController m_HalvorCalendarController = null!;

    protected override void OnIniting()
    {
        if (m_HalvorCalendarController.GetEventByKey(EventKey).IsExist)
            Log.Error($"{EventKey} is active!");
    }
}
