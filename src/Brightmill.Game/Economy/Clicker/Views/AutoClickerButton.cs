/*
 * Shows the auto-clicker's length or its time left, and answers a click with an
 * ActiveAutoClickerSignal instead of starting the run itself.
 */
using Material.Icons;

namespace Brightmill.Game.Economy.Clicker.Views;

public sealed class AutoClickerButton()
    : BoostTile(Icons.Of(MaterialIconKind.Robot), Theme.Info, "auto_clicker_title")
{
    public void SetDuration(long seconds) =>
        Description.Text = LocalizeStub.Localize("auto_clicker", seconds);

    public void UpdateTimer(float secondsLeft) => ShowTimeLeft(secondsLeft, "{0}:{1:00}");

    protected override void OnClicked()
    {
        base.OnClicked();
        EventManager.Trigger<ActiveAutoClickerSignal>();
    }
}
