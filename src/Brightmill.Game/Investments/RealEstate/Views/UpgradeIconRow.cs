/*
 * Draws an icon for each upgrade passed in, lit if the record has it; the caller chooses and
 * orders them.
 */
namespace Brightmill.Game.Investments.RealEstate.Views;

internal sealed class UpgradeIconRow(float iconSize) : Row(Space.Tiny)
{
    public void Show(EstateCatalogue catalogue, MyEstate record, IEnumerable<EstateUpgradeDto> upgrades) =>
        this.ShowEach(
            upgrades,
            () => new UpgradeIconView(iconSize),
            (icon, upgrade) => icon.Init(catalogue.GetPicture(upgrade.Icon), record.Has(upgrade))
        );
}
