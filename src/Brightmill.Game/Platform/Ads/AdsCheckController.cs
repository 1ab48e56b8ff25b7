namespace Brightmill.Game.Platform.Ads;

/// <summary>Tells the views whenever a rewarded ad becomes ready or stops being so.</summary>
[SCENEBEAN]
[Stage(typeof(CoreSceneInitPhase), 620)]
public sealed class AdsCheckController : StagedController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly IEventManager m_EventManager = null!;

    private bool m_WasReady;

    public void StartRoutine()
    {
        StopRoutine();
        StartRoutine(Watch());
    }

    public void StopRoutine() => StopAllRoutines();

    protected override void OnIniting()
    {
        StartRoutine();
        m_EventManager.Trigger<RewardStatusSignal, bool>(m_AdsController.IsRewardedAdReady);
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            yield return null;
            if (m_AdsController.IsRewardedAdReady == m_WasReady)
                continue;
            m_WasReady = !m_WasReady;
            m_EventManager.Trigger<RewardStatusSignal, bool>(m_WasReady);
        }
    }
}
