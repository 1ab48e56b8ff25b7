/*
 * Maps a reward's key to the object that RewardResolver hands to a collector. The key alone picks
 * the class; Info is then read as a rarity or a card id, or Value as a count. Matching is
 * case-sensitive, and an unlisted key throws, which is how RewardResolver stops a whole list
 * before granting any of it.
 */
using System.Globalization;

namespace Brightmill.Game.Progression.Rewards;

/// <summary>Turns a reward as a table writes it into the object that its collector grants.</summary>
public static class RewardModelToRewardConverter
{
    /// <exception cref="ArgumentOutOfRangeException">The key is not one that rewards may name.</exception>
    public static IReward Convert(IRewardModel model) =>
        model.Key switch
        {
            RewardConstants.Apartment => new ApartmentReward(RarityText.Parse(model.Info)),
            RewardConstants.Bike => new BikeReward(RarityText.Parse(model.Info)),
            RewardConstants.Car => new CarReward(RarityText.Parse(model.Info)),
            RewardConstants.Plane => new PlaneReward(RarityText.Parse(model.Info)),
            RewardConstants.Yacht => new YachtReward(RarityText.Parse(model.Info)),
            RewardConstants.BankCard => new BankCardReward(ParseCardId(model.Info)),
            "Watches" or "Stamps" => new ItemReward(model.Key, model.Info),
            RewardConstants.SkipIt => new SkipItReward(model.Value),
            "StockCompetitionEnergy" => new StockCompetitionEnergyReward(model.Value),
            RewardConstants.BusinessIncrease => new BusinessIncreaseReward(model.Value),
            RewardConstants.NoAds => new NoAdsReward(),
            _ => throw new ArgumentOutOfRangeException(nameof(model), model.Key, "Not a reward key."),
        };

    /// <summary>
    /// Gives 0 when the text is missing, not a number or too large for an int. Only a leading sign
    /// is allowed, so "12" and "-3" parse while " 12" gives 0.
    /// </summary>
    public static int ParseCardId(string? info) =>
        int.TryParse(info, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id) ? id : 0;
}
