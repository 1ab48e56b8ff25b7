/*
 * Adapts three boosters to one interface, so that the rotation can offer, describe and start them
 * alike. The two timed ones share a base class that attaches the caller's callbacks to the
 * booster's start, tick and end events; instant income reports only its completion. Subscription
 * happens in the constructors, so an adapter reports from its creation until Dispose, whether or
 * not its own Activate was called.
 */
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Income;

namespace Brightmill.Game.Progression.Booster;

/// <summary>A booster that the button can offer. It reports its runs from every button that starts them.</summary>
public interface IFomoRewardBooster : IDisposable
{
    void Activate();

    string GetText();

    bool CanBeShown();
}

/// <summary>Passes a timed booster's start, ticks and end to the rotation.</summary>
public abstract class TimedFomoReward : IFomoRewardBooster
{
    private readonly ClickerBoost m_Boost;
    /// <summary>
    /// Kept so that Dispose can remove the very delegates that the constructor attached.
    /// </summary>
    private readonly Action m_Started;
    private readonly Action<TimerStatus> m_Tick;
    private readonly Action m_Ended;

    protected TimedFomoReward(ClickerBoost boost, Action started, Action<TimerStatus> tick, Action ended)
    {
        (m_Boost, m_Started, m_Tick, m_Ended) = (boost, started, tick, ended);
        boost.ActivationEvent += started;
        boost.TimerTickEvent += tick;
        boost.TimerEndEvent += ended;
    }

    public abstract void Activate();

    public abstract string GetText();

    /// <summary>
    /// A boost already running still counts as showable; only a destroyed one is passed over.
    /// </summary>
    public bool CanBeShown() => !m_Boost.IsDestroyed;

    public void Dispose()
    {
        m_Boost.ActivationEvent -= m_Started;
        m_Boost.TimerTickEvent -= m_Tick;
        m_Boost.TimerEndEvent -= m_Ended;
    }
}

public sealed class ClickerBoosterFomoReward(
    ClickerController clicker,
    Action started,
    Action<TimerStatus> tick,
    Action ended
) : TimedFomoReward(clicker, started, tick, ended)
{
    public override void Activate() => clicker.OnClickReward();

    /// <summary>
    /// Built anew at each call, so a caller that refreshes the text picks up a changed boosted
    /// income.
    /// </summary>
    public override string GetText() =>
        $"{DollarStringFormatter.Format(clicker.GetBoostTapIncome())} {LocalizeStub.Localize("per_click")} {LocalizeStub.Localize("reward_button_description")}";
}

public sealed class AutoClickerBoosterFomoReward(
    AutoClickerController autoClicker,
    Action started,
    Action<TimerStatus> tick,
    Action ended
) : TimedFomoReward(autoClicker, started, tick, ended)
{
    /// <summary>
    /// Starts by signal; the controller passed in supplies the duration for the text and the events
    /// for the base class.
    /// </summary>
    public override void Activate() => EventManager.Trigger<ActiveAutoClickerSignal>();

    public override string GetText() => LocalizeStub.Localize("auto_clicker", autoClicker.Duration);
}

public sealed class InstantIncomeFomoReward : IFomoRewardBooster
{
    private readonly InstantIncomeController m_InstantIncome;
    private readonly Action m_Ended;

    public InstantIncomeFomoReward(InstantIncomeController instantIncome, Action ended)
    {
        (m_InstantIncome, m_Ended) = (instantIncome, ended);
        instantIncome.CompleteEvent += ended;
    }

    public void Activate() => m_InstantIncome.Activate();

    public string GetText() =>
        LocalizeStub.Localize("reward/right_now_2", InstantIncomeController.TimePeriodInMinutes);

    /// <summary>
    /// With no profit to pay out there is nothing to offer, and the rotation moves past this
    /// booster.
    /// </summary>
    public bool CanBeShown() => m_InstantIncome.GetTotalProfit() > 0;

    public void Dispose() => m_InstantIncome.CompleteEvent -= m_Ended;
}
