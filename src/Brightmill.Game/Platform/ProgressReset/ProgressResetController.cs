/*
 * Opens a confirmation window on request, keeps its button disabled during a countdown, and then
 * wipes the data when the button is clicked. The window's template is requested before
 * initialization, and the window is declared only if it has loaded. OpenResetProgressSignal and
 * the interface both lead to OpenView, and one countdown routine runs at a time, stopped on
 * closing or reopening. A confirmed reset ends by loading the core scene.
 */
using Brightmill.Game.Platform.ProgressReset.Views;

namespace Brightmill.Game.Platform.ProgressReset;

public sealed class OpenResetProgressSignal : ISignal;

public interface IProgressResetController
{
    void OpenView();
}

/// <summary>Wipes the progress, after a countdown that rules out a slip of the hand.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 200)]
public sealed class ProgressResetController : StagedController, IProgressResetController
{
    public const string WindowKey = "ProgressResetWindow";

    private const int DelayToEnableButtonInSeconds = 10;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly IDataResetter m_DataResetter = null!;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly SceneController m_SceneController = null!;

    private ManagedWindow<ProgressResetView> m_Window = null!;
    private Routine? m_Countdown;

    public void OpenView()
    {
        // A countdown left from an earlier opening would write to the same button and could enable
        // it early.
        m_Countdown?.Stop();
        m_Window.Open();
        m_Countdown = StartRoutine(Countdown(m_Window.View));
    }

    public void CloseView() => m_Window.Close();

    protected override void OnPreInit() =>
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(WindowKey);

    protected override void OnIniting()
    {
        if (!m_AssetLoader.IsAssetLoad(WindowKey))
        {
            Log.Error($"{WindowKey} not loaded");
            return;
        }
        m_Window = this.DeclareWindow<ProgressResetView>(
                WindowKey,
                builder => builder.OnClosing(() => m_Countdown?.Stop())
            )
            .Wiring(view => view.Init(ResetProgress));
        this.Listen<OpenResetProgressSignal>(OpenView);
    }

    private static IEnumerator Countdown(ProgressResetView view)
    {
        view.SetButtonInteractable(false);
        string unit = LocalizeStub.Localize("Second");
        // Counts 10 down to 1, one second each, so the button opens after about 10 seconds and 0
        // is not shown.
        for (int left = DelayToEnableButtonInSeconds; left > 0; left--)
        {
            view.SetButtonText(LocalizeStub.Localize("progress_reset_confirm_timer", $"{left} {unit}"));
            yield return Yield.Seconds(1);
        }
        view.SetButtonInteractable(true);
        view.SetButtonText(LocalizeStub.Localize("progress_reset_confirm"));
    }

    private void ResetProgress()
    {
        // Blocks a second click while the reset and the scene load are under way.
        m_Window.View.SetButtonInteractable(false);
        // The data goes before the load, so the core scene starts from the reset state.
        m_DataResetter.ResetAllData();
        m_WindowsManager.UnsubscribeAllInContext<SceneWindowContext>();
        m_SceneController.LoadScene(SceneController.CoreSceneName);
    }
}
