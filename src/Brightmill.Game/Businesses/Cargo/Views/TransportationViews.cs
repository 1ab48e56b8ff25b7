/*
 * Ties the fleet windows to transportation: the classes supply wording, panel types and the
 * signals that the buttons raise. A click changes no business here; it only raises a signal, and
 * whoever listens does the work. Upgrade and purchase signals carry a typed configuration together
 * with the business shown.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Fleets;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Businesses.Cargo.Views;

[ViewAsset("TransportationView")]
public sealed class TransportationView() : FleetView(InfoWindowKeys.Transportation, FleetWording.Vehicles)
{
    /// <summary>
    /// Does nothing while no business is shown. The signal's payload names the transportation
    /// configuration type, hence the cast, which throws if the view was filled with another kind's
    /// upgrade.
    /// </summary>
    protected override void ClickUpgrade(FleetUpgradeConfig upgrade)
    {
        if (Business is not null)
            EventManager.Trigger<
                TransportationUpgradeSignal,
                (BaseBusiness, TransportationBusinessUpgradeConfig)
            >((Business, (TransportationBusinessUpgradeConfig)upgrade));
    }

    protected override void SkipUpgrade() => this.Raise<SkipUpgradeTransportationSignal>();

    protected override void BuyCar() => this.Raise<BuyNewTransportationCarSignal>();

    protected override void OpenCarsWindow() => this.Raise<OpenTransportationCarsViewSignal>();

    protected override void OpenInfoWindow() => this.Raise<OpenInfoTransportationViewSignal>();

    protected override void RequestClose() => this.Raise<CloseTransportationViewSignal>();
}

[ViewAsset("BuyTransportationView")]
public sealed class BuyTransportationView() : FleetBuyView(FleetWording.Vehicles)
{
    protected override FleetBuyPanel CreatePanel() => new BuyTransportationPanel();

    /// <summary>
    /// Bundles the car, the count and the business into one payload, so that a listener need not
    /// ask the view. The count goes on as given and no money is spent here. The car must be a
    /// TransportationCarConfig, or the cast throws.
    /// </summary>
    protected override void RaiseBuy(FleetCarConfig car, int count)
    {
        if (Business is not null)
            EventManager.Trigger<BuyTransportationCarSignal, BuyTransportationCarInfo>(
                new((TransportationCarConfig)car, count, Business)
            );
    }
}

/// <summary>A car of the freight catalogue.</summary>
public sealed class BuyTransportationPanel : FleetBuyPanel
{
    protected override bool EndsDistanceWithStop => true;
}

[ViewAsset("TransportationCarsView")]
public sealed class TransportationCarsView() : FleetCarsView(FleetWording.Vehicles)
{
    protected override FleetCarPanel CreatePanel() => new TransportationCarPanel();
}

public sealed class TransportationCarPanel : FleetCarPanel;

[ViewAsset("TransportationInfoView")]
public sealed class TransportationInfoView : FleetInfoView;

[ViewAsset("TransportationPanel")]
public sealed class TransportationPanel : FleetPanel;
