namespace Brightmill.Game.Items.Views;

/// <summary>How a rarity colours the picture of an item's card, and the word on it.</summary>
public static class RarityLook
{
    private static readonly Fill s_Offer = new(
        Color.Parse("#5B3FB8"),
        Color.Parse("#2A2152"),
        GradientDirection.Down
    );

    public static Fill Of(ItemRarity rarity)
    {
        if (ItemRarityHelper.IsSpecialBackground(rarity))
            return s_Offer;
        if (!ItemRarityHelper.GetGradient(rarity, out RarityGradient? gradient))
            return Theme.Raised;
        Fill fill = gradient!.ToFill();
        // Muted towards the card so that the picture and the money stay the brightest.
        return new Fill(
            Color.Lerp(Theme.Raised, fill.From.WithAlpha(1), 0.5f * Math.Max(fill.From.A, 0.4f)),
            Color.Lerp(Theme.Surface, fill.To.WithAlpha(1), 0.28f),
            GradientDirection.Down
        );
    }

    public static string TagKey(ItemRarity rarity) =>
        rarity switch
        {
            >= ItemRarity.StockCompetition0 => "rarity/event",
            >= ItemRarity.PossibilitiesOffer => "rarity/offer",
            ItemRarity.Reward => "rarity/reward",
            ItemRarity.None => "rarity/common",
            _ => $"rarity/{rarity.ToString().ToLowerInvariant()}",
        };
}
