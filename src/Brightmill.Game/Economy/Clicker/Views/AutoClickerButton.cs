using Material.Icons;

namespace Brightmill.Game.Economy.Clicker.Views;

public sealed class AutoClickerButton()
    : BoostTile(Icons.Of(MaterialIconKind.Robot), Theme.Info, "auto_clicker_title")
{
    public void SetDuration(long seconds) =>
        Description.Text = LocalizeStub.Localize("auto_clicker", seconds);

    public void UpdateTimer(float secondsLeft)
    {
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds > 0)
            TimerText.Text = $"{seconds / 60}:{seconds % 60:00}";
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        EventManager.Trigger<ActiveAutoClickerSignal>();
    }
}
