/*
 * Shows switches for music, sound and vibration and turns their changes into events. Init connects
 * the controls once, while AtBecomeShow takes the values from SoundController at each showing, so
 * changes made elsewhere appear the next time it opens.
 */
using Brightmill.Game.Ui.Sound;
using Brightmill.Game.Ui.Windows.Legacy;

namespace Brightmill.Game.Ui.Legacy;

/// <summary>The older settings window. It shows the stored switches and reports taps, but stores nothing.</summary>
[SceneBean(InitMethod = nameof(Init))]
public sealed class SettingsWindow : Window
{
    [Inject]
    private readonly SoundController m_SoundController = null!;

    private readonly GameToggle m_MusicToggle = new() { Name = "music" };
    private readonly GameToggle m_SoundToggle = new() { Name = "sound" };
    private readonly GameToggle m_VibrationToggle = new() { Name = "vibration" };
    private readonly Button m_CloseButton = Button.Icon(Icons.Close, "close");

    public SettingsWindow()
    {
        Add(
            new Card
            {
                new Row { Texts.Section("settings_title").Grow(), m_CloseButton },
                new SwitchRow("settings_music", m_MusicToggle),
                new SwitchRow("settings_sound", m_SoundToggle),
                new SwitchRow("settings_vibration", m_VibrationToggle),
            }.Aligned(y: Align.Center)
        );
        // Starts hidden, so SettingsController.BlocksClick is false until the window is shown.
        this.Padded(Space.Huge).Hidden();
    }

    public event Action<bool>? OnMusicChange;
    public event Action<bool>? OnSoundChange;
    public event Action<bool>? OnVibrationChange;

    /// <summary>
    /// Named as the bean's InitMethod. A second call would attach the handlers again and report
    /// each change twice.
    /// </summary>
    public void Init()
    {
        // Passing the event itself instead of a lambda would hand over only the listeners present
        // at that moment, and later ones would hear nothing.
        m_MusicToggle.OnValueChange += isOn => OnMusicChange?.Invoke(isOn);
        m_SoundToggle.OnValueChange += isOn => OnSoundChange?.Invoke(isOn);
        m_VibrationToggle.OnValueChange += isOn => OnVibrationChange?.Invoke(isOn);
        m_CloseButton.Clicked += Hide;
    }

    protected override void AtBecomeShow()
    {
        m_MusicToggle.SetValue(m_SoundController.IsMusicActive);
        m_SoundToggle.SetValue(m_SoundController.IsSoundActive);
        m_VibrationToggle.SetValue(m_SoundController.IsVibrationActive);
    }
}
