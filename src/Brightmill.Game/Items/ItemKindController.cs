using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Items.Views;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items;

/// <summary>
/// What every item kind's controller uses: its tables and saves, the dollars, the Items page, its tab and the
/// registry, and the advert after a deal.
/// </summary>
public abstract class ItemKindController : StagedController, IItemController
{
    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    [Inject]
    private readonly ItemsPage m_Page = null!;

    [Inject]
    private readonly ItemsTabController m_Tab = null!;

    [Inject]
    private readonly ItemControllersContainer m_Registry = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    protected IConfigLoader ConfigLoader => m_ConfigLoader;
    protected IDataManager DataManager => m_DataManager;
    protected DollarCurrencyController Dollars => m_Dollars;
    protected ItemsPage Page => m_Page;
    protected ItemsTabController Tab => m_Tab;

    public abstract bool IsItemPurchased(IItem item);

    /// <summary>For the features that walk every kind and every discount.</summary>
    protected void Register(string key, DiscountBook discounts)
    {
        m_Registry.Register(this, key);
        m_Registry.Register(discounts);
    }

    /// <summary>
    /// A "new" badge for entries that the balance reaches. It is announced again once the balance meets the
    /// condition, even after an earlier look.
    /// </summary>
    /// <param name="condition">In cents.</param>
    protected NewAlertDataController CreateAlert(AlertData alert, BigInteger condition, int count)
    {
        var controller = new NewAlertDataController(alert, m_Dollars, condition, count);
        controller.UpdateAlertStatus();
        if (controller.AlertStatus)
            alert.InvokedAfterConditionMet = false;
        return controller;
    }

    protected void ShowInterstitial(string reason) =>
        m_InterstitialController.ShorIrurestitial(_ =>
            m_Analytics.SendAdView(AdViewTypes.Interstitial, "collection", reason)
        );
}
