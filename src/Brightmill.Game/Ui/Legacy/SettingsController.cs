/*
 * Keeps the settings button and the settings window from showing together: ShowWindow swaps one
 * for the other, and the window's OnEndHide brings the button back. OnIniting makes these
 * connections, so a click does nothing here before it has run.
 */
using Brightmill.Game.Ui.Windows.Legacy;

namespace Brightmill.Game.Ui.Legacy;

/// <summary>Swaps a settings button for the older <see cref="SettingsWindow"/>, and passes its switches on.</summary>
[SceneBean]
public sealed class SettingsController(SettingsButton settingsButton) : StagedController, IInputBlocker
{
    [Inject]
    private readonly SettingsWindow m_SettingsWindow = null!;

    public event Action<bool>? OnMusicChange;
    public event Action<bool>? OnSoundChange;

    public bool BlocksClick => m_SettingsWindow.ActiveSelf;

    public void ShowWindow()
    {
        m_SettingsWindow.Show();
        settingsButton.Hide();
    }

    protected override void OnIniting()
    {
        settingsButton.AddClickCallback(ShowWindow);
        // The lambda reads the event when the switch changes, so listeners that subscribe after
        // OnIniting are reached too.
        m_SettingsWindow.OnMusicChange += isOn => OnMusicChange?.Invoke(isOn);
        m_SettingsWindow.OnSoundChange += isOn => OnSoundChange?.Invoke(isOn);
        m_SettingsWindow.OnEndHide += _ => settingsButton.Show();
    }
}
