using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Marketplaces.Views;

[ViewAsset("MarketplaceView")]
public sealed class MarketplaceView()
    : StagedBusinessView(
        InfoWindowKeys.Marketplace,
        "marketplace/investments",
        "marketplace/full_upgrade/title",
        "marketplace/full_upgrade/description"
    )
{
    protected override void ClickUpgradeButton() => this.Raise<UpgradeMarketplaceSignal>();

    protected override void BoostUpgrade() => this.Raise<BoostMarketplaceUpgrade>();

    protected override void OpenInfoWindow() => this.Raise<OpenMarketplaceInfoViewSignal>();
}

[ViewAsset("MarketplaceInfoView")]
public sealed class MarketplaceInfoView : BusinessInfoView;

[ViewAsset("MarketplacePanel")]
public sealed class MarketplaceBusinessPanel : LevelBusinessPanel;
