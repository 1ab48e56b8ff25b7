/*
 * Turns clicks in the shared fleet windows into taxi signals. The overrides only raise a signal
 * and change no business state; Taxi.Start decides what each one opens or starts. Upgrades and
 * purchases need a payload and are triggered with it directly, while the other clicks go through
 * Raise.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Taxis.Views;

[ViewAsset("TaxiView")]
public sealed class TaxiView() : FleetView(InfoWindowKeys.Taxi, FleetWording.Cars)
{
    protected override void ClickUpgrade(FleetUpgradeConfig upgrade)
    {
        // Without a business there is nothing to pair with the upgrade, so the click is dropped.
        // The cast requires the view to be filled from the taxi upgrade table; another fleet's
        // config would throw InvalidCastException.
        if (Business is not null)
            EventManager.Trigger<TaxiUpgradeSignal, (BaseBusiness, TaxiBusinessUpgradeConfig)>(
                (Business, (TaxiBusinessUpgradeConfig)upgrade)
            );
    }

    protected override void SkipUpgrade() => this.Raise<SkipUpgradeTaxiSignal>();

    protected override void BuyCar() => this.Raise<BuyNewTaxiCarSignal>();

    protected override void OpenCarsWindow() => this.Raise<OpenTaxiCarsViewSignal>();

    protected override void OpenInfoWindow() => this.Raise<OpenInfoTaxiViewSignal>();

    protected override void RequestClose() => this.Raise<CloseTaxiViewSignal>();
}

[ViewAsset("BuyTaxiView")]
public sealed class BuyTaxiView() : FleetBuyView(FleetWording.Cars)
{
    protected override FleetBuyPanel CreatePanel() => new BuyTaxiPanel();

    protected override void RaiseBuy(FleetCarConfig car, int count)
    {
        // BuyTaxiCarInfo needs the taxi's own config type, hence the cast from the fleet type. The
        // count is passed on as given.
        if (Business is not null)
            EventManager.Trigger<BuyTaxiCarSignal, BuyTaxiCarInfo>(new((TaxiCarConfig)car, count, Business));
    }
}

public sealed class BuyTaxiPanel : FleetBuyPanel;

[ViewAsset("TaxiCarsView")]
public sealed class TaxiCarsView() : FleetCarsView(FleetWording.Cars)
{
    protected override FleetCarPanel CreatePanel() => new CarPanel();
}

public sealed class CarPanel : FleetCarPanel;

[ViewAsset("TaxiInfoView")]
public sealed class TaxiInfoView : FleetInfoView;

[ViewAsset("TaxiPanel")]
public sealed class TaxiPanel : FleetPanel;
