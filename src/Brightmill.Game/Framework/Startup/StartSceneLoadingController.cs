/*
 * Shows the splash with a progress bar and a caption while the start scene starts up. The three
 * start-up steps set the bar to 0, 0.5 and 0.8, and the Creep routine that PreInit starts nudges
 * it in between and fills it once SceneController reports the load complete. The caption waits for
 * the language on its own, so PreInit does not have to.
 */
using System.Runtime.CompilerServices;
using Brightmill.Game.Framework.Startup.Views;
using Brightmill.Game.Ui.Language;

namespace Brightmill.Game.Framework.Startup;

/// <summary>The start scene's loading screen: a bar that the start-up steps push on and that creeps in between.</summary>
[SceneBean]
[Stage(typeof(LiveOpsLoadPhase), 0)]
public sealed class StartSceneLoadingController : Stack, IControlEntity
{
    internal const string LoadingKey = "loading";

    private const double LoadingShowDuration = 0.5;
    private const double CreepInterval = 0.5;
    private const float CreepStep = 0.001f;

    [Inject]
    private readonly SceneController m_SceneController = null!;

    [Inject]
    private readonly LanguageInitializer m_LanguageInitializer = null!;

    private readonly ProgressBar m_ProgressSlider = new();
    private readonly Label m_Loading = Texts.Caption().Centered().Hidden();

    public StartSceneLoadingController() =>
        Add(new SplashView(new Column(Space.Medium) { m_Loading, m_ProgressSlider }));

    public OperationStatus PreInit()
    {
        ShowCaption().Forget();
        StartRoutine(Creep());
        return ShowProgress(0);
    }

    public OperationStatus Initing() => ShowProgress(0.5f);

    public OperationStatus PostInit() => ShowProgress(0.8f);

    private OperationStatus ShowProgress(float value)
    {
        m_ProgressSlider.Value = value;
        return OperationStatus.Done;
    }

    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private async Task ShowCaption()
    {
        await FrameTask.Until(() => m_LanguageInitializer.IsLanguageLoaded, Lifetime);
        m_Loading.ShowOrHide(LocalizeStub.Localize(LoadingKey));
        // Begins fully transparent, so that the tween fades the caption in over half a second.
        m_Loading.Alpha = 0;
        Tween
            .To(() => m_Loading.Alpha, alpha => m_Loading.Alpha = alpha, 1, LoadingShowDuration)
            .SetEase(Ease.Linear);
    }

    private IEnumerator Creep()
    {
        while (m_ProgressSlider.Value < 1)
        {
            yield return Yield.Seconds(CreepInterval);
            // Creeping adds 0.002 a second, so from 0.8 it would take 100 seconds to fill the bar;
            // a completed load jumps to 1, which also ends the loop.
            m_ProgressSlider.Value = m_SceneController.IsLoadingComplete
                ? 1
                : m_ProgressSlider.Value + CreepStep;
        }
    }
}
