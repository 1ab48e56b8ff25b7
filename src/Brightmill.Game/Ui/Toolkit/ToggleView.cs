namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A toggle together with its title.</summary>
public sealed class ToggleView(Toggle toggle, Label title)
{
    public void Init(string name) => title.Text = name;

    public Toggle GetToggle() => toggle;
}
