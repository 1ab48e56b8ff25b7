/*
 * Provides a settings button that can be hidden and shown again. SettingsButton hands itself to
 * HidableUIService, which keeps no state and only switches the node's active flag.
 */
namespace Brightmill.Game.Ui.Legacy;

public interface IHideableUI
{
    void Hide();
    void Show();
}

public interface IHidableUIService
{
    void Hide(Node node);
    void Show(Node node);
}

public sealed class HidableUIService : IHidableUIService
{
    public void Hide(Node node) => node.SetActive(false);

    public void Show(Node node) => node.SetActive(true);
}

public sealed class SettingsButton()
    : Button(ButtonLook.Secondary, "settings_title", Icons.Settings),
        IHideableUI
{
    private readonly HidableUIService m_HidableUIService = new();

    public void Hide() => m_HidableUIService.Hide(this);

    public void Show() => m_HidableUIService.Show(this);

    /// <summary>
    /// Callbacks add up, so passing the same one twice runs it twice per click.
    /// </summary>
    public void AddClickCallback(Action callback) => Clicked += callback;
}
