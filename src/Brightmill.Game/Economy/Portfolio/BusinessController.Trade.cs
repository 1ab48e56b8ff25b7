/*
 * Takes businesses into the portfolio and out of it. A finished purchase arrives as a signal and
 * is recorded, started and reported by CompletePurchase. Plain sales, sales for an ad and closing
 * after a merge all end in Remove, which takes the business out of both the live list and the
 * saved records. The two must stay in step, or a removed business would return from the save.
 */
using Brightmill.Game.Economy.Portfolio.Catalogue;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Portfolio;

public sealed partial class BusinessController
{
    private const string SaleReason = "sell_business";

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    private BusinessPurchaseFlow m_Purchase = null!;

    /// <summary>Removes a business without paying for it; false when it is not owned.</summary>
    public bool CloseBusinessAfterMerge(BaseBusiness business) => Remove(business, pay: null);

    private void SetUpTrade(BusinessCatalogue catalogue)
    {
        m_Purchase = Add(
            new BusinessPurchaseFlow(catalogue, m_DollarCurrencyController, m_RenameBusinessController)
        );
        m_View.OnClickCreateBusiness += m_Purchase.OpenCategoriesWindow;
        this.Listen<BusinessCreateSignal, BaseBusiness>(CompletePurchase);
        this.Listen<CloseBusinessSignal, BaseBusiness>(Sell);
        this.Listen<CloseBusinessForAdsSignal, BaseBusiness>(SellForAds);
    }

    private void CompletePurchase(BaseBusiness business)
    {
        m_WindowsManager.CloseAll();
        // Before Run, since CreateData also gives the business the record that it must have when
        // it starts.
        m_Data.Businesses.Add(business.CreateData());
        Run(business);
        if (business.Category.IsHidden)
            m_Analytics.SendMergeBusinessBuy(business.Category.Name);
        else
            m_Analytics.SendBusinessBuy(business.Category.Name, business.Size);
        UpdateTotalProfit();
        m_Services.RequestInterstitial(business.AnalyticsName ?? "click", "buy_business");
        if (AlmostMax)
            EventManager.Trigger<UpdateOffersSignal>();
    }

    private void Sell(BaseBusiness business)
    {
        // The interstitial follows only a sale that went through, so a repeated signal for the
        // same business shows none.
        if (TrySell(business, isForAds: false))
            m_Services.RequestInterstitial(business.AnalyticsName ?? "", SaleReason);
    }

    /// <summary>
    /// The business may be sold or merged away while the ad plays, so ownership is checked again
    /// before the reward. This way out asks for no interstitial, as the player has already gone
    /// through a ticket or an ad.
    /// </summary>
    private void SellForAds(BaseBusiness business) =>
        m_SkipItAvailability.RequestReward(
            new RewardRequest(
                business.SkipItKey,
                business.AnalyticsName ?? "",
                SaleReason,
                () => TrySell(business, isForAds: true)
            )
            {
                IsStillValid = () => m_CreatedBusinesses.Contains(business),
            }
        );

    private bool TrySell(BaseBusiness business, bool isForAds)
    {
        // A business that is no longer owned leaves the open windows alone.
        if (!CloseBusinessWithoutNotify(business, isForAds))
            return false;
        m_WindowsManager.CloseAll();
        return true;
    }

    private bool CloseBusinessWithoutNotify(BaseBusiness business, bool isForAds) =>
        Remove(business, () => business.CloseBusiness(isForAds));

    /// <summary>
    /// Returns false and changes nothing when the business is not owned. A null pay removes it
    /// without crediting anything, as after a merge.
    /// </summary>
    private bool Remove(BaseBusiness business, Action? pay)
    {
        // This also guards the payment: a second call for the same business finds it gone and
        // cannot pay twice.
        if (!m_CreatedBusinesses.Remove(business))
            return false;
        m_Data.Businesses.Remove(business.GetData());
        // Only now, or whoever follows the balance would count both the business and its price.
        pay?.Invoke();
        m_View.RemoveBusiness(business);
        // After the removal, so that the total shown no longer counts this business.
        UpdateTotalProfit();
        m_RenameBusinessController.ReturnBusinessName(business.Category.Name, business.DisplayName);
        // Last, because the steps above still read its record, sale price and names.
        business.Dispose();
        return true;
    }
}
