using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Investments;

public sealed partial class InvestmentsController
{
    /// <summary>A dividend rate is stated for this many hours.</summary>
    public const int DividendHours = 3;

    private const int ProfitDelay = 15;
    private const int HourSeconds = 3600;
    private const int MarketStepSeconds = 60;
    private const int IncomesPerMarketStep = MarketStepSeconds / ProfitDelay;

    // However long the absence, a return costs no more than this.
    private const int MostCatchUpSteps = 30;

    private int m_MinuteCount;
    private bool m_IsTimerStarted;

    public void OfflineIncome()
    {
        CalculateProfitAndSaveIncomeInData(isCatchUp: true);
        if (!m_IsTimerStarted)
            StartRoutine(FollowBalance());
        m_IsTimerStarted = true;
    }

    public void Income()
    {
        CalculateProfitAndSaveIncomeInData(isCatchUp: false);
        if (++m_MinuteCount < IncomesPerMarketStep)
            return;
        m_MinuteCount = 0;
        StepMarkets(1);
    }

    public BigInteger GetProfitPerHour() =>
        m_EstateController.GetAllEstateCost() + GetAllStockDividendCost() / DividendHours;

    private void CalculateProfitAndSaveIncomeInData(bool isCatchUp)
    {
        long now = UnixTime.Now;
        long last = m_StockDataController.MyData.TimeLastGetProfit;
        long elapsed = now - last;
        // Whole periods only: the rest of one is paid with the next, so that frequent steps lose nothing. Game time
        // never goes below the latest time seen, so a stamp ahead of it was never paid up to: it is brought to now.
        bool isPaid = last != 0 && elapsed >= 0;
        m_StockDataController.SetTimeLastProfit(isPaid ? last + elapsed / ProfitDelay * ProfitDelay : now);

        // A new game catches up too, which gives the charts their first half hour.
        if (isCatchUp && elapsed > MarketStepSeconds)
            StepMarkets(
                (int)Math.Min((elapsed + MarketStepSeconds - 1) / MarketStepSeconds, MostCatchUpSteps)
            );

        // A stamp ahead must not take money.
        if (isPaid)
            Pay(elapsed);
    }

    private void Pay(long elapsedSeconds)
    {
        long periods = elapsedSeconds / ProfitDelay;
        BigInteger dividends = GetAllStockDividendCost();
        BigInteger dividendSlice = dividends * ProfitDelay / (DividendHours * HourSeconds);
        BigInteger estateSlice = m_EstateController.ApplyIncomeMultiplier(
            m_EstateController.GetAllEstateCost() * ProfitDelay / HourSeconds
        );

        if (!(dividendSlice + estateSlice).IsZero)
            Credit(dividendSlice * periods, estateSlice * periods);
        // Too little for a cent a period: an absence still brings one hour's worth.
        else if (elapsedSeconds >= HourSeconds && dividends >= DividendHours)
            Credit(dividends / DividendHours, rent: 0);
    }

    private void Credit(BigInteger dividends, BigInteger rent)
    {
        m_StockDataController.MyData.Income += dividends;
        m_EstateController.AddIncome(rent);
        m_DollarCurrencyController.Add(dividends + rent);
    }

    private void StepMarkets(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            RecalculateStockCosts(MarketStepSeconds);
            RecalculateCryptoCosts(MarketStepSeconds);
        }
    }

    private void RecalculateStockCosts(int seconds)
    {
        m_StockDataController.UpdateTendency(seconds);
        // The stock tab works the portfolio out from this once it shows.
        EventManager.Trigger<UpdateInterfaceSignal>();
    }

    private void RecalculateCryptoCosts(int seconds)
    {
        m_CryptoDataController.UpdateTendency(seconds);
        CalculateCryptoPortfolio();
        EventManager.Trigger<UpdateInterfaceSignal>();
        UpdateCryptoPanels();
    }
}
