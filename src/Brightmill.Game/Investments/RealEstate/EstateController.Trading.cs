/*
 * Carries out the purchases, upgrades and sales that the windows ask for by signal. Each handler
 * looks up the saved record, moves the money, changes the record and announces the new rent
 * through RecalculatePortfolio. Buying and selling also end in FinishChangeOfOwner, which closes
 * the windows, while an upgrade leaves them open.
 */
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Investments.RealEstate;

public sealed partial class EstateController
{
    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    [Inject]
    private readonly InterstitialController m_InterstitialController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    private void OnEstateBuy(EstateDto estate)
    {
        MyEstate? record = m_EstateData.Find(estate.Id);
        // A repeated signal for a property already owned ends here, before any money is spent.
        if (record is { IsSoldOut: false })
            return;
        // A former property costs its kept upgrades too: at a start price of 1,000,000 cents, one
        // with coefficient 4 makes it 1,250,000.
        if (!m_DollarCurrencyController.Spend(Catalogue.GetValue(estate)))
        {
            Log.Error("you have no money bro");
            return;
        }
        // A sold record is revived rather than added again, which keeps one record per id and its
        // upgrades.
        if (record is null)
            m_EstateData.Estates.Add(new MyEstate { Id = estate.Id });
        else
            record.IsSoldOut = false;
        FinishChangeOfOwner("buy_estate");
    }

    private void OnEstateUpgrade(UpgradeBuyEntity purchase)
    {
        (EstateDto estate, EstateUpgradeDto upgrade) = purchase;
        if (m_EstateData.Find(estate.Id) is not { } record)
        {
            Log.Error(
                $"how u do this? m_EstateData.Estates has no id = {estate.Id} but u bought to it upgrade"
            );
            return;
        }
        // Ownership is tested first, so an upgrade already bought is never charged for again.
        if (
            record.Has(upgrade)
            || !m_DollarCurrencyController.Spend(Catalogue.Calculator.GetUpgradePrice(estate, upgrade))
        )
            return;
        record.UpgradeIds.Add(upgrade.Id);
        RecalculatePortfolio();
        ShowInterstitial("upgrade_estate");
    }

    private void OnEstateSold(MyEstate sold)
    {
        if (
            m_EstateData.Find(sold.Id) is not { IsSoldOut: false } record
            || !Catalogue.Estates.TryGetValue(sold.Id, out EstateDto? estate)
        )
            return;
        m_DollarCurrencyController.AddLong(Catalogue.Calculator.GetSalePayout(estate, record));
        record.IsSoldOut = true;
        FinishChangeOfOwner("sell_estate");
    }

    private void FinishChangeOfOwner(string reason)
    {
        RecalculatePortfolio();
        // The market is refreshed only if its window exists; there is no need to make one just to
        // update it.
        m_MarketWindow.ViewIfMade?.Refresh();
        m_WindowsManager.CloseAll();
        ShowInterstitial(reason);
    }

    private void ShowInterstitial(string reason) =>
        m_InterstitialController.ShorIrurestitial(_ =>
            m_Analytics.SendAdView(AdViewTypes.Interstitial, "investments", reason)
        );
}
