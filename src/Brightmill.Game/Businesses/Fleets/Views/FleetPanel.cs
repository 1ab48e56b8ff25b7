/*
 * Adds a line to the common business row that sets the cars against the places and passes on the
 * running upgrade.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A fleet's row on the Business page, with its cars against its capacity.</summary>
public abstract class FleetPanel : BusinessCreatedPanel
{
    private readonly BusinessRowStatus m_Status = new(Theme.Info);

    protected FleetPanel() => Details.Add(m_Status);

    public string TransportText => m_Status.Text;

    public void SetTransportCount(string text) => m_Status.Text = text;

    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        var fleet = (IFleetBusiness)business;
        // Three cars in five places give "3/5" and a bar at 0.6. A capacity of 0 is allowed in the
        // record, so the division is skipped then.
        m_Status.Show(
            $"{fleet.CarsCount}/{fleet.Capacity}",
            fleet.Capacity > 0 ? (float)fleet.CarsCount / fleet.Capacity : 0,
            fleet.Upgrade,
            fleet.UpgradeTime
        );
    }
}
