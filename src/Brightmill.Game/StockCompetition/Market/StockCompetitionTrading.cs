using Brightmill.Game.StockCompetition.Lifecycle;
using Brightmill.Game.StockCompetition.Resources;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>
/// The joined event's trading as the event drives it: points and energy start afresh on joining, the market runs
/// only while the joined event does, and at its end the portfolio is settled into points once.
/// </summary>
public sealed class StockCompetitionTrading(
    StockCompetitionData data,
    IStockCompetitionEventConfigsContainer container,
    StockCompetitionStockMarketController market,
    StockCompetitionPointsController points,
    IStockCompetitionEnergyManager energy
)
{
    /// <summary>The points and the portfolio at current prices, in hundredths.</summary>
    public BigInteger Score => market.StockPortfolioCost + points.Value;

    public StockCompetitionEventProgressConfig ProgressOf(BigInteger total) =>
        new(
            total,
            points.Value,
            market.StockPortfolioCost,
            market.DividendCost,
            market.LastStockPortfolioCost
        );

    /// <summary>On joining: points and energy go back to their start values.</summary>
    public void ResetResources()
    {
        points.ResetToDefault();
        energy.ResetToDefault();
    }

    /// <summary>On joining, once the player takes part: a fresh market, not yet settled.</summary>
    public void OpenMarket()
    {
        data.IsJoinedEventSettled = false;
        market.RefreshStockData();
    }

    /// <summary>
    /// Runs the market while the joined event does; false while there is none, or it ended and the market waits,
    /// closed, for the reward.
    /// </summary>
    public bool Resume(bool isRewardWaiting)
    {
        if (!data.IsParticipationStarted || isRewardWaiting || data.IsJoinedEventSettled)
            return false;
        market.Init(container);
        market.StartPointsCalculation();
        return true;
    }

    public void Pause() => market.StopPointsCalculation();

    /// <summary>
    /// At an event's end the market closes. The joined event's portfolio is first settled into points, once; returns
    /// whether the player has a score to be ranked on.
    /// </summary>
    public bool Settle()
    {
        if (!data.IsParticipationStarted || data.AreRewardsReceived)
        {
            market.Dispose();
            return false;
        }
        if (!data.IsJoinedEventSettled)
        {
            market.CloseOut(container);
            market.Dispose();
            data.IsJoinedEventSettled = true;
        }
        return true;
    }
}
