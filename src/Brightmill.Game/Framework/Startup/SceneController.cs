namespace Brightmill.Game.Framework.Startup;

public interface ISceneController
{
    bool IsStartNow { get; }
}

/// <summary>The one way to change scene. It also leads from the start scene into the game.</summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), 100)]
[IgnoreOtherStages]
public sealed class SceneController : StagedController, ISceneController
{
    public const string CoreSceneName = "CoreScene";
    public const string MetaSceneName = "MetaScene";

    private const int FrameRate = 60;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    public string ActiveScene => Application.Current.Scenes.Active.Name;
    public bool IsStartNow => false;

    /// <summary>From a request until the new scene is allowed to appear; further requests are dropped meanwhile.</summary>
    public bool IsLoadingNow { get; private set; }

    public bool IsLoadingComplete { get; private set; }

    public void LoadScene(string name)
    {
        m_AssetLoader.ClearAllObjectsByContext(typeof(SceneResourceContext));
        IsLoadingComplete = false;
        if (IsLoadingNow)
            return;
        IsLoadingNow = true;
        Tween.KillAll();
        // The game's scene lives a few frames longer with its windows gone; its routines would still touch them,
        // and its timers pay the old income into the new game.
        if (ActiveScene == CoreSceneName)
            Application.Current.Scenes.Active.FindAll<Node>().ForEach(node => node.StopAllRoutines());
        StartRoutine(Load(name));
    }

    public IEnumerator KillTweensOnNextFrame()
    {
        yield return Yield.EndOfFrame;
        Tween.KillAll();
    }

    protected override void OnPreInit() => Application.Current.TargetFrameRate = FrameRate;

    protected override void OnIniting() => KeepAcrossScenes();

    protected override void OnPostInit() => LoadScene(CoreSceneName);

    private IEnumerator Load(string name)
    {
        SceneLoad load = Application.Current.Scenes.LoadAsync(name);
        load.AllowActivation = false;
        yield return Yield.Until(() => load.Progress >= SceneLoad.ReadyProgress);
        IsLoadingComplete = true;
        IsLoadingNow = false;
        load.AllowActivation = true;
    }
}
