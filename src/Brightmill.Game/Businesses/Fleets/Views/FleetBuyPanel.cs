using System.Globalization;
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>A car of the catalogue: its picture, type, distance and price. A tap chooses it.</summary>
public abstract class FleetBuyPanel : TapCard
{
    private static readonly Color s_SelectedSurface = Color.Lerp(Theme.Surface, Theme.Gain, 0.14f);

    // A drawing of many shapes, in a list that scrolls.
    private readonly CachedImage m_Picture = new CachedImage().Sized(88, 56);
    private readonly Label m_Name = Texts.Name();
    private readonly Label m_Type = Texts.Caption();
    private readonly Label m_Distance = Texts.Small();
    private readonly Label m_Profit = Texts.Small().Colored(Theme.Gain);
    private readonly Pill m_Price = new(Theme.Muted);
    private FleetCarConfig? m_Config;

    protected FleetBuyPanel()
    {
        Add(
            new Row(Space.Medium)
            {
                m_Picture,
                new Column(2) { m_Name, m_Type, m_Distance, m_Profit }.Grow(),
                m_Price,
            }
        );
        Clicked += ChooseCar;
    }

    public event Action<FleetCarConfig>? OnChooseCar;

    public FleetCarConfig? Config => m_Config;

    /// <summary>Whether the distance ends with a full stop, as the freight catalogue writes it.</summary>
    protected virtual bool EndsDistanceWithStop => false;

    /// <summary>"150 000 km", or "150 000 km." with <paramref name="endsWithStop"/>.</summary>
    public static string FormatDurability(long durability, bool endsWithStop = false) =>
        $"{durability.ToString("N0", CultureInfo.InvariantCulture).Replace(',', ' ')} {LocalizeStub.Localize("km")}"
        + (endsWithStop ? "." : "");

    public void Init(FleetCarConfig config)
    {
        m_Config = config;
        (m_Picture.Sprite, m_Name.Text) = (config.IconSprite, config.Name);
        m_Type.Text = LocalizeStub.Localize(config.Type);
        m_Distance.Text = FormatDurability(config.Durability, EndsDistanceWithStop);
        m_Profit.Text = LocalizeStub.Localize(
            "fleet/profit_per_hour",
            DollarStringFormatter.Format(FleetPrices.Rounded(config.Profit))
        );
        m_Price.Text = DollarStringFormatter.Format(FleetPrices.Rounded(config.Price));
        Deactivate();
    }

    public void Activate() => Paint(isSelected: true, isAffordable: true);

    /// <summary>A car that the balance does not cover shows its price in red: a tap on it does nothing.</summary>
    public void Deactivate(bool isAffordable = true) => Paint(isSelected: false, isAffordable);

    public Color PriceColor => m_Price.Color;

    private void Paint(bool isSelected, bool isAffordable)
    {
        Surface = isSelected ? s_SelectedSurface : Theme.Surface;
        m_Price.Color =
            isSelected ? Theme.Gain
            : isAffordable ? Theme.Muted
            : Theme.Loss;
    }

    private void ChooseCar()
    {
        if (m_Config is not null)
            OnChooseCar?.Invoke(m_Config);
    }
}
