using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Mars.Views;

[ViewAsset("ColonizationOfMarsView")]
public sealed class ColonizationOfMarsView()
    : StagedBusinessView(
        InfoWindowKeys.MarsColonisation,
        "colonization_mars/investments",
        "colonization_mars/full_upgrade/title",
        "colonization_mars/full_upgrade/description"
    )
{
    protected override void ClickUpgradeButton() => this.Raise<UpgradeColonizationOfMarsSignal>();

    protected override void BoostUpgrade() => this.Raise<BoostColonizationOfMarsUpgrade>();

    protected override void OpenInfoWindow() => this.Raise<OpenColonizationOfMarsInfoViewSignal>();
}

[ViewAsset("ColonizationOfMarsInfoView")]
public sealed class ColonizationOfMarsInfoView : BusinessInfoView;

[ViewAsset("ColonizationOfMarsPanel")]
public sealed class ColonizationOfMarsBusinessPanel : LevelBusinessPanel;
