namespace Brightmill.Game.Ui.Toolkit.Switchers;

/// <summary>Keeps a switcher at state 1 while the toggle is on, and at 0 while it is off.</summary>
public class ToggleStateSwitcherListener(Toggle toggle, AbstractSwitcherBehaviour switcher) : Node
{
    protected override void OnCreated()
    {
        toggle.ValueChanged += Follow;
        Follow(toggle.IsOn);
    }

    protected override void OnDestroyed() => toggle.ValueChanged -= Follow;

    private void Follow(bool isOn) => switcher.State = isOn ? 1 : 0;
}
