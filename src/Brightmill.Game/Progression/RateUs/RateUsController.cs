/*
 * Decides when to ask for a rating and records the answer. OnPreInit loads the saved data and, for
 * a player who has not rated, the config; OnIniting then listens to the signals and declares both
 * windows. A moment signal leads through OnMoment to the Request routine, which opens the window
 * only if IsRequestDue agrees. The views answer by signals, whose handlers close the windows and
 * update the RateUsData that the next check reads.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.PlayerCommon;
using Brightmill.Game.Platform.Support;
using Brightmill.Game.Progression.RateUs.Views;

namespace Brightmill.Game.Progression.RateUs;

/// <summary>
/// Asks for a rating at a moment of success, away from the clicker, with a longer pause after each decline.
/// Any rating ends it for good.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 10)]
public sealed class RateUsController : StagedController
{
    public const string ConfigKey = "RateUsJson";
    private const int MinRatingForMadeStoreRequest = 3;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly ClickerViewScreenChecker m_ScreenChecker = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    private RateUsData? m_Data;
    private RateUsDto? m_Config;
    private ManagedWindow<RateUsRateView>? m_RateWindow;
    private ManagedWindow<RateUsRedirectView>? m_RedirectWindow;

    private static long Now => TimeMaster.Now.ToUnixSeconds();

    protected override void OnPreInit()
    {
        m_Data = m_DataManager.GetData<RateUsData>();
        if (m_Data is { IsRated: false })
        {
            m_Config = m_ConfigLoader.LoadLocalConfig<RateUsDto>(ConfigKey).Object;
            if (m_Config is null)
                Log.Error("error with RateUs config. feature is off");
        }
    }

    protected override void OnIniting()
    {
        // The handlers below use m_Data and m_Config without null checks, so nothing may be
        // subscribed unless both are present.
        if (m_Data is not { IsRated: false } || m_Config is null)
            return;
        this.Listen<RateUsStoreRequestSignal, int>(OnRated);
        this.Listen<RateUsRequestSupportSignal, bool>(OnSupportAnswer);
        this.Listen<OpenRateUsSignal>(OnMoment);
        this.Listen<SpendDollarCurrencySignal>(OnMoment);
        this.Listen<RateUsDeclineSignal>(OnDecline);
        m_RateWindow = this.DeclareWindow<RateUsRateView>(
            RateUsRateView.Key,
            window => window.SetPopIsAllowed(false)
        );
        m_RedirectWindow = this.DeclareWindow<RateUsRedirectView>(
            RateUsRedirectView.Key,
            window => window.SetPopIsAllowed(false)
        );
        // Zero means no request was recorded yet. Left at zero, the time passed would look like
        // decades and the first pause would be skipped.
        if (m_Data.LastRequestTime == 0)
            m_Data.LastRequestTime = Now;
    }

    /// <summary>
    /// The decline count is the index into the delays. With delays of 100 and 500 and one decline,
    /// a request is due from 501 seconds after the last one, as the comparison is strict; after two
    /// declines the list has no entry and none is due.
    /// </summary>
    internal bool IsRequestDue(long now) =>
        m_Data is { IsRated: false } data
        && data.DeclineCount < RateUsData.MaxDeclineCount
        && m_Config!.RequestDelays.Count > data.DeclineCount
        && now - data.LastRequestTime > m_Config.RequestDelays[data.DeclineCount];

    private void OnMoment()
    {
        if (!m_ScreenChecker.IsMainScreenActive)
            StartRoutine(Request());
    }

    private IEnumerator Request()
    {
        long now = Now;
        if (!IsRequestDue(now))
            yield break;
        // Written before the wait, so another moment signal in the meantime is measured against
        // this request. The pause runs from here even if the window does not open.
        m_Data!.LastRequestTime = now;
        yield return Yield.Seconds(0.2);
        // Clears the choice left from an earlier opening before the window is seen again.
        m_RateWindow!.View.ResetStars();
        if (!m_RateWindow.OpenIfDeclared())
            yield break;
        m_Analytics.RateUsOpen();
    }

    private void OnDecline()
    {
        m_RateWindow?.Close();
        // LastRequestTime is left alone, so the next, longer pause counts from the request and not
        // from the decline.
        if (m_Data!.DeclineCount < RateUsData.MaxDeclineCount)
            m_Data.DeclineCount++;
    }

    // There is no store here: a high rating is taken as given, and a low one may go to support.
    private void OnRated(int stars)
    {
        m_RateWindow?.Close();
        // The limit is inclusive: 1 to 3 stars open the support question if there is an address, 4
        // and 5 do not.
        if (stars <= MinRatingForMadeStoreRequest && SupportController.HasAddress)
            m_RedirectWindow?.Open();
        m_Data!.IsRated = true;
        m_PlayerCommonController.SetRate(stars);
        m_Analytics.SendRate(stars);
    }

    private void OnSupportAnswer(bool wantsSupport)
    {
        m_RedirectWindow?.Close();
        // The saved flag lets only the first agreement raise a support request.
        if (!wantsSupport || m_Data!.IsSupportRequested)
            return;
        m_Data.IsSupportRequested = true;
        EventManager.Trigger<SupportRequestSignal>();
    }
}
