/*
 * Moves the saved bonus calendar on as game days end, opens its window and pays the day's reward.
 * OnIniting calls Init, which either waits for the tutorial, to be called again by
 * StartDailyBonusReward, or sets up the listeners, the date rules and the window. LoadTimer then
 * starts CountDown, which ends in OnTimerComplete, and that calls LoadTimer for the following day.
 * The saved data is shared: DailyBonusDateController changes its day and date, the window reads
 * it, and the window's collect button reaches AddReward through a signal.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Progression.DailyBonus.Views;
using Brightmill.Game.Progression.Tutorial;

namespace Brightmill.Game.Progression.DailyBonus;

/// <summary>
/// A calendar of weeks with a reward of gold or diamonds each game day, taken once. A missed game day starts it
/// over at week 1, day 1. It is switched on once the start tutorial is done.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class DailyBonusController(HubButton? button) : StagedController
{
    public const string ConfigKey = "DailyBonusJson";

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IconController m_IconController = null!;

    [Inject]
    private readonly GoldCurrencyController m_Gold = null!;

    [Inject]
    private readonly DiamondCurrencyController m_Diamonds = null!;

    [Inject]
    private readonly TutorialController m_Tutorial = null!;

    private DailyBonusData? m_Data;
    private WeeksBonusDto? m_Config;
    private DailyBonusDateController? m_Dates;
    private ManagedWindow<DailyBonusWindow>? m_Window;
    private Routine? m_Countdown;
    /// <summary>
    /// True from a successful OpenWindow until the window closes; OnTimerComplete uses it to choose
    /// between redrawing and opening.
    /// </summary>
    private bool m_WindowActive;

    protected override void OnIniting()
    {
        button?.SetActive(false);
        button?.OnClick(() => EventManager.Trigger<OpenDailyRewardsWindowSignal>());
        Init();
    }

    /// <summary>
    /// Runs a second time after the tutorial. The first pass has then returned before the listeners
    /// and the window below, so they are registered only once.
    /// </summary>
    private void Init()
    {
        m_Data = m_DataManager.GetData<DailyBonusData>();
        if (m_Data is null)
        {
            Log.Error("[DailyBonusController] Daily bonus data not found. So feature is off");
            return;
        }
        if (!m_Data.FirstTasksCompleted)
        {
            // Listens before the routine starts, so that the signal it raises finds its listener
            // even if the tutorial is already done.
            this.Listen<SetDailyBonusRewardActiveSignal>(StartDailyBonusReward);
            StartRoutine(WaitForTutorial());
            return;
        }
        this.Listen<OpenDailyRewardsWindowSignal>(OpenWindow);
        this.Listen<GetFocusSignal>(LoadTimer);
        this.Listen<GameClockSettledSignal>(LoadTimer);
        this.Listen<ClockMovedBackSignal, long>(_ => LoadTimer());
        this.Listen<AddDailyRewardSignal>(AddReward);
        this.Listen<UpdateDailyButtonSignal, string>(text => button?.Caption.Text = text);
        m_Config = m_ConfigLoader.LoadLocalConfig<WeeksBonusDto>(ConfigKey).Object;
        if (m_Config is null)
        {
            Log.Error("[DailyBonusController] DailyBonusJson not loaded");
            return;
        }
        m_Dates = new DailyBonusDateController(m_Data, m_Config);
        // The order matters: a new save first gets week 1, day 0 and its next date, then the saved
        // place is clamped to the table, and only then does the window read it. With 4 weeks in
        // the table, a saved week 9 becomes 4.
        if (m_Data.WasCreatedJustNow)
            m_Dates.CreateNewDailyRewardsData();
        foreach (string change in m_Dates.KeepWithinTable())
            Log.Warning($"[DailyBonusController] {nameof(DailyBonusData)} mended: {change}");
        m_Window = this.DeclareWindow<DailyBonusWindow>(
            DailyBonusWindow.Key,
            window => window.OnClosed(CloseWindow)
        );
        m_Window.View.Init(m_IconController, m_Data, m_Config);
        button?.SetActive(true);
        LoadTimer();
        EventManager.Trigger<SetDailyBonusButtonActiveSignal>();
        // A new save comes here with the flag unset, and OnTimerComplete moves it from day 0 to
        // day 1. Once the window has opened, a later start on the same game day finds the flag set
        // and does not advance again.
        if (!m_Data.WindowWasAlreadyOpenToday)
        {
            OpenWindow();
            OnTimerComplete();
        }
    }

    // The calendar comes with the end of the tutorial, or at once for a player who gets none.
    private IEnumerator WaitForTutorial()
    {
        yield return Yield.Until(() => m_Tutorial.IsTutorialCompleted(TutorialConstants.StartTutorialKey));
        EventManager.Trigger<SetDailyBonusRewardActiveSignal>();
    }

    private void StartDailyBonusReward()
    {
        this.StopListen<SetDailyBonusRewardActiveSignal>();
        m_Data!.FirstTasksCompleted = true;
        Init();
    }

    private void LoadTimer()
    {
        // The focus and clock signals are listened to before the table is loaded, so they can
        // arrive with no rules to count by.
        if (m_Data is null || m_Dates is null)
            return;
        // A day stamped by a clock that was ahead begins at the next boundary instead; judged only by the clock
        // that the run keeps, as the device's may lie days behind the time server's answer still to come.
        if (ServerTimeController.IsSettled && m_Data.DateToUpdate.Value > m_Dates.GetDateToNextUpdate())
            m_Data.DateToUpdate = new RefDateTime(m_Dates.GetDateToNextUpdate());
        // Only one countdown may run, since each one that ends moves the calendar on by a day.
        m_Countdown?.Stop();
        m_Countdown = StartRoutine(CountDown());
    }

    // A routine rather than a timer: it runs all day, and a timer counts as an animation while it lasts.
    private IEnumerator CountDown()
    {
        yield return GameWait.Until(
            () => m_Data!.DateToUpdate.Value,
            left => EventManager.Trigger<UpdateDailyButtonSignal, string>(FormatLeft(left))
        );
        // Cleared first, because OnTimerComplete calls LoadTimer, which would otherwise stop the
        // very routine it is running in.
        m_Countdown = null;
        OnTimerComplete();
    }

    private static string FormatLeft(TimeSpan left)
    {
        // The added second rounds a part of a second up, while minutes are cut: 7384.5 seconds
        // left become 7385, shown as 2 hours and 3 minutes.
        int seconds = (int)left.TotalSeconds + 1;
        return $"{seconds / 3600}{LocalizeStub.Localize("hours")} {seconds / 60 % 60}{LocalizeStub.Localize("minutes")}";
    }

    private void OnTimerComplete()
    {
        // The check must come first: after a missed day it puts the calendar at week 1, day 0,
        // which the next call turns into day 1. In a table of 7 days, day 7 of week 1 becomes day
        // 1 of week 2.
        m_Dates!.CheckDailyRewardStatus();
        m_Dates.SetNextDailyRewardData();
        if (m_WindowActive)
        {
            m_Window!.View.UpdateWindow();
            // SetNextDailyRewardData has just cleared this flag, and a window that is already open
            // does not go through OpenWindow, which would set it.
            m_Data!.WindowWasAlreadyOpenToday = true;
        }
        else
            OpenWindow();
        LoadTimer();
    }

    private void OpenWindow()
    {
        if (m_Window is null)
            return;
        m_Window.View.BuildWindow();
        m_Window.View.ShowHoldings(m_Gold.GetValue(), m_Diamonds.GetValue());
        if (!m_Window.OpenIfDeclared())
            return;
        m_Data!.WindowWasAlreadyOpenToday = true;
        m_WindowActive = true;
    }

    private void CloseWindow() => m_WindowActive = false;

    private void AddReward()
    {
        // Today is null on day 0 or outside the table, and nothing is paid then.
        if (m_Data!.RewardWasAlreadyCollected || m_Dates!.Today() is not { } day)
            return;
        switch (day.RewardCategory)
        {
            case "Soft":
                m_Gold.Add(day.RewardValue);
                break;
            case "Hard":
                m_Diamonds.Add(day.RewardValue);
                break;
            default:
                Log.Error("[DailyBonusController] Wrong reward type, check json");
                // Leaves before the reward is marked as collected, so an unknown category does not
                // use up the day.
                return;
        }
        m_Data.RewardWasAlreadyCollected = true;
        // Drawn after the flag is set, so that today is ticked and the collected button takes the
        // place of the other.
        m_Window?.View.BuildWindow();
        m_Window?.View.ShowHoldings(m_Gold.GetValue(), m_Diamonds.GetValue());
        AnalyticMaster
            .Event("dailyreward/complete")
            .Where("dayN", m_Data.CurrentDayIndex)
            .Where("item", day.RewardCategory)
            .Where("total7days", m_Data.Total7DaysReward)
            .Submit();
    }
}
