/*
 * Shows the coin tab: a portfolio card, a button to the market and the list of coins held. The
 * card's figures arrive by signal once Init has subscribed, while InvestmentsController hands the
 * list over directly through SetCryptos.
 */
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;
using Material.Icons;

namespace Brightmill.Game.Investments.Coins.Views;

/// <summary>The crypto tab of the Invest page.</summary>
public sealed class CryptoView : InvestmentPanel
{
    private readonly PortfolioCard m_Portfolio = new("market/crypto_portfolio", helpKey: "Crypto");

    private readonly InvestmentButtonView m_CryptoMarket = new(
        "market/crypto_market",
        "market/crypto_hint",
        Icons.Of(MaterialIconKind.SwapHorizontalBold),
        Theme.Boost
    );

    private readonly HoldingList<Crypto, MyCrypto, CryptoItemSold> m_CryptoItems = new(
        new EmptyState(Icons.Of(MaterialIconKind.CircleMultiple), "market/no_coins", "market/no_coins_hint")
    );

    public CryptoView()
        : base("crypto")
    {
        // The badge comes from the base panel and sits on the market button, so a new alert points
        // at the way into the market.
        m_CryptoMarket.TileSlot.Add(MarketAlertBadge);
        Add(m_Portfolio);
        Add(m_CryptoMarket);
        Add(new SectionHeader("market/my_coins"));
        Add(m_CryptoItems);
    }

    public override void Init()
    {
        m_CryptoMarket.Init(EventManager.Trigger<CryptoMarketOpenSignal>);
        this.Listen<CryptoIncomeUpdateSignal, CryptoIncomeUpdateEntity>(UpdateInterface);
    }

    /// <summary>
    /// Called at start, after a coin trade and after a market step, since the rows depend on both
    /// counts and prices.
    /// </summary>
    public void SetCryptos(IEnumerable<(MyCrypto, Crypto)> positions) => m_CryptoItems.Show(positions);

    private void UpdateInterface(CryptoIncomeUpdateEntity figures) =>
        m_Portfolio.Show(figures.CryptoPortfolio, figures.LastPortfolioCost);
}
