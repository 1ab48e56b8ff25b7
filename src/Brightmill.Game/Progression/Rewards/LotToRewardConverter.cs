namespace Brightmill.Game.Progression.Rewards;

/// <summary>Turns a shop lot into its reward. Unlike a reward key, an unknown lot item is only "not found".</summary>
public sealed class LotToRewardConverter
{
    private static readonly HashSet<string> s_Collections = ["Watches", "Stamps", "Paintings"];

    /// <summary>Tells an NFT collection's name; the NFT catalogue sets it when it exists.</summary>
    public Func<string, bool> IsNftCollection { get; init; } = _ => false;

    public Result<IReward> Convert(ShopLotDto lot)
    {
        IReward? reward = lot.m_Item switch
        {
            "Soft" => new GoldReward(lot.m_Amount),
            "Hard" => new DiamondReward(lot.m_Amount),
            RewardConstants.SkipIt => new SkipItReward(lot.m_Amount),
            var item when s_Collections.Contains(item) => new ItemReward(item, lot.m_ItemId),
            var item when IsNftCollection(item) => new NftReward(item, lot.m_ItemId),
            RewardConstants.Car => new CarReward(RarityText.Parse(lot.m_ItemId)),
            RewardConstants.Bike => new BikeReward(RarityText.Parse(lot.m_ItemId)),
            RewardConstants.Plane => new PlaneReward(RarityText.Parse(lot.m_ItemId)),
            RewardConstants.Yacht => new YachtReward(RarityText.Parse(lot.m_ItemId)),
            "StockCompetitionEnergy" => new StockCompetitionEnergyReward(lot.m_Amount),
            _ => null,
        };
        return new Result<IReward>(reward, reward is not null);
    }
}
