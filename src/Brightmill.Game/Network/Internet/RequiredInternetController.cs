using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Internet.Views;
using Brightmill.Game.Network.Queue;
using Brightmill.Game.Platform.Region;

namespace Brightmill.Game.Network.Internet;

/// <summary>The optional rule that the game is played online only: while a check fails, a window covers it.</summary>
[SceneBean]
[Stage(typeof(StartSceneInitPhase), 100)]
[Stage(typeof(CoreSceneInitPhase), 100)]
[IgnoreOtherStages]
public sealed class RequiredInternetController : StagedController
{
    private const string ConfigKey = "RequiredInternetConfig";
    private const double LongestBackoffSeconds = 60;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly RozedWebRequestController m_RequestController = null!;

    [Inject]
    private readonly IRegionController m_RegionController = null!;

    private readonly RozedCancellationToken m_CancellationToken = new();
    private RequiredInternetDto? m_Dto;
    private ManagedWindow<RequiredInternetWindow> m_Window = null!;
    private Routine? m_IntervalCoroutine;
    private DateTime m_NextCheckTime;
    private bool m_IsInited;
    private bool m_RequestActive;
    private int m_Failures;

    /// <summary>The result of the last check; always true while the rule is off.</summary>
    public bool HasInternet { get; private set; }

    /// <summary>The result of a fresh check. A check that is already under way is shared.</summary>
    public async Task<bool> ForceCheckInternetStatusSync()
    {
        if (!m_IsInited)
            await FrameTask.Until(() => m_IsInited, Lifetime);
        if (m_RequestActive)
            await FrameTask.Until(() => !m_RequestActive, Lifetime);
        else if (m_Dto is { Enabled: true })
            await Check(m_Dto);
        return HasInternet;
    }

    /// <inheritdoc cref="ForceCheckInternetStatusSync"/>
    public void ForceCheckInternetStatusAsync(Action<bool>? onComplete)
    {
        Report().Forget();

        async Task Report()
        {
            bool hasInternet = await ForceCheckInternetStatusSync();
            onComplete?.Invoke(hasInternet);
        }
    }

    protected override void OnIniting()
    {
        m_Dto = m_ConfigLoader.LoadConfig<RequiredInternetDto>(ConfigKey) is { } read ? Bound(read) : null;
        m_IsInited = true;
        if (m_Dto is not { Enabled: true })
        {
            HasInternet = true;
            return;
        }
        m_Window = this.DeclareWindow<RequiredInternetWindow>(
            RequiredInternetWindow.Key,
            builder => builder.SetPopIsAllowed(false)
        );
        m_Window.View.Init(StartCheck);
        this.Listen<GetFocusSignal>(RestartWaiting);
        StartCheck();
    }

    protected override void OnDestroyed() => m_CancellationToken.Cancel();

    private static RequiredInternetDto Bound(RequiredInternetDto read)
    {
        RequiredInternetDto bounded = read.Bounded();
        if (bounded != read)
            Log.Warning($"[RequiredInternet] {read} is out of bounds; {bounded} is used.");
        return bounded;
    }

    private void StartCheck()
    {
        if (!m_RequestActive)
            Check(m_Dto!).Forget();
    }

    private async Task Check(RequiredInternetDto dto)
    {
        HasInternet = NoInternetController.HasInternet && await ReachTimeServer(dto);
        SetWindowOpen(!HasInternet);
        m_Failures = HasInternet ? 0 : m_Failures + 1;
        m_NextCheckTime = TimeMaster.Now.AddSeconds(SecondsToNextCheck(dto.CheckInterval, m_Failures));
        RestartWaiting();
    }

    /// <summary>
    /// The interval while checks succeed. After failures in a row the wait doubles, from the interval or a second,
    /// up to a minute or the interval where that is longer, so that a lost server is not asked many times a second.
    /// </summary>
    internal static double SecondsToNextCheck(float interval, int failures)
    {
        if (failures == 0)
            return interval;
        double longest = Math.Max(LongestBackoffSeconds, interval);
        return Math.Min(longest, Math.Max(1, interval) * Math.Pow(2, Math.Min(failures - 1, 30)));
    }

    private async Task<bool> ReachTimeServer(RequiredInternetDto dto)
    {
        string url = new ServerTimeUrlProvider(m_RegionController.GetRegion()).GetTimeUrl();
        var request = new RequestParams(url, null, dto.Timeout, dto.Retries, null) { IsAtOnce = true };
        m_Window.View.ShowChecking(m_RequestActive = true);
        RozedResponse<TimeJsonHolder> response = await m_RequestController.Get<TimeJsonHolder>(
            request,
            m_CancellationToken,
            null
        );
        // By now the window's key may belong to the next scene's controller.
        Lifetime.ThrowIfCancellationRequested();
        m_Window.View.ShowChecking(m_RequestActive = false);
        return response.Success;
    }

    private void SetWindowOpen(bool isOpen)
    {
        if (m_Window.IsOpen == isOpen)
            return;
        if (isOpen)
            m_Window.Open();
        else
            m_Window.Close();
    }

    private void RestartWaiting()
    {
        m_IntervalCoroutine?.Stop();
        m_IntervalCoroutine = StartRoutine(WaitForNextCheck());
    }

    private IEnumerator WaitForNextCheck()
    {
        // With no interval, an unreachable device would otherwise check for ever within one frame.
        yield return null;
        // The whole wait at once, so that an idle loop can rest; a clock set back meanwhile waits again.
        while (m_NextCheckTime > TimeMaster.Now)
            yield return Yield.Seconds((m_NextCheckTime - TimeMaster.Now).TotalSeconds);
        StartCheck();
    }
}
