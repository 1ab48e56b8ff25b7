/*
 * Polls rewarded-ad readiness in a coroutine and sends a signal at each change it sees, after one
 * at start with the state of that moment.
 */
namespace Brightmill.Game.Platform.Ads;

/// <summary>Tells the views whenever a rewarded ad becomes ready or stops being so.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 620)]
public sealed class AdsCheckController : StagedController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    private bool m_WasReady;

    public void StartRoutine()
    {
        // Stopped first, so a repeated call leaves one watcher on m_WasReady.
        StopRoutine();
        StartRoutine(Watch());
    }

    public void StopRoutine() => StopAllRoutines();

    protected override void OnIniting()
    {
        StartRoutine();
        EventManager.Trigger<RewardStatusSignal, bool>(m_AdsController.IsRewardedAdReady);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return Yield.Until(() => m_AdsController.IsRewardedAdReady != m_WasReady);
            // The wait ends on a difference, so flipping gives the new state.
            m_WasReady = !m_WasReady;
            EventManager.Trigger<RewardStatusSignal, bool>(m_WasReady);
        }
    }
}
