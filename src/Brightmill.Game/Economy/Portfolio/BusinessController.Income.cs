/*
 * Pays what the owned businesses earn and shows their total rate. While the game runs, Income pays
 * in whole steps; OfflineIncome pays the time away in one sum and then starts the loop that
 * updates boosts, panels and alerts each second. Both move m_Data.LastGetProfit, the time up to
 * which everything is paid. The multipliers apply to each business's result after its own boosts.
 */
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Portfolio.Boosts;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Economy.Portfolio;

public sealed partial class BusinessController : IIncome, IInstantIncome
{
    private const int StepSeconds = IncomeController.IncomeDelay;

    private Routine? m_SecondRoutine;
    private BigInteger m_LastBalance;

    public void Income()
    {
        // Nothing is paid without a catalogue, and the payment date stays put, so the time is not
        // lost.
        if (m_Catalogue is null)
            return;
        long now = UnixTime.Now;
        // A payment ahead of game time was never made; see OfflineProfit.
        long last = m_Data.LastGetProfit is > 0 and var paid && paid <= now ? paid : now;
        // If a step were 5 seconds, a gap of 12 would pay two steps and leave the date 2 seconds
        // behind now. Each step asks for the rate at its own start.
        BigInteger profit = 0;
        // What is left of a step waits for the next walk, so that the payments never drift.
        for (; now - last >= StepSeconds; last += StepSeconds)
            profit += Sum(business => PayStep(business, last));
        m_Data.LastGetProfit = last;
        // Only zero stops here; a negative total goes on to the balance and to the life total.
        if (profit.IsZero)
            return;
        m_DollarCurrencyController.Add(profit);
        AddTotalProfit(profit);
    }

    public void OfflineIncome()
    {
        if (m_Catalogue is null)
            return;
        OfflineProfit();
        ForEach(static business => business.CheckOfflineUpdates());
        // Not sooner: it ends the boosts and upgrades whose dates the offline payment needs.
        m_SecondRoutine ??= StartRoutine(UpdateEverySecond());
    }

    public void CheckApplicationFocus(bool hasFocus)
    {
        // Stopping first keeps two loops from running side by side. The field stays set after the
        // stop, and that tells the next line that OfflineIncome has already paid; before then,
        // gaining focus must not start the loop.
        m_SecondRoutine?.Stop();
        if (hasFocus && m_SecondRoutine is not null)
            m_SecondRoutine = StartRoutine(UpdateEverySecond());
    }

    /// <summary>
    /// A business that runs at a loss counts as zero here, and the multipliers are left out: rates
    /// of 300 and -100 give 300.
    /// </summary>
    public BigInteger GetProfitPerHour() =>
        Sum(business => BigInteger.Max(0, business.GetProfit(UnixTime.Now)));

    /// <param name="multiplierValue">The added share: 0.5 pays half as much again.</param>
    public void AddBusinessIncomeMultiplier(string multiplierId, float multiplierValue)
    {
        if (multiplierValue <= 0 || string.IsNullOrEmpty(multiplierId))
            return;
        // Adding an id again replaces its value instead of stacking it.
        m_Data.BusinessIncomeMultipliers[multiplierId] = multiplierValue;
        Log.Info(
            $"[BusinessController] Added business income multiplier: {multiplierId} = {multiplierValue}"
        );
        UpdateTotalProfit();
    }

    public void RemoveBusinessIncomeMultiplier(string multiplierId)
    {
        if (string.IsNullOrEmpty(multiplierId) || !m_Data.BusinessIncomeMultipliers.Remove(multiplierId))
            return;
        Log.Info($"[BusinessController] Removed business income multiplier: {multiplierId}");
        UpdateTotalProfit();
    }

    private void SetUpIncome()
    {
        this.Listen<AddTotalProfitSignal, BigInteger>(AddTotalProfit);
        this.Listen<UpdateTotalProfitSignal>(UpdateTotalProfit);
        this.Listen<UpdateTotalBoostStatusSignal, bool>(m_Services.TotalBoost.SetBoostStatus);
        m_TotalIncomePanelController = new TotalIncomePanelController(
            m_Services,
            m_Data.TotalIncomeBoostData,
            m_View.IncomePanelView
        );
        // After the listener above is in place, because Init announces the saved boost's status
        // through that signal.
        m_TotalIncomePanelController.Init();
    }

    private void AddTotalProfit(BigInteger profit) => m_Data.TotalProfit += profit;

    /// <summary>
    /// Multiplies before dividing, so that whole cents are not lost early: a rate of 7200 over a
    /// step of 5 seconds gives 10. The business's own total gets the same amount that the caller
    /// pays out.
    /// </summary>
    private BigInteger PayStep(BaseBusiness business, long date)
    {
        BigInteger step = ApplyBusinessIncomeMultiplier(
            business.GetProfit(date) * StepSeconds / TimeSpan.SecondsPerHour
        );
        business.AddTotalProfit(step);
        return step;
    }

    private void OfflineProfit()
    {
        (long now, long last) = (UnixTime.Now, m_Data.LastGetProfit);
        // Read before TryClearData below, which sets the date to 0 once the boost has run out.
        long boostEnd = m_Data.TotalIncomeBoostData.IncomeBoostEndDate;
        // Game time never goes below the latest time seen, which no payment passes: a stamp ahead of it was never
        // paid up to, and is brought to now, paying nothing for the gap.
        m_Data.LastGetProfit = now;
        if (last > 0 && last < now)
        {
            // The sign is checked on the sum, so losses still reduce gains: 300 and -100 pay 200,
            // while 100 and -300 pay nothing.
            BigInteger sum = Sum(business =>
                ApplyBusinessIncomeMultiplier(business.OfflineProfit(now, boostEnd, last))
            );
            // Running costs are forgiven while the player is away.
            if (sum > 0)
                m_DollarCurrencyController.Add(sum);
        }
        m_TotalIncomePanelController?.TryClearData();
    }

    private BigInteger ApplyBusinessIncomeMultiplier(BigInteger amount)
    {
        // The shares add up and do not compound: 0.5 and 0.25 make 1.75, which turns 1000 into
        // 1750. Anything finer than a whole percent is cut off.
        float multiplier = 1 + m_Data.BusinessIncomeMultipliers.Values.Sum();
        return multiplier <= 1 ? amount : amount * (int)(multiplier * 100) / 100;
    }

    private void UpdateTotalProfit()
    {
        BigInteger total = Sum(business => ApplyBusinessIncomeMultiplier(business.GetProfit(UnixTime.Now)));
        // After the sum, whose GetProfit calls renew the ModifiedProfit that the boost panels
        // show.
        ForEach(static business => business.UpdateViews());
        m_View.IncomePanelView.SetHasMultipliers(m_Data.BusinessIncomeMultipliers.Count > 0);
        m_TotalIncomePanelController?.UpdateInterface(total);
        AvailableAlertsSecondUpdate();
    }

    private IEnumerator UpdateEverySecond()
    {
        object wait = Yield.RealSecondsOnBeat(1);
        while (true)
        {
            Log.Guard(SecondUpdate);
            yield return wait;
        }
    }

    private void SecondUpdate()
    {
        ForEach(static business => business.SecondUpdate());
        m_TotalIncomePanelController?.SecondUpdate();
        // The marks of ordinary categories depend on the balance, so the alerts are worked out
        // again only when it has moved.
        if (m_LastBalance == m_DollarCurrencyController.Value)
            return;
        m_LastBalance = m_DollarCurrencyController.Value;
        m_NewAlertManager?.SecondUpdate();
        AvailableAlertsSecondUpdate();
    }
}
