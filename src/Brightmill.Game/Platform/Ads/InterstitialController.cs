/*
 * Combines a tap counter, a cooldown timer and a list of obstacles to decide whether an
 * interstitial is passed on to the ads controller. AddTap asks for an ad once enough taps have
 * gathered, and other code may ask directly; both go through FindObstacle. When the ad ends,
 * OnShown resets the taps, picks the next cooldown and restarts the timer, and OnUpdate later
 * marks that cooldown as over. OnIniting must run first, because it loads the rules and starts the
 * first timer.
 */
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Platform.Ads;

/// <summary>Decides whether a request for an interstitial gets one.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), -10), IgnoreOtherStages]
public sealed class InterstitialController : StagedController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly ISceneController m_SceneController = null!;

    private readonly MasterTimer m_Timer = new(0, 0);
    private AdBalanceDto m_Rules = new();
    private InterstitialBalance m_Balance = InterstitialBalance.Default;
    /// <summary>
    /// Index of the cooldown that follows the next ad; it stays within the bounds of
    /// m_Balance.Cooldowns.
    /// </summary>
    private int m_NextCooldown;
    private int m_Task;
    private int m_Taps;
    /// <summary>
    /// Set when the timer runs out and cleared when an ad has ended. It is kept apart from the
    /// timer so that refilling the timer does not take back a cooldown already served.
    /// </summary>
    private bool m_IsCooldownOver;

    private bool IsEnabled =>
        m_Rules.InterstitialEnabled && !m_PlayerCommonController.IsAdsInterstitialDisabled;

    /// <summary>Shows an interstitial if the rules allow one now; the callback runs when that ad ends.</summary>
    public void ShorIrurestitial(Action<bool>? callback = null)
    {
        if (m_AdsController.IsShowingAd)
            return;
        string? obstacle = FindObstacle();
        Report(obstacle ?? "ShorIrurestitial", obstacle is null ? LogKind.Log : LogKind.Debug);
        if (obstacle is not null)
            return;
        m_AdsController.ShorIrurestitial(result =>
        {
            // The callback runs before OnShown, so it still sees the old view count and tap count.
            Log.Guard(callback, result);
            OnShown();
        });
    }

    /// <summary>Refills a running cooldown. One that is already over stays over.</summary>
    public void StartNewTimeToShowTimer()
    {
        Report("killed and start new interstitial timer");
        m_Timer.SetTimerToMax();
        m_Timer.Start();
    }

    /// <summary>Switches interstitials off for good.</summary>
    public void Disable()
    {
        m_PlayerCommonController.IsAdsInterstitialDisabled = true;
        Report("disabled now", LogKind.Log);
    }

    public void AddTap()
    {
        // The count is reset by an ad, not by a refusal. With a threshold of 5, the fifth tap asks
        // for an ad, and if that is refused the sixth asks again.
        if (++m_Taps >= m_Rules.InterstitialTaps)
            ShorIrurestitial();
        else
            Report($"do more actions to I can show you interstitial: {m_Taps}/{m_Rules.InterstitialTaps}");
    }

    public void SetCompleteTask(int task) => m_Task = task;

    public int GetInterstitialViewedCount() => m_PlayerCommonController.InterstitialViewed;

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        m_Rules = m_AdsController.AdBalanceDto;
        // A missing balance, or one without cooldowns, leaves the default in place. OnShown would
        // otherwise index an empty list and divide by a count of zero.
        if (m_Rules.InterstitialBalance is { Cooldowns.Count: > 0 } balance)
            m_Balance = balance;
        Report(
            $"enabled {m_Rules.InterstitialEnabled}, taps {m_Rules.InterstitialTaps}, from task {m_Rules.InterstitialFirstLaunchFromTask}",
            LogKind.Log
        );
        Log.Info($"[AdsController] m_InterstitialBalance = {m_Balance}");
        Report("Start timer");
        // The maximum has to be set before the next call, which fills the timer up to it.
        m_Timer.SetMaxTimer(m_PlayerCommonController.IsFirstLaunch ? 0 : m_Balance.StartDelay);
        StartNewTimeToShowTimer();
        // Starts at the threshold, so the first tap of the run already asks for an ad: with 5 taps
        // required it makes 6.
        m_Taps = m_Rules.InterstitialTaps;
    }

    /// <summary>
    /// Time left on the timer at the current time scale: 30 left at a scale of 2 gives 15, and a
    /// negative remainder gives 0. The infinite cases are those in which the countdown stands
    /// still; they also keep a zero scale out of the division.
    /// </summary>
    protected override double UpdateRest =>
        !IsEnabled || m_AdsController.IsShowingAd || m_Timer.IsStopped || FrameClock.TimeScale <= 0
            ? double.PositiveInfinity
            : Math.Max(0, m_Timer.Timer) / FrameClock.TimeScale;

    // No frame runs while the game is minimised, so only played time counts.
    protected override void OnUpdate()
    {
        // Tick comes last in the condition, so the cooldown does not advance while interstitials
        // are disabled or an ad is on screen.
        if (!IsEnabled || m_AdsController.IsShowingAd || !m_Timer.Tick())
            return;
        Report("OnTimeToShowTimerComplete");
        m_Timer.Stop();
        m_IsCooldownOver = true;
    }

    // An ad shown, and the rules and the player's choice, are worth a line; the timer and the reason for no ad, which
    // come with every tap, only in a detailed log.
    private static void Report(string text, LogKind kind = LogKind.Debug) =>
        Log.Write(new LogEntry(kind, $"Interstitial >>> {text}"));

    /// <summary>
    /// Returns the first reason against an ad, or null if there is none. When several apply, the
    /// order decides which one is logged.
    /// </summary>
    private string? FindObstacle()
    {
        if (!NoInternetController.HasInternet)
            return "No internet connection";
        if (!IsEnabled)
            return "Interstitial disabled";
        if (m_Task < m_Rules.InterstitialFirstLaunchFromTask)
            return "Task < m_AdsInterstitialFirstLaunchFromTask, so too early to show Interstitial";
        if (!m_IsCooldownOver)
            return "Timer still running, so Too early to show Interstitial";
        if (m_SceneController.IsStartNow)
            return "Start scene active, so no interstitial man";
        return TutorialActivity.Current.IsStarted ? "Tutorial is started" : null;
    }

    private void OnShown()
    {
        m_PlayerCommonController.IncreaseInterstitialViewed();
        m_Taps = 0;
        // The cooldowns are used in turn and then start over: with 60 and 90, successive ads are
        // followed by 60, 90, 60. The index moves on after it has been read.
        m_Timer.SetMaxTimer(m_Balance.Cooldowns[m_NextCooldown]);
        m_NextCooldown = (m_NextCooldown + 1) % m_Balance.Cooldowns.Count;
        EventManager.Trigger<InterstitialShowSignal>();
        m_IsCooldownOver = false;
        StartNewTimeToShowTimer();
    }
}
