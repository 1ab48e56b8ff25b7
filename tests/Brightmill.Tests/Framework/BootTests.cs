/*
 * Runs the whole game headless through a Player and checks its start, its scene changes and the
 * banner's room. Tests that watch the start use Unstarted, whose Player returns before the core
 * scene is loaded; the others begin with that scene ready. Progress is read from outside: stage
 * messages in the host's log, the loading bar, beans from the application context, and whether the
 * app asks for an immediate frame.
 */
using Brightmill.Game.Framework.Canvases;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Ads.Providers;
using Brightmill.Game.Scenes;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Tests.Framework;

public sealed class BootTests
{
    private static PlayerOptions Unstarted => new() { WaitsForCore = false };

    [Fact]
    public void Offline_the_start_passes_every_stage_at_once_and_uncovers_the_core_scene()
    {
        using var player = new Player(Unstarted);

        int pacedFrames = 0;
        player.Frames();
        player.WaitUntil(() =>
        {
            // Counts the checks at which the app was content to wait for its next frame; nearly
            // all of an offline start should run without such pauses.
            pacedFrames += player.App.WantsImmediateFrame ? 0 : 1;
            return player.IsCoreLoaded;
        });

        Assert.Equal(11 + 4, StagesReached(player).Count);
        Assert.InRange(pacedFrames, 0, 5);
        Assert.False(player.Sees(Game.BrightmillGame.Title));
    }

    [Fact]
    public void The_start_waits_for_the_ads_service_without_spinning()
    {
        var ads = new SlowAds();
        // The provider is swapped in Prepare, so that the start already finds the slow one.
        using var player = new Player(Unstarted with { Prepare = _ => AdsService.Provider = ads });
        player.Wait(5);

        // The last distinct stage in the log is where the start stands after five seconds, and it
        // must wait there without asking for immediate frames.
        Assert.Equal("init stage: Start init stage", StagesReached(player)[^1]);
        Assert.False(player.App.WantsImmediateFrame);

        ads.Start();
        player.WaitForCore();
    }

    [Fact]
    public void The_loading_bar_only_moves_forward()
    {
        using var player = new Player(Unstarted);
        // Taken once and kept, because the bar is destroyed with the start scene and that is what
        // ends the sampling.
        Slider bar = player.Scene.Find<StartSceneLoadingController>()!.Find<Slider>()!;
        List<float> shown = [];

        player.WaitUntil(() =>
        {
            shown.Add(bar.Value);
            return bar.IsDestroyed;
        });

        // Sorting changes nothing only if no sample is lower than the one before it.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal([0, 0.5f, 0.8f], shown.Select(value => MathF.Round(value, 1)).Distinct().Take(3));
    }

    [Fact]
    public void A_reload_ends_the_old_scene_with_its_tweens_and_routines_and_keeps_the_global_ones()
    {
        using var player = new Player();
        var scenes = ApplicationContext.Current.GetBean<SceneController>();
        var oldLoader = ApplicationContext.Current.GetBean<CoreLoaderController>();
        // It lasts 1000 seconds, so within this test only the scene change can end it.
        Tween tween = Tween.To(() => 0, _ => { }, 1, 1000);
        Routine local = CoroutineProvider.DoCoroutine(Forever());
        Routine global = GlobalCoroutineProvider.DoCoroutine(Forever());
        int loads = 0;
        player.App.Scenes.Loaded += _ => loads++;

        scenes.LoadScene(SceneController.CoreSceneName);
        // A second request while the first is pending must be merged with it, giving one load.
        scenes.LoadScene(SceneController.CoreSceneName);
        // The old core scene is still up when the request is made, so the load itself is awaited
        // before the new core.
        player.WaitUntil(() => loads > 0);
        player.WaitForCore();

        Assert.Equal(1, loads);
        Assert.Equal((true, true, false), (tween.IsKilled, local.IsDone, global.IsDone));
        // The loader belongs to the scene and is made anew, while the scene controller outlives it
        // and is the same object under its class and its interface.
        Assert.NotSame(oldLoader, ApplicationContext.Current.GetBean<CoreLoaderController>());
        Assert.Same(scenes, ApplicationContext.Current.GetBean<ISceneController>());
        // The provider of local routines must work again in the new scene, and not end what it is
        // given.
        Assert.False(CoroutineProvider.DoCoroutine(Forever()).IsDone);
    }

    [Fact]
    public void A_request_made_just_before_the_new_scene_appears_is_served_too()
    {
        using var player = new Player();
        var scenes = ApplicationContext.Current.GetBean<SceneController>();
        scenes.LoadScene(SceneController.CoreSceneName);
        // This is the narrow moment when loading has finished but the new scene is not yet active;
        // a request made now could be lost with the old one.
        player.WaitUntil(() => scenes.IsLoadingComplete);

        scenes.LoadScene(SceneController.MetaSceneName);

        player.WaitUntil(() => scenes.ActiveScene == SceneController.MetaSceneName);
        player.Wait(1);
        // The live-ops example complains that no server gave it its value.
        player.ExpectError("NotContain");
        player.Settle();
        // Going back to the core scene shows that the late request left the controller able to
        // load again.
        player.Tap("meta_play");
        player.WaitForCore();
        Assert.NotNull(player.Scene.Find<CoreSceneManager>());
    }

    [Fact]
    public void The_canvases_give_the_banners_room_back_when_it_is_switched_off()
    {
        using var player = new Player();
        List<SafeArea> areas = player.Scene.FindAll<SafeArea>();
        // Room for the banner is reserved by hand, so the test needs no real banner on screen.
        areas.ForEach(area => area.CalculateSafeArea(bannerIsActive: true));
        player.Frames();
        Assert.Equal(Display.Height - SafeArea.BannerHeight, player.Get<MainScreen>().CanvasArea.Bottom);

        EventManager.Trigger<BannerDisabledSignal>();

        // No frame runs after the signal, so its handlers must clear the padding at once.
        Assert.All(areas, area => Assert.Equal(0, area.Padding.Bottom));
    }

    /// <summary>
    /// A repeated message counts once and the order of first appearance is kept, so the last entry
    /// is the latest new stage.
    /// </summary>
    private static List<string> StagesReached(Player player) =>
        [
            .. player
                .Host.Logs.Select(entry => entry.Message)
                .Where(text => text.StartsWith("init stage: "))
                .Distinct(),
        ];

    /// <summary>
    /// Waits on a condition that never holds, so the routine is done only if something stops it.
    /// </summary>
    private static IEnumerator Forever()
    {
        yield return Yield.Until(() => false);
    }

    /// <summary>
    /// An ads service that stays uninitialized until the test calls Start. The game's own
    /// Initialize does nothing here, and ad units and banners come from the local provider, so the
    /// rest of the game runs as usual.
    /// </summary>
    private sealed class SlowAds : IAdsProvider
    {
        private readonly LocalAdsProvider m_Local = new();

        public event Action? Initialized;

        public bool IsInitialized { get; private set; }
        public bool HasUserConsent => true;
        public string CountryCode => "";

        public void Start()
        {
            // Set before the event is raised, so that a handler that reads the flag finds it true.
            IsInitialized = true;
            Initialized?.Invoke();
        }

        public void Initialize(string sdkKey, string userId, bool hasUserConsent) { }

        public IAdUnit CreateUnit(AdFormat format, string unitId) => m_Local.CreateUnit(format, unitId);

        public IBannerAd CreateBanner(string unitId, Color background) =>
            m_Local.CreateBanner(unitId, background);
    }
}
