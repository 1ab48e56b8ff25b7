/*
 * Tests whether a rarity lies between StockCompetition0 and StockCompetition11, both ends
 * included.
 */
using Brightmill.Game.Items;

namespace Brightmill.Game.StockCompetition;

public static class StockCompetitionHelper
{
    public static bool IsStockCompetitionRarity(ItemRarity rarity) =>
        rarity is >= ItemRarity.StockCompetition0 and <= ItemRarity.StockCompetition11;
}
