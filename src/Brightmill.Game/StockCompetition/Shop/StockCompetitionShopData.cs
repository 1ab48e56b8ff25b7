using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Shop;

/// <summary>What the event shop counts per event: the purchases of each limited lot.</summary>
public sealed class StockCompetitionShopData
{
    /// <summary>By lot key; cleared each time the player joins an event.</summary>
    public Dictionary<int, int> BoughtShopLots { get; set; } = [];

    public void AddShopLotOnBuy(StockCompetitionShopLotDto lot)
    {
        int key = StockCompetitionShopLotKey.Of(lot);
        BoughtShopLots[key] = BoughtShopLots.GetValueOrDefault(key) + 1;
    }

    public int GetShopLotCount(StockCompetitionShopLotDto lot) =>
        BoughtShopLots.GetValueOrDefault(StockCompetitionShopLotKey.Of(lot));
}

/// <summary>A lot's identity: two lots alike in item, amount, price and limit share their count.</summary>
public static class StockCompetitionShopLotKey
{
    public static int Of(StockCompetitionShopLotDto lot) =>
        Hash(
            string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{lot.Item}_{lot.Amount}_{lot.Price}_{lot.Limit}"
            )
        );

    /// <summary>Stable across runs and platforms, unlike the runtime's string hash, since it is saved.</summary>
    public static int Hash(string text)
    {
        unchecked
        {
            int h1 = 5381;
            int h2 = 5381;
            for (int i = 0; i < text.Length; i++)
            {
                if (i % 2 == 0)
                    h1 = (h1 * 33) ^ text[i];
                else
                    h2 = (h2 * 33) ^ text[i];
            }
            return h1 + h2 * 1566083941;
        }
    }
}
