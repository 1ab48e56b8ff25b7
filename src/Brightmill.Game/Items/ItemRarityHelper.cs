/*
 * Grades vehicles by price and turns a rarity into the colours of its card. GetGradient picks
 * colour and alpha keys for a rarity, and Keys parses each colour text through GetColorFromString.
 * The range checks compare enum values, so they depend on the order in which ItemRarity declares
 * its members: moving or inserting one can change which rarities count as special or get a
 * gradient.
 */
using System.Globalization;
using Brightmill.Game.StockCompetition;

namespace Brightmill.Game.Items;

public static class ItemRarityHelper
{
    /// <summary>
    /// Used when a rarity reaches the last arm of GetGradient without an entry in s_Ordinary.
    /// </summary>
    private const string Grey = "#999EAF";

    private static readonly Dictionary<ItemRarity, string> s_Ordinary = new()
    {
        [ItemRarity.UnCommon] = "#21C0FF",
        [ItemRarity.Rare] = "#7A63FF",
        [ItemRarity.Epic] = "#DB4CFF",
        [ItemRarity.Legendary] = "#FF3C56",
        [ItemRarity.Mythical] = "#FFC700",
    };

    /// <summary>From a whole-dollar price; never none nor special.</summary>
    public static ItemRarity GetVehicleRarity(long price) =>
        price switch
        {
            <= 14_000 => ItemRarity.Common,
            <= 49_000 => ItemRarity.UnCommon,
            <= 160_000 => ItemRarity.Rare,
            <= 999_000 => ItemRarity.Epic,
            < 18_999_001 => ItemRarity.Legendary,
            _ => ItemRarity.Mythical,
        };

    public static bool IsSpecial(ItemRarity rarity) =>
        rarity is >= ItemRarity.PossibilitiesOffer and <= ItemRarity.StockCompetition11;

    /// <summary>The card shows the offer background instead of the ordinary one.</summary>
    public static bool IsSpecialBackground(ItemRarity rarity) =>
        rarity is >= ItemRarity.TheJourneyToPerfectionOffer and <= ItemRarity.EmotionsInColorOffer;

    /// <summary>A progress reset keeps such items.</summary>
    public static bool IsRestorable(ItemRarity rarity) =>
        StockCompetitionHelper.IsStockCompetitionRarity(rarity);

    public static bool GetGradient(ItemRarity rarity, out RarityGradient? gradient)
    {
        // The order of the arms matters. The contest check comes first because a contest rarity
        // above AchievementsOffer would otherwise fall into the null arm.
        gradient = rarity switch
        {
            _ when StockCompetitionHelper.IsStockCompetitionRarity(rarity) => Keys(
                [("#008DB5", 0), ("#21BA66", 0.25f), ("#008DB5", 1)],
                [(1, 0)]
            ),
            > ItemRarity.AchievementsOffer => null,
            ItemRarity.PossibilitiesOffer => Keys(
                [("#0088FF", 0), ("#00FFEA", 0.25f), ("#0048FF", 1)],
                s_Fading
            ),
            ItemRarity.AchievementsOffer => Keys(
                [("#FF940000", 0), ("#E9D897", 0.25f), ("#FF940000", 1)],
                s_Fading
            ),
            _ => Keys([(s_Ordinary.GetValueOrDefault(rarity, Grey), 0)], [(1, 0)]),
        };
        // False goes with a null gradient, so callers must check the result before using it.
        return gradient is not null;
    }

    /// <summary>A number sign and six or eight hexadecimal digits; anything else is all zeros.</summary>
    public static Color GetColorFromString(string html)
    {
        if (
            html is not ['#', .. string digits]
            || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint value)
        )
            return new Color(0, 0, 0, 0);
        // Six digits carry no alpha, so they move up a byte and become opaque: 21C0FF turns into
        // 21C0FFFF, and red is then 0x21, or 33 / 255. Eight digits already end in their alpha.
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        return new Color(
            (value >> 24 & 0xFF) / 255f,
            (value >> 16 & 0xFF) / 255f,
            (value >> 8 & 0xFF) / 255f,
            (value & 0xFF) / 255f
        );
    }

    /// <summary>
    /// Pairs of alpha and time: transparent at the start, opaque at a quarter, transparent again at
    /// the end.
    /// </summary>
    private static readonly (float, float)[] s_Fading = [(0, 0), (1, 0.25f), (0, 1)];

    private static RarityGradient Keys((string Html, float Time)[] colors, (float, float)[] alphas) =>
        new([.. colors.Select(key => (GetColorFromString(key.Html), key.Time))], alphas);
}
