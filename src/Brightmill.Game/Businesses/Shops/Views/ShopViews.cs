using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Shops.Views;

[ViewAsset("ShopView")]
public sealed class ShopView() : LevelBusinessView(InfoWindowKeys.Retail)
{
    protected override void ClickUpgradeButton() => this.Raise<ShopBusinessUpgradeSignal>();

    protected override void ClickRewardAdsButton() => this.Raise<ShopBusinessUpgradeSkipSignal>();

    protected override void OpenInfoWindow() => this.Raise<OpenShopInfoSignal>();

    protected override void RequestClose() => EventManager.Trigger<ShopViewCloseSignal>();
}

[ViewAsset("ShopInfoView")]
public sealed class ShopInfoView : BusinessInfoView
{
    protected override void RequestClose() => this.Raise<CloseShopInfoViewSignal>();
}

[ViewAsset("ShopPanel")]
public sealed class ShopPanel : LevelBusinessPanel;
