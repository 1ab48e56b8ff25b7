/*
 * Sets up the investments page and keeps its badges in step with the dollar balance. OnIniting
 * readies the view, declares the windows, sends the first figures and then builds the alerts, in
 * that order. After that a signal records each new balance in m_Profit, and FollowBalance, which
 * OfflineIncome starts once, compares it with m_LastProfit to see whether a refresh is due.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.RealEstate;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Investments;

/// <summary>The hub of the investments: it pays their income, moves the markets, trades and keeps the badges.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 250)]
public sealed partial class InvestmentsController : StagedController, IIncome, IInstantIncome
{
    private const string StocksAlert = "Stocks";
    private const string CryptoAlert = "Crypto";

    [Inject]
    private readonly StockDataController m_StockDataController = null!;

    [Inject]
    private readonly CryptoDataController m_CryptoDataController = null!;

    [Inject]
    private readonly EstateController m_EstateController = null!;

    [Inject]
    private readonly DollarCurrencyController m_DollarCurrencyController = null!;

    [Inject]
    private readonly InvestmentView m_InvestmentView = null!;

    /// <summary>
    /// Holds no alerts until CreateAlertController replaces it, so code that runs later should read
    /// the field and not keep the instance.
    /// </summary>
    private NewAlertController m_NewAlertController = new();

    private DollarBalance m_DollarBalance = null!;

    // The balance as last announced, and as of the last refresh of the badges.
    private BigInteger m_Profit;
    private BigInteger m_LastProfit;

    protected override void OnIniting()
    {
        // Needed before a buy or sell window opens, as these are given the field's value at that
        // moment.
        m_DollarBalance = new(m_DollarCurrencyController);
        // Comes before the figures are sent below, because a panel such as CryptoView receives
        // them by listening.
        m_InvestmentView.Init();
        CheckMyStockButtonState();
        CreateStockWindows();
        CreateCryptoWindows();

        CalculateCryptoPortfolio();
        CalculatePortfolio();
        m_EstateController.RecalculatePortfolio();
        UpdateCryptoPanels();

        // The alerts have to be registered before the next line checks their money conditions.
        CreateAlertController();
        m_NewAlertController.UpdateAlertMoneyConditionStatuses();
        m_EstateController.SecondUpdate();
        m_InvestmentView.SecondUpdate();
        // Everything has just been refreshed, so both start equal and FollowBalance stays idle
        // until the balance moves.
        m_Profit = m_LastProfit = m_DollarCurrencyController.Value;
        this.Listen<ChangeDollarCurrencySignal, BigInteger>(balance => m_Profit = balance);
    }

    private void CreateAlertController()
    {
        // The new controller must be in the field before the signal is bound below, since a method
        // group keeps the instance it was taken from.
        m_NewAlertController = new NewAlertController(m_InvestmentView.SetNewAlertStatus);
        AddAlert(StocksAlert, m_StockDataController.NewAlertDataController, m_InvestmentView.StockView);
        AddAlert(
            EstateController.AlertKey,
            m_EstateController.NewAlertDataController,
            m_InvestmentView.EstateView
        );
        AddAlert(CryptoAlert, m_CryptoDataController.NewAlertDataController, m_InvestmentView.CryptoView);
        this.Listen<UpdateInvestmentsNewAlertSignal, string>(m_NewAlertController.SetAlertStatusOnClick);
    }

    private void AddAlert(string name, NewAlertDataController? data, InvestmentPanel panel)
    {
        // A market that is off has no alert data, so no alert is registered for its panel.
        if (data is not null)
            m_NewAlertController.AddAlert(name, new NewAlertInfo(data, panel.SetNewAlertBadgeStatus));
    }

    // The balance changes with every tap, so what depends on it follows once a second at most.
    private IEnumerator FollowBalance()
    {
        object wait = Yield.RealSecondsOnBeat(1);
        while (true)
        {
            // Many changes between two passes cost one refresh; a balance that goes from 500 to
            // 700 and back to 500 costs none.
            if (m_Profit != m_LastProfit)
            {
                m_EstateController.SecondUpdate();
                m_NewAlertController.UpdateAlertMoneyConditionStatuses();
                m_InvestmentView.SecondUpdate();
                m_LastProfit = m_Profit;
            }
            yield return wait;
        }
    }
}
