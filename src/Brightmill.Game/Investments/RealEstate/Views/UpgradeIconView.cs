using Brightmill.Game.Ui.Toolkit.Switchers;

namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>An upgrade's picture, lit or grey.</summary>
public class EstateUpgradeView : Image
{
    private readonly StateImageColorSwitcher m_Switcher;

    public EstateUpgradeView() =>
        m_Switcher = new StateImageColorSwitcher(this, Theme.Muted.WithAlpha(0.6f), Theme.Gain);

    public void EnableIcon() => m_Switcher.State = 1;

    public void DisableIcon() => m_Switcher.State = 0;
}

/// <summary>An upgrade's picture that is lit and outlined once the upgrade is bought.</summary>
public sealed class UpgradeIconView : EstateUpgradeView
{
    public UpgradeIconView(float size) => this.Sized(size).Corners = size / 4;

    public void Init(Sprite? picture, bool isBought)
    {
        Sprite = picture;
        Border = isBought ? (Theme.Wash(Theme.Gain), 1) : default;
        if (isBought)
            EnableIcon();
        else
            DisableIcon();
    }
}
