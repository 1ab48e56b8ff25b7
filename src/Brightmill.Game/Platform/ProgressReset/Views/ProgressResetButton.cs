/*
 * Calls the latest callback given to Init when clicked; a new callback replaces the old one, and
 * before Init a click does nothing.
 */
namespace Brightmill.Game.Platform.ProgressReset.Views;

public sealed class ProgressResetButton : Button
{
    private Action? m_DataResetCallback;

    public ProgressResetButton()
        : base(ButtonLook.Danger, "progress_reset_confirm") => Clicked += () => m_DataResetCallback?.Invoke();

    public void Init(Action dataResetCallback) => m_DataResetCallback = dataResetCallback;
}
