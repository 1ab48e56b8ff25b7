using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Factories.Views;

[ViewAsset("FactoryView")]
public sealed class FactoryView() : LevelBusinessView(InfoWindowKeys.Production)
{
    protected override void ClickUpgradeButton() => this.Raise<FactoryBusinessUpgradeSignal>();

    protected override void ClickRewardAdsButton() => this.Raise<FactoryBusinessUpgradeSkipSignal>();

    protected override void OpenInfoWindow() => this.Raise<OpenFactoryInfoSignal>();

    protected override void RequestClose() => EventManager.Trigger<FactoryViewCloseSignal>();
}

[ViewAsset("FactoryInfoView")]
public sealed class FactoryInfoView : BusinessInfoView
{
    protected override void RequestClose() => this.Raise<CloseFactoryInfoViewSignal>();
}

[ViewAsset("FactoryPanel")]
public sealed class FactoryPanel : LevelBusinessPanel;
