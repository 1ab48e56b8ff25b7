/*
 * Shows one car of the fleet as a card with its hourly profit and a bar for the distance driven.
 * SetData fills it from the car's own catalogue entry and from the clock. The distance is not
 * stored anywhere: it follows from the share of the car's lifetime that has passed, so the figures
 * stand still until SetData is called again.
 */
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A car of the fleet: what it earns, and how far it has gone of the distance that it will cover.</summary>
public abstract class FleetCarPanel : Card
{
    private readonly CachedImage m_Picture = new CachedImage().Sized(72, 46);
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Type = Texts.Caption();
    private readonly Label m_Profit = Texts.Value().Colored(Theme.Gain).RightAligned();
    private readonly ProgressBar m_Distance = new(Theme.Info);
    private readonly Label m_DistanceText = Texts.Small();
    private readonly Label m_TotalDistanceText = Texts.Small().RightAligned();

    protected FleetCarPanel() =>
        Add(
            new Row(Space.Medium)
            {
                m_Picture,
                new Column(Space.Tiny)
                {
                    new Row(Space.Small) { new Column(2) { m_Name, m_Type }.Grow(), m_Profit },
                    m_Distance,
                    new Row(Space.Small) { m_DistanceText.Grow(), m_TotalDistanceText },
                }.Grow(),
            }
        );

    public FleetCar? Car { get; private set; }

    /// <summary>
    /// A list can hand the same panel another car, so each text and picture that depends on the car
    /// has to be set here.
    /// </summary>
    public void SetData(FleetCar car)
    {
        Car = car;
        FleetCarConfig config = car.Config;
        (m_Picture.Sprite, m_Name.Text) = (config.IconSprite, config.Name);
        m_Type.Text = LocalizeStub.Localize(config.Type);
        m_Profit.Text = LocalizeStub.Localize(
            "fleet/profit_per_hour",
            DollarStringFormatter.Format(FleetPrices.Rounded(config.Profit))
        );
        // One reading of the clock serves both the bar and the text. With a quarter of the
        // lifetime gone and a durability of 150 000, the bar stands at 0.25 and the text at 37 500
        // km; the cast below drops any part of a kilometre.
        float driven = car.Driven(UnixTime.Now);
        m_Distance.Value = driven;
        string km = LocalizeStub.Localize("km");
        // Grouped as the showroom writes the same distance.
        string drivenText = DollarStringFormatter.FormatWithSpaces(
            $"{unchecked((int)(driven * config.Durability))}"
        );
        m_DistanceText.Text = $"{drivenText} {km}";
        m_TotalDistanceText.Text =
            $"{LocalizeStub.Localize("from")} {DollarStringFormatter.FormatWithSpaces($"{config.Durability}")} {km}";
    }
}
