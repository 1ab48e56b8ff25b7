/*
 * Gives each business its own ad boost beside the one for all businesses that BusinessModel
 * registers. Start creates the panel controller, so the boost properties, the updates and Dispose
 * need Start to have run.
 */
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Boosts;

namespace Brightmill.Game.Businesses.Common;

/// <summary>A kind whose businesses each have an income boost of their own.</summary>
public abstract class BoostableBusiness<TData>(BusinessIdentity identity)
    : BusinessModel<TData>(identity),
        IBoostableBusiness
    where TData : BusinessData, ITotalProfitData, new()
{
    public bool BoostStatus => IncomePanel.IsIncomeBoostActive;
    public string BoostTimerText => IncomePanel.TimerText;

    protected BusinessIncomePanelController IncomePanel { get; private set; } = null!;

    /// <summary>
    /// The record must be set or created first, because the controller is built on its
    /// IncomeBoostData.
    /// </summary>
    public override void Start(BusinessServices services)
    {
        base.Start(services);
        const string boost = IncomeBoostList.BusinessBoostForAds;
        Boosts.AddBoost(
            boost,
            new BoostInfo(Category.Name, boost, services.CommonConfig.BusinessBoostForAds)
        );
        IncomePanel = new BusinessIncomePanelController(this, Boosts, Data.IncomeBoostData);
        IncomePanel.Init();
    }

    public override BigInteger OfflineProfit(long now, long totalIncomeBoostEndDate, long lastGetProfitTime)
    {
        // Income comes before the clearing because the base reads the boost's end date: away from
        // 100 to 900 with an end at 500, the boosted stretch is 100 to 500.
        BigInteger income = base.OfflineProfit(now, totalIncomeBoostEndDate, lastGetProfitTime);
        IncomePanel.TryClearData();
        return income;
    }

    public override void SecondUpdate()
    {
        // The timer goes first, since the base call then redraws the views that show it.
        IncomePanel.UpdateTimer();
        base.SecondUpdate();
    }

    public override void Dispose()
    {
        IncomePanel.Dispose();
        base.Dispose();
    }
}
