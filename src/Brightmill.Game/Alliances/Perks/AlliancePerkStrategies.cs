/*
 * Turns a perk record into an object that can put the perk's effect on the game's controllers and
 * take it off again. The factory picks the strategy by the record's effect type and gives it the
 * controller it needs, or the whole set of targets for a discount that spans the item families.
 * Activation passes the perk's id with its value, deactivation the id alone, so the id is what
 * ties the two calls together. The strategies don't remember whether they are on:
 * AlliancePerksFlow builds them, keeps them by id and decides when to call them.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Items.Apartments;
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.CulturalSites;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Vehicles;

namespace Brightmill.Game.Alliances.Perks;

/// <summary>Switches one perk's effect on and off in the area that it touches, keyed by the perk's id.</summary>
public interface IAlliancePerkStrategy
{
    /// <summary>
    /// The key under which the effect is registered; it must be the same at activation and
    /// deactivation, or the removal would not match.
    /// </summary>
    string Id { get; }
    void Activate();
    void Deactivate();
}

/// <summary>The controllers that perks change; any may be missing, and its perks then do nothing.</summary>
public sealed record AlliancePerkTargets(
    ClickerController? Clicker,
    BusinessController? Businesses,
    EstateController? Estates,
    StockDataController? Stocks,
    ItemsController? Items,
    ItemCarController? Cars,
    ItemApartmentController? Apartments,
    ItemPlaneController? Planes,
    ItemYachtController? Yachts,
    NftController? Nfts,
    CulturalSitesController? Sites
);

/// <summary>
/// The constants are compared exactly with the effect type in the perk's record, so a new kind of
/// effect needs a constant here, an arm in the switch and a strategy class.
/// </summary>
public static class AlliancePerkStrategies
{
    public const string ClickerIncome = "clicker_income";
    public const string AllBusinessIncome = "all_business_income";
    public const string EstateIncome = "estate_income";
    public const string StockDividendIncome = "stock_dividend_income";
    public const string ItemDiscount = "item_discount";

    /// <summary>Null for a kind of effect that the game does not know: such a perk is listed but does nothing.</summary>
    public static IAlliancePerkStrategy? Create(AlliancePerkDto perk, AlliancePerkTargets targets) =>
        perk.EffectType switch
        {
            ClickerIncome => new ClickerIncomePerkStrategy(perk, targets.Clicker),
            AllBusinessIncome => new AllBusinessIncomePerkStrategy(perk, targets.Businesses),
            EstateIncome => new EstateIncomePerkStrategy(perk, targets.Estates),
            StockDividendIncome => new StockDividendIncomePerkStrategy(perk, targets.Stocks),
            ItemDiscount => new ItemDiscountPerkStrategy(perk, targets),
            _ => null,
        };
}

/// <summary>A factor of the tap value.</summary>
public sealed class ClickerIncomePerkStrategy(AlliancePerkDto perk, ClickerController? clicker)
    : IAlliancePerkStrategy
{
    /// <summary>
    /// Read from the record at each call; a missing id becomes an empty key, though the flow skips
    /// perks without an id before it builds a strategy.
    /// </summary>
    public string Id => perk.Id ?? "";

    /// <summary>
    /// The clicker takes a whole factor, while the record holds the added share, hence the 1: a
    /// value of 0.25 goes over as 1.25.
    /// </summary>
    public void Activate() => clicker?.SetIncomeMultiplier(Id, perk.EffectValue + 1);

    public void Deactivate() => clicker?.RemoveIncomeMultiplier(Id);
}

/// <summary>A share added to the business income multiplier.</summary>
public sealed class AllBusinessIncomePerkStrategy(AlliancePerkDto perk, BusinessController? businesses)
    : IAlliancePerkStrategy
{
    public string Id => perk.Id ?? "";

    /// <summary>
    /// The share goes over as it stands, unlike the clicker's factor: 0.25 is passed as 0.25, so
    /// don't add 1 here.
    /// </summary>
    public void Activate() => businesses?.AddBusinessIncomeMultiplier(Id, perk.EffectValue);

    public void Deactivate() => businesses?.RemoveBusinessIncomeMultiplier(Id);
}

public sealed class EstateIncomePerkStrategy(AlliancePerkDto perk, EstateController? estates)
    : IAlliancePerkStrategy
{
    public string Id => perk.Id ?? "";

    /// <summary>
    /// Passes the bare share, as for businesses, under the perk's id.
    /// </summary>
    public void Activate() => estates?.AddIncomeMultiplier(Id, perk.EffectValue);

    public void Deactivate() => estates?.RemoveIncomeMultiplier(Id);
}

/// <summary>The stock controller tells the screens itself.</summary>
public sealed class StockDividendIncomePerkStrategy(AlliancePerkDto perk, StockDataController? stocks)
    : IAlliancePerkStrategy
{
    public string Id => perk.Id ?? "";

    /// <summary>
    /// A missing controller makes this a no-op, as in the other strategies, and the same holds for
    /// the removal.
    /// </summary>
    public void Activate() => stocks?.AddDividendMultiplier(Id, perk.EffectValue);

    public void Deactivate() => stocks?.RemoveDividendMultiplier(Id);
}

/// <summary>A cut of every item family's prices; each family announces its new total itself.</summary>
public sealed class ItemDiscountPerkStrategy(AlliancePerkDto perk, AlliancePerkTargets targets)
    : IAlliancePerkStrategy
{
    public string Id => perk.Id ?? "";

    /// <summary>
    /// Registers one value under one id with each item family. The families are independent, so a
    /// missing controller skips its own lines and the rest still get the discount.
    /// </summary>
    public void Activate()
    {
        float value = perk.EffectValue;
        targets.Items?.AddItemDiscount(Id, value);
        targets.Cars?.AddCarDiscount(Id, value);
        // Cars and bikes share a controller but have separate discounts, so both calls are needed.
        targets.Cars?.AddBikeDiscount(Id, value);
        targets.Apartments?.AddApartmentDiscount(Id, value);
        targets.Planes?.AddPlaneDiscount(Id, value);
        targets.Yachts?.AddYachtDiscount(Id, value);
        targets.Nfts?.AddNftDiscount(Id, value);
        targets.Sites?.AddCulturalSiteDiscount(Id, value);
    }

    /// <summary>
    /// Must mirror Activate family by family: a discount added there without a removal here would
    /// outlast the perk.
    /// </summary>
    public void Deactivate()
    {
        targets.Items?.RemoveItemDiscount(Id);
        targets.Cars?.RemoveCarDiscount(Id);
        targets.Cars?.RemoveBikeDiscount(Id);
        targets.Apartments?.RemoveApartmentDiscount(Id);
        targets.Planes?.RemovePlaneDiscount(Id);
        targets.Yachts?.RemoveYachtDiscount(Id);
        targets.Nfts?.RemoveNftDiscount(Id);
        targets.Sites?.RemoveCulturalSiteDiscount(Id);
    }
}
