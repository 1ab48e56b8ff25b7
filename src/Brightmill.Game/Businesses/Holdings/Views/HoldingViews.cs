using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Holdings.Views;

[ViewAsset("HoldingView")]
public sealed class HoldingView()
    : StagedBusinessView(
        InfoWindowKeys.Venture,
        "venture_investor/investments",
        "venture_investor/full_upgrade/title",
        "venture_investor/full_upgrade/description"
    )
{
    protected override void ClickUpgradeButton() => this.Raise<UpgradeHoldingSignal>();

    protected override void BoostUpgrade() => this.Raise<BoostHoldingUpgrade>();

    protected override void OpenInfoWindow() => this.Raise<OpenHoldingInfoViewSignal>();
}

[ViewAsset("HoldingInfoView")]
public sealed class HoldingInfoView : BusinessInfoView;

[ViewAsset("HoldingPanel")]
public sealed class HoldingBusinessPanel : LevelBusinessPanel;
