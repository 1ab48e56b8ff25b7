namespace Brightmill.Game.Offers.Themed;

/// <summary>What sets one themed offer apart: its keys, its look and what it previews, in the popup's order.</summary>
public sealed record ThemedOfferTraits(
    string Key,
    string WindowKey,
    string BannerKey,
    ThemedOfferLook Look,
    params OfferPreview[] Previews
)
{
    /// <summary>The description that the item shop gives the offered apartment: a text key.</summary>
    public string ApartmentDescriptionKey { get; init; } = "";

    /// <summary>The label of a car's or bike's equipment.</summary>
    public string EquipmentLabelKey { get; init; } = OfferBundleLine.DecorationTypeKey;

    /// <summary>The rays behind the offered car in its shop, an HTML colour; none without.</summary>
    public string? RaysColor { get; init; }

    /// <summary>Whether the banner tells the tickets; the card alone says enough on some.</summary>
    public bool ShowsBannerTickets { get; init; } = true;
}
