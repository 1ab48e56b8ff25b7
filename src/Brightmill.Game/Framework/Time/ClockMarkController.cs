namespace Brightmill.Game.Framework.Time;

/// <summary>
/// Takes the save's mark in each scene, so also after a cloud restore, and every second compares the device's clock
/// with it while that clock counts.
/// </summary>
[SceneBean]
[Stage(typeof(StartRirurePhase), -10000)]
[Stage(typeof(CoreRirurePhase), -10000)]
[IgnoreOtherStages]
public sealed class ClockMarkController : StagedController
{
    [Inject]
    private readonly MainDataManager m_DataManager = null!;

    private Routine? m_Watch;

    protected override void OnPreInit()
    {
        m_DataManager.TakeClockMark();
        m_Watch ??= StartRoutine(Watch());
    }

    private static IEnumerator Watch()
    {
        object wait = Yield.RealSecondsOnBeat(1);
        while (true)
        {
            GameClock clock = GameClock.Current;
            if (clock.IsSettled && !clock.IsServerTime)
                clock.CheckDevice();
            yield return wait;
        }
    }
}
