/*
 * Creates and shows a banner once the ad provider is initialised, and hides it when DisableBanner
 * is called. OnIniting settles BannerIsEnabled first, then runs SetUp at once or leaves it to the
 * provider's Initialized event. SetUp reads that property when it runs, so the order matters.
 * Until then m_Banner is null, which the public methods allow for.
 */
using Brightmill.Game.Platform.Ads.Providers;
using Brightmill.Game.Platform.PlayerCommon;

namespace Brightmill.Game.Platform.Ads;

/// <summary>Keeps a banner at the bottom of the screen, if the rules ask for one, until it is removed for good.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), -14), IgnoreOtherStages]
public sealed class BannerController : StagedController
{
    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly PlayerCommonController m_PlayerCommonController = null!;

    private IBannerAd? m_Banner;

    public bool BannerIsEnabled { get; private set; }

    public void EnableBanner()
    {
        // Before SetUp has run there is nothing to show and the call does nothing; SetUp shows the
        // banner itself.
        if (BannerIsEnabled)
            m_Banner?.Show();
    }

    public void DisableBanner()
    {
        m_PlayerCommonController.IsBannerDisabled = true;
        BannerIsEnabled = false;
        m_Banner?.Hide();
        EventManager.Trigger<BannerDisabledSignal>();
        Log.Info("Banner >>> disabled now");
    }

    protected override void OnIniting()
    {
        KeepAcrossScenes();
        BannerIsEnabled = m_AdsController.AdBalanceDto.BannerEnabled;
        Log.Info($"[AdsController] m_BannerEnabled = {BannerIsEnabled}");
        // The player's flag overrides the balance: BannerEnabled true with IsBannerDisabled true
        // ends as false.
        if (m_PlayerCommonController.IsBannerDisabled)
        {
            Log.Info("[Banner Controller] m_PlayerCommonController.IsBannerDisabled = True");
            BannerIsEnabled = false;
        }
        if (AdsService.Provider.IsInitialized)
            SetUp();
        else
            AdsService.Provider.Initialized += SetUp;
    }

    private void SetUp()
    {
        // Tested here as well because DisableBanner may have been called while Initialized was
        // awaited; no banner is created then.
        if (!BannerIsEnabled)
            return;
        string unitId = KeyMasterHolder.Ads.BannerUnit;
        Log.Info("[Banner Controller] Init");
        Log.Info("[Banner Controller] Create Banner");
        m_Banner = AdsService.Provider.CreateBanner(unitId, Color.Black);
        // The handlers go on before Show, since the local provider's banner raises Loaded inside
        // that call.
        m_Banner.Loaded += info => Log.Info($"[Banner Controller] OnBannerAdLoadedEvent [{unitId}] [{info}]");
        m_Banner.LoadFailed += error =>
            Log.Info($"[Banner Controller] OnBannerAdFailedEvent [{unitId}] [{error}]");
        m_Banner.Show();
    }
}
