using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Views;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A fleet's row on the Business page, with its cars against its capacity.</summary>
public abstract class FleetPanel : BusinessCreatedPanel
{
    private readonly Label m_TransportText = Texts.Small();
    private readonly ProgressBar m_Bar = new(Theme.Info);

    protected FleetPanel() => Details.Add(new Row(Space.Small) { m_TransportText, m_Bar.Grow() });

    public string TransportText => m_TransportText.Text;

    public void SetTransportCount(int count, int capacity)
    {
        m_TransportText.Text = $"{count}/{capacity}";
        m_Bar.Value = capacity > 0 ? (float)count / capacity : 0;
    }

    protected override void Show(BaseBusiness business)
    {
        base.Show(business);
        var fleet = (IFleetBusiness)business;
        SetTransportCount(fleet.CarsCount, fleet.Capacity);
    }
}
