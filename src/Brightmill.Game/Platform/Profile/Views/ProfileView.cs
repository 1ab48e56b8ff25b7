/*
 * Lays out the profile page once in its constructor and afterwards only changes texts, colours and
 * the four main-item slots. Labels are created in fixed arrays, bound to their captions by
 * position in Table, and later filled by position from arrays built in SetStateInfo and
 * SetStatisticInfo. The page gathers nothing itself: it raises Shown whenever it is enabled, and
 * the subscriber answers by calling the setters. A change to the number or order of rows has to be
 * made in the label array, the keys and the values together.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Framework.Startup.Views;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Vehicles;
using Brightmill.Game.Platform.Haptics;
using Material.Icons;

namespace Brightmill.Game.Platform.Profile.Views;

/// <summary>The player's wealth, counts and earnings, and the chosen main vehicle, plane, yacht and home.</summary>
public sealed class ProfileView : Page
{
    private const float EmblemSize = 96;

    private readonly Label m_Holder = Texts.Title("card_holder");
    private readonly Label m_Total = Texts.Hero().Colored(Theme.Gain);
    /// <summary>
    /// Seven labels, one for each wealth row; Select runs once per index, so each slot holds its
    /// own label.
    /// </summary>
    private readonly Label[] m_State = [.. Enumerable.Range(0, 7).Select(_ => Texts.Value())];
    private readonly Label[] m_Counts = [.. Enumerable.Range(0, 5).Select(_ => Texts.Value())];
    private readonly Label[] m_Profits = [.. Enumerable.Range(0, 6).Select(_ => Texts.Value())];
    private readonly MainItemSlot m_MainCar = new("profile/main_vehicle", Icons.Of(MaterialIconKind.Car));
    private readonly MainItemSlot m_MainPlane = new(
        "profile/main_plane",
        Icons.Of(MaterialIconKind.Airplane)
    );
    private readonly MainItemSlot m_MainYacht = new(
        "profile/main_yacht",
        Icons.Of(MaterialIconKind.SailBoat)
    );
    private readonly MainItemSlot m_MainApartment = new(
        "profile/main_home",
        Icons.Of(MaterialIconKind.HomeCity)
    );
    private readonly ListRow m_SettingsButton = new("settings_title", Icons.Settings, Theme.Info);

    public ProfileView()
        : base("tab_profile")
    {
        m_SettingsButton.Subtitle = LocalizeStub.Localize("profile_settings_hint");
        m_SettingsButton.Add(new HapticClickViewDown());
        // Created before Body, which places this column while it is being built; the other way
        // round Body would receive null.
        Links = new Column(Space.Small);
        Body = new Column(Space.Medium)
        {
            new Card(Space.Tiny)
            {
                new Row(Space.Large)
                {
                    new Image(new MillEmblem()).Sized(EmblemSize),
                    new Column(Space.Tiny) { m_Holder, Texts.Caption("profile_role") }
                        .Aligned(y: Align.Center)
                        .Grow(),
                },
            }.Padded(Space.Large),
            Links,
            new Card(Space.Tiny) { Texts.Caption("profile/net_worth"), m_Total },
            Table(
                m_State,
                "profile/balance",
                "profile/businesses",
                "profile/stocks",
                "profile/crypto",
                "profile/estate",
                "profile/transport",
                "profile/collections"
            ),
            new SectionHeader("profile/main_items"),
            new Grid(2, Space.Small) { m_MainCar, m_MainPlane, m_MainYacht, m_MainApartment },
            new SectionHeader("profile_statistics"),
            Table(
                m_Counts,
                "profile/businesses_count",
                "profile/estate_count",
                "profile/companies_count",
                "profile/vehicles_count",
                "profile/items_count"
            ),
            new SectionHeader("profile/earned"),
            Table(
                m_Profits,
                "profile/earned_clicker",
                "profile/earned_businesses",
                "profile/earned_rent",
                "profile/earned_dividends",
                "profile/earned_trading",
                "profile/earned_crypto"
            ),
            m_SettingsButton,
        };
    }

    public event Action? Shown;

    /// <summary>Entries to other windows, under the player's card.</summary>
    public Column Links { get; }

    /// <summary>
    /// Read when the figures are painted, not in the constructor, so values given in an object
    /// initializer take effect.
    /// </summary>
    public Color ValueColor { get; init; } = Theme.Text;
    public Color PositiveColor { get; init; } = Theme.Gain;
    public Color NegativeColor { get; init; } = Theme.Loss;

    public MainItemSlot MainCar => m_MainCar;
    public MainItemSlot MainPlane => m_MainPlane;
    public MainItemSlot MainYacht => m_MainYacht;
    public MainItemSlot MainApartment => m_MainApartment;

    /// <summary>
    /// Each call adds a handler, so after a second call one click would run both actions.
    /// </summary>
    public void Init(Action openSettings) => m_SettingsButton.Clicked += openSettings;

    /// <summary>The name the player gave the card; until then the card's own holder.</summary>
    public void SetHolder(string name) =>
        m_Holder.Text = name.Length > 0 ? name : LocalizeStub.Localize("card_holder");

    public void SetStateInfo(ProfileStateInfo info)
    {
        // The total keeps the colour it was created with; only the rows below are recoloured.
        m_Total.Text = MoneyText(info.Total);
        // Follows the captions on screen, not the record: Transport is third in the record but
        // sixth here, under profile/transport.
        BigInteger[] values =
        [
            info.Balance,
            info.BusinessCapitalization,
            info.Stock,
            info.Crypto,
            info.Estate,
            info.Transport,
            info.Collection,
        ];
        foreach ((int i, BigInteger value) in values.Index())
            (m_State[i].Text, m_State[i].Color) = (MoneyText(value), ValueColor);
    }

    public void SetStatisticInfo(ProfileStatisticsInfo info)
    {
        int[] counts =
        [
            info.BusinessesCount,
            info.EstateCount,
            info.YoursCompanyCount,
            info.CarsCount,
            info.ItemsCount,
        ];
        foreach ((int i, int count) in counts.Index())
            Paint(m_Counts[i], $"{count}", count);
        // StockProfit lands under profile/earned_dividends and StockSellProfit under
        // profile/earned_trading, so keep these two in this order.
        BigInteger[] profits =
        [
            info.ClickerProfit,
            info.BusinessesProfit,
            info.EstateProfit,
            info.StockProfit,
            info.StockSellProfit,
            info.CryptoSellProfit,
        ];
        // BigInteger.Sign is -1, 0 or 1, which avoids narrowing a large sum to int.
        foreach ((int i, BigInteger profit) in profits.Index())
            Paint(m_Profits[i], MoneyText(profit), profit.Sign);
    }

    /// <summary>
    /// Null means that no main vehicle is chosen. No name is passed, so the slot shows only picture
    /// and caption.
    /// </summary>
    public void SetMainCar(MainTransportInfo? info)
    {
        if (info is null)
            m_MainCar.ShowPlaceholder();
        else
            m_MainCar.Show(info.IconSprite, info.Rarity);
    }

    public void SetMainPlane(Vehicle? plane) => ShowVehicle(m_MainPlane, plane);

    public void SetMainYacht(Vehicle? yacht) => ShowVehicle(m_MainYacht, yacht);

    public void SetMainApartment(Apartment? apartment)
    {
        if (apartment is null)
            m_MainApartment.ShowPlaceholder();
        else
            m_MainApartment.Show(apartment.IconSprite, apartment.Rarity);
    }

    /// <summary>
    /// Without a subscriber this does nothing, and the figures stay as they were last set.
    /// </summary>
    protected override void OnEnabled() => Shown?.Invoke();

    public static string MoneyText(BigInteger cents) => DollarStringFormatter.FormatShort(cents);

    /// <summary>
    /// Planes and yachts share the Vehicle type; the main car arrives as MainTransportInfo and the
    /// home as Apartment, so those have their own methods.
    /// </summary>
    private static void ShowVehicle(MainItemSlot slot, Vehicle? vehicle)
    {
        if (vehicle is null)
            slot.ShowPlaceholder();
        else
            slot.Show(vehicle.IconSprite, vehicle.Rarity);
    }

    /// <summary>
    /// Each key takes the label at its own index: more keys than labels would throw, and a spare
    /// label would not be shown.
    /// </summary>
    private static KeyValueTable Table(Label[] values, params string[] keys)
    {
        var table = new KeyValueTable();
        foreach ((int i, string key) in keys.Index())
            table.Add(key, values[i]);
        return table;
    }

    /// <summary>
    /// Only the sign of the last argument matters, so a count can be passed as it is: 3 is painted
    /// as positive. Zero is plain white rather than ValueColor, which is used for the wealth rows.
    /// </summary>
    private void Paint(Label label, string text, int sign) =>
        (label.Text, label.Color) = (
            text,
            sign switch
            {
                0 => Color.White,
                > 0 => PositiveColor,
                _ => NegativeColor,
            }
        );
}
