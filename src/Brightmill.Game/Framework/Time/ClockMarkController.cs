namespace Brightmill.Game.Framework.Time;

/// <summary>
/// Takes the save's mark in each scene, so also after a cloud restore, and compares the clock with it every second,
/// so that the mark follows game time and a clock set back is told while nothing asks the time.
/// </summary>
[SceneBean]
[Stage(typeof(StartRirurePhase), -10000)]
[Stage(typeof(CoreRirurePhase), -10000)]
[IgnoreOtherStages]
public sealed class ClockMarkController : StagedController
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private Routine? m_Watch;

    protected override void OnPreInit()
    {
        ClockMark.Take(m_DataManager.GetData<ClockMarkData>().LatestSeen);
        m_Watch ??= StartRoutine(Watch());
    }

    private static IEnumerator Watch()
    {
        object wait = Yield.RealSecondsOnBeat(1);
        while (true)
        {
            ClockMark.Observe();
            yield return wait;
        }
    }
}
