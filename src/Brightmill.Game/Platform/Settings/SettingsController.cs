/*
 * Opens the settings window and connects its controls to the code that acts on them. OnPreInit
 * requests the window's asset, and OnIniting declares the window with Wire as the step that fills
 * its view, then listens for both opening signals. Sound, vibration and the legal pages go
 * straight to injected controllers, while language, support and progress reset leave as signals.
 */
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.Haptics;
using Brightmill.Game.Platform.ProgressReset;
using Brightmill.Game.Platform.Settings.Views;
using Brightmill.Game.Platform.Support;
using Brightmill.Game.Ui.Language;
using Brightmill.Game.Ui.Sound;

namespace Brightmill.Game.Platform.Settings;

public sealed class OpenSettingsSignal : ISignal;

/// <summary>Asks for the sound and music switches, which are in the settings window.</summary>
public sealed class SettingsOpenSignal : ISignal;

[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 700)]
public sealed class SettingsController : StagedController
{
    public const string WindowKey = "SettingsWindow";

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    [Inject]
    private readonly HapticController m_HapticController = null!;

    [Inject]
    private readonly SoundController m_SoundController = null!;

    [Inject]
    private readonly AnalyticsController m_AnalyticsController = null!;

    /// <summary>
    /// Set only by OnIniting once the asset has loaded, so OpenView must not be called before then.
    /// </summary>
    private ManagedWindow<SettingsView> m_Window = null!;

    public void OpenView() => m_Window.Open();

    protected override void OnPreInit() =>
        m_AssetLoader.RequestToLoadAddressableAsset<ViewTemplate>(WindowKey);

    protected override void OnIniting()
    {
        // Leaving here means no window is declared and neither opening signal is listened for.
        if (!m_AssetLoader.IsAssetLoad(WindowKey))
        {
            Log.Error("Settings Window not loaded ");
            return;
        }
        m_Window = this.DeclareWindow<SettingsView>(
                WindowKey,
                builder => builder.SetRemainVisibleWhenOverlaid(true)
            )
            .Wiring(Wire);
        this.Listen<OpenSettingsSignal>(OpenView);
        this.Listen<SettingsOpenSignal>(OpenView);
    }

    private void Wire(SettingsView view)
    {
        view.InitSound(m_SoundController);
        // Shows the stored state without notifying, so filling the view does not write the setting
        // back.
        view.SetVibrationStatus(m_HapticController.IsActive);
        view.Init(ChangeVibrationStatus, OpenLanguageChangeView, SendSupportMail, OpenResetProgressView);
        view.InitLegal(m_AnalyticsController.ShowPrivacyPolicy, m_AnalyticsController.ShowTermsOfUse);
    }

    private static void OpenLanguageChangeView() => EventManager.Trigger<OpenLanguageChangeSignal>();

    private static void SendSupportMail() => EventManager.Trigger<SupportRequestSignal>();

    private static void OpenResetProgressView() => EventManager.Trigger<OpenResetProgressSignal>();

    /// <summary>
    /// Runs only when the switch reports a change, and the new state goes directly to the haptic
    /// controller.
    /// </summary>
    private void ChangeVibrationStatus(bool isOn) => m_HapticController.IsActive = isOn;
}
