using Brightmill.Game.Items;

namespace Brightmill.Game.StockCompetition;

public static class StockCompetitionHelper
{
    public static bool IsStockCompetitionRarity(ItemRarity rarity) =>
        rarity is >= ItemRarity.StockCompetition0 and <= ItemRarity.StockCompetition11;

    public static string GetRewardPlaceIconName(string placeTier) =>
        "stock_competition_place_icon_" + placeTier;

    public static string GetRewardPlaceTextMaterialName(string placeTier) =>
        "Roboto-Bold SDF - StockCompetition Place " + placeTier;

    public static Color GetGreenColor() => Color.Parse(StockCompetitionConstants.GreenEventColor);

    public static Color GetLightGreenColor() => Color.Parse(StockCompetitionConstants.LightGreenEventColor);
}
