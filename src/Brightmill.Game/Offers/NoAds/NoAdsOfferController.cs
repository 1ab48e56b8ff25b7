using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Offers.NoAds.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Offers.NoAds;

/// <summary>
/// Sells a game without interstitials and banners. While it runs, two buttons and a shop banner open its window,
/// and the window comes by itself: first after some playing time, then each time a pause has passed and enough
/// interstitials were seen.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 51)]
public sealed class NoAdsOfferController(NoAdsButtonView? buttonView, NoAdsButtonView? smallButtonView)
    : OfferController<NoAdsOfferData>
{
    public const string OfferKey = "noads";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly HalvorLiveOpsContainer m_LiveOps = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly ProductsController m_ProductsController = null!;

    [Inject]
    private readonly ClickerViewScreenChecker m_ScreenChecker = null!;

    [Inject]
    private readonly ITutorialController m_TutorialController = null!;

    private NoAdsOfferData? m_Data;
    private NoAdsShowConfigLiveOpsDto m_ShowConfig = NoAdsShowConfigLiveOpsDto.Default;
    private ManagedWindow<NoAdsWindow>? m_Window;
    private TweenTimer? m_Wait;
    private OfferPopupCheck m_PopupCheck = null!;

    public override string Key => OfferKey;

    public override void PreInitialize(IData data, OfferDto dto, ITriggerController triggerController)
    {
        base.PreInitialize(data, dto, triggerController);
        m_Data = Data;
        if (m_Data?.Status == OfferStatus.Bought)
            SetButtonsActive(false);
    }

    public override void Activate()
    {
        if (m_Data is null)
        {
            Log.Error("[NoAdsOfferController] Error with data");
            return;
        }
        if (m_Data.NoAdsShowInfo is null)
        {
            m_Data.InterstitialViewed = 0;
            m_Data.NoAdsShowInfo = m_ShowConfig.First;
            m_Data.TimeToFirstShow = m_ShowConfig.FirstShowDelay;
            m_Data.NextShowDate = OfferClock.Now + OfferClock.Seconds(m_ShowConfig.FirstShowDelay);
        }
        StartActivationWait();
        m_Data.Status = OfferStatus.Active;

        m_Window = DeclarePopup<NoAdsWindow>(NoAdsWindow.Key);
        string price = m_ProductsController.GetProductPrice(Config!.ProductId);
        m_Window.View.Init(OnBuyClick, price);
        AddBanner(() => new NoAdsBanner())?.Init(OnBuyClick, price);
        buttonView?.Init();
        smallButtonView?.Init();
        SetButtonsActive(true);
        this.Listen<NoAdsShowOfferSignal>(() => m_Window?.Open());
        this.Listen<InterstitialShowSignal>(OnInterstitialShown);
    }

    public override void Deactivate()
    {
        // A purchase deactivates the offer too, just before the exit save.
        if (GetStatus() != OfferStatus.Bought)
            SetStatus(OfferStatus.Wasted);
        HideOfferUi();
    }

    public override void OnPurchased()
    {
        SetStatus(OfferStatus.Bought);
        AddBoughtTrigger();
        // After the trigger, so that a quit right now keeps it with the purchase.
        m_DataManager.SaveByExit();
        HideOfferUi();
    }

    protected override void OnPreInit()
    {
        m_PopupCheck = new OfferPopupCheck(this);
        m_Data = m_DataManager.GetData(nameof(NoAdsOfferData)).Object as NoAdsOfferData;
        if (m_Data is not null && m_Data.Status != OfferStatus.Bought)
        {
            HalvorResult<NoAdsShowConfigLiveOpsDto> served = m_LiveOps.Get<NoAdsShowConfigLiveOpsDto>(
                NoAdsShowConfigLiveOpsDto.Key
            );
            m_ShowConfig = served.IsExist ? served.Object : NoAdsShowConfigLiveOpsDto.Default;
        }
        else
            HideOfferUi();
    }

    /// <summary>The wait for the first tutorial's end; it runs on this controller, so that it ends with the scene.</summary>
    internal Routine? TutorialWait { get; private set; }

    protected override void OnIniting() => TutorialWait = StartRoutine(WaitForTutorial());

    protected override void OnDestroyed()
    {
        KillWait();
        m_PopupCheck?.Drop();
        base.OnDestroyed();
    }

    private IEnumerator WaitForTutorial()
    {
        // A condition rather than a look each second: the loop asks it as it rests, so that the wait costs the
        // first screen's tutorial no wakes of its own.
        Func<bool> isOver = () =>
            m_TutorialController.IsTutorialCompleted(TutorialConstants.StartTutorialKey);
        if (!isOver())
            yield return Yield.Until(isOver);
        if (m_Data is null || m_Data.Status == OfferStatus.Bought)
            buttonView?.SetActive(false);
    }

    /// <summary>The first wait counts playing time; after it, the wait runs to the stored date.</summary>
    private void StartActivationWait()
    {
        KeepNextShowWithinTable();
        bool isFirstWait = m_Data!.TimeToFirstShow > 0;
        float seconds = isFirstWait
            ? m_Data.TimeToFirstShow
            : (float)Math.Max(0, OfferClock.SecondsUntil(m_Data.NextShowDate));
        StartWait(
            seconds,
            isFirstWait ? status => m_Data.TimeToFirstShow = Math.Max(0, status.TimeLeft) : null
        );
    }

    // A showing set by a clock that was ahead would keep the window away for as long as that clock was.
    private void KeepNextShowWithinTable()
    {
        List<string> changes = [];
        var saved = new DateTime(m_Data!.NextShowDate);
        DateTime mended = TimerLimit.AtMost(
            saved,
            new DateTime(OfferClock.Now),
            TimeSpan.FromSeconds(m_ShowConfig.LongestWait),
            "the next showing",
            changes
        );
        if (mended != saved)
            m_Data.NextShowDate = mended.Ticks;
        changes.ForEach(change => Log.Warning($"[NoAdsOfferController] {change}"));
    }

    private void StartWait(float seconds, Action<TimerStatus>? tick)
    {
        KillWait();
        TweenTimer? wait = null;
        wait = new TweenTimer(
            new RefTimer(seconds, TimeMaster.Now),
            () =>
            {
                if (m_Wait != wait)
                    return;
                m_Wait = null;
                // A first wait that ends has no playing time left.
                if (tick is not null)
                    m_Data!.TimeToFirstShow = 0;
                CheckToShowOffer();
            },
            tick,
            tick is null ? -1 : 1
        );
        m_Wait = wait;
    }

    private void KillWait()
    {
        m_Wait?.Kill();
        m_Wait = null;
    }

    private void OnInterstitialShown()
    {
        m_Data!.InterstitialViewed++;
        CheckToShowOffer();
    }

    private void CheckToShowOffer()
    {
        if (
            m_Data is not { NoAdsShowInfo: { } step }
            || m_Wait is not null
            || m_Data.InterstitialViewed < step.InterstitialsCount
            || m_Data.TimeToFirstShow > 0
        )
            return;
        m_PopupCheck.Request(() => !m_ScreenChecker.IsMainScreenActive, ShowOffer);
    }

    private void ShowOffer()
    {
        NoAdsShowInfo step = m_Data!.NoAdsShowInfo!;
        int cooldown = step.CooldownTime;
        m_Data.NextShowDate = OfferClock.Now + OfferClock.Seconds(cooldown);
        m_Data.NoAdsShowInfo = m_ShowConfig.GetNext(step);
        m_Data.InterstitialViewed = 0;
        if (m_Data.Status != OfferStatus.Bought)
            m_WindowsManager.Open(NoAdsWindow.Key);
        StartWait(cooldown, null);
    }

    private void HideOfferUi()
    {
        KillWait();
        m_PopupCheck?.Drop();
        this.StopListen<NoAdsShowOfferSignal>();
        this.StopListen<InterstitialShowSignal>();
        SetButtonsActive(false);
        if (m_WindowsManager.IsInStack(NoAdsWindow.Key))
            m_WindowsManager.Close(NoAdsWindow.Key);
        RemoveBanner();
    }

    private void SetButtonsActive(bool isActive)
    {
        buttonView?.SetActive(isActive);
        smallButtonView?.SetActive(isActive);
    }
}
