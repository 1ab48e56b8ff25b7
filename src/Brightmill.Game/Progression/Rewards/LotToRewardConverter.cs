namespace Brightmill.Game.Progression.Rewards;

/// <summary>Turns a shop lot into its reward. Unlike a reward key, an unknown lot item is only "not found".</summary>
public sealed class LotToRewardConverter
{
    private static readonly HashSet<string> s_Collections = ["Watches", "Stamps", "Paintings"];

    /// <summary>Tells an NFT collection's name; the NFT catalogue sets it when it exists.</summary>
    public Func<string, bool> IsNftCollection { get; init; } = _ => false;

    public Result<IReward> Convert(ShopLotDto lot)
    {
        IReward? reward = lot.Item switch
        {
            "Soft" => new GoldReward(lot.Amount),
            "Hard" => new DiamondReward(lot.Amount),
            RewardConstants.SkipIt => new SkipItReward(lot.Amount),
            var item when s_Collections.Contains(item) => new ItemReward(item, lot.ItemId),
            var item when IsNftCollection(item) => new NftReward(item, lot.ItemId),
            RewardConstants.Car => new CarReward(RarityText.Parse(lot.ItemId)),
            RewardConstants.Bike => new BikeReward(RarityText.Parse(lot.ItemId)),
            RewardConstants.Plane => new PlaneReward(RarityText.Parse(lot.ItemId)),
            RewardConstants.Yacht => new YachtReward(RarityText.Parse(lot.ItemId)),
            "StockCompetitionEnergy" => new StockCompetitionEnergyReward(lot.Amount),
            _ => null,
        };
        return new Result<IReward>(reward, reward is not null);
    }
}
