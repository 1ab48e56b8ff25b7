/*
 * Lays out the settings sheet and passes each control's changes to the callbacks or signals that
 * act on them. The constructor builds all the rows and hides those that do not apply, and the Init
 * methods then attach handlers and show the current state. Those methods add handlers without
 * removing earlier ones, so a second call on the same view would make one tap act twice.
 */
using Brightmill.Game.Platform.CloudSave.Views;
using Brightmill.Game.Platform.Developer.Views;
using Brightmill.Game.Platform.Haptics;
using Brightmill.Game.Platform.Support;
using Brightmill.Game.Ui.Sound;
using Material.Icons;

namespace Brightmill.Game.Platform.Settings.Views;

/// <summary>The player's settings. A line that could have no effect on this machine is left out.</summary>
[ViewAsset(SettingsController.WindowKey)]
public sealed class SettingsView : Sheet
{
    /// <summary>
    /// Sound and music use the animated toggle, so their handlers go on OnToggle, which stays
    /// silent for a tap ignored during the slide; ValueChanged would report that tap too.
    /// </summary>
    private readonly AnimatedSliderToggle m_SoundToggle = new() { Name = "sound" };
    private readonly AnimatedSliderToggle m_MusicToggle = new() { Name = "music" };
    private readonly Switch m_VibrationToggle = new() { Name = "vibration" };
    /// <summary>
    /// Kept as a field because InitSound decides later whether the row is shown.
    /// </summary>
    private readonly SwitchRow m_MusicRow;
    private readonly ListRow m_LanguageChangeButton = new(
        "settings_language",
        Icons.Of(MaterialIconKind.Translate),
        Theme.Info
    );
    private readonly ListRow m_SupportButton = new(
        "settings_support",
        Icons.Of(MaterialIconKind.Email),
        Theme.Boost
    );
    private readonly ListRow m_ProgressResetButton = new(
        "settings_reset",
        Icons.Of(MaterialIconKind.Restart),
        Theme.Loss
    );
    private readonly Button m_PrivacyButton = Button.Quiet("settings_privacy").Compact();
    private readonly Button m_TermsButton = Button.Quiet("settings_terms").Compact();

    public SettingsView()
        : base("settings_title")
    {
        m_MusicRow = new SwitchRow("settings_music", m_MusicToggle, Icons.Of(MaterialIconKind.Music));
        m_LanguageChangeButton.Subtitle = LocalizeStub.Localize("settings_language_name");
        m_ProgressResetButton.Subtitle = LocalizeStub.Localize("settings_reset_hint");
        m_SupportButton.Subtitle = LocalizeStub.Localize("settings_support_hint");
        // Hidden rows are still built and added to the body, so handlers can be attached to them
        // without a check.
        m_SupportButton.SetActive(SupportController.HasAddress);
        m_PrivacyButton.SetActive(KeyMasterHolder.Legal.PrivacyPolicy != "");
        m_TermsButton.SetActive(KeyMasterHolder.Legal.TermsOfUse != "");
        Body = new Column(Space.Small)
        {
            new SwitchRow("settings_sound", m_SoundToggle, Icons.Of(MaterialIconKind.VolumeHigh)),
            m_MusicRow,
            new SwitchRow("settings_vibration", m_VibrationToggle, Icons.Of(MaterialIconKind.Vibrate)).With(
                row => row.SetActive(HapticService.Device.IsPresent)
            ),
            m_LanguageChangeButton,
            m_SupportButton,
            m_ProgressResetButton,
            new GooglePlayAuthenticationButton(),
            m_PrivacyButton,
            m_TermsButton,
            new TestingSecretBlock(new VersionView().Centered().Padded(Space.Small)),
        };
        // Must come after Body is filled, since the search covers only controls already in the
        // sheet. Inactive ones are included so that a row shown later, such as music, also gets
        // its haptic click.
        foreach (Pressable control in FindAll<Pressable>(includeInactive: true))
            control.Add(new HapticClickView());
    }

    public void Init(
        Action<bool> changeVibration,
        Action changeLanguage,
        Action askSupport,
        Action resetProgress
    )
    {
        m_VibrationToggle.ValueChanged += changeVibration;
        m_LanguageChangeButton.Clicked += changeLanguage;
        m_SupportButton.Clicked += askSupport;
        m_ProgressResetButton.Clicked += resetProgress;
    }

    public void InitSound(SoundController soundController)
    {
        // The handler is attached before FastChange, which raises OnToggle itself. With
        // IsSoundActive false, for example, SoundChangeSignal goes out with false while the view
        // is being filled, so its listeners must accept a value that they already hold.
        m_SoundToggle.OnToggle += isOn => EventManager.Trigger<SoundChangeSignal, bool>(isOn);
        m_SoundToggle.FastChange(soundController.IsSoundActive);
        m_MusicToggle.OnToggle += isOn => EventManager.Trigger<MusicChangeSignal, bool>(isOn);
        m_MusicToggle.FastChange(soundController.IsMusicActive);
        // Comes after the toggle is set, so MusicChangeSignal is sent even when there is no music
        // and the row is hidden.
        m_MusicRow.SetActive(soundController.HasMusic);
    }

    public void InitLegal(Action showPrivacyPolicy, Action showTermsOfUse)
    {
        m_PrivacyButton.Clicked += showPrivacyPolicy;
        m_TermsButton.Clicked += showTermsOfUse;
    }

    /// <summary>
    /// Unlike FastChange on the sound toggles, this does not call the handler given to Init, so it
    /// can run before or after it.
    /// </summary>
    public void SetVibrationStatus(bool isOn) => m_VibrationToggle.SetIsOnWithoutNotify(isOn);
}
