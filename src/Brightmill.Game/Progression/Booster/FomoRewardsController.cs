using System.Globalization;
using Brightmill.Game.Economy.Clicker;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.Booster.Views;
using Brightmill.Game.Progression.Quests;
using Brightmill.Game.Progression.Tutorial;
using Material.Icons;

namespace Brightmill.Game.Progression.Booster;

/// <summary>
/// Offers one booster at a time on the Earn page, each for a while and then a pause, in an endless rotation.
/// Nothing is saved: a restart begins at the first slot.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 260)]
public sealed class FomoRewardsController : StagedController
{
    public const string ConfigKey = "FomoRewardsConfig";
    public const string IncomeKey = "Income";
    public const string AutoClickerKey = "AutoClicker";
    public const string InstantIncomeKey = "InstantPassiveIncome";

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IncomeScreen m_IncomeScreen = null!;

    [Inject]
    private readonly QuestsController m_QuestsController = null!;

    [Inject]
    private readonly ITutorialController m_TutorialController = null!;

    [Inject]
    private readonly SkipItController m_SkipItController = null!;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    [Inject]
    private readonly AutoClickerController m_AutoClickerController = null!;

    [Inject]
    private readonly InstantIncomeController m_InstantIncomeController = null!;

    private readonly Dictionary<string, IFomoRewardBooster> m_Boosters = [];
    private readonly List<RewardInfo> m_Slots = [];
    private FomoRewardsDto? m_Config;
    private FomoRewardButton m_Button = null!;
    private Routine? m_SlotTimer;

    // On game time, so that a long frame or a stall leaves the countdown where the clock says.
    private DateTime m_SlotEnd;
    private int m_Current;

    // The booster that the button offers, and the one whose run it shows: its own, never another's.
    private string? m_Held;
    private string? m_Shown;

    // What runs, from whichever button: a run of the booster on offer is that offer's own.
    private readonly Dictionary<string, TimerStatus?> m_Running = [];
    private bool m_IsConfirmOpened;
    private LostFocusInfo? m_LostFocus;

    private bool IsOn => m_Config is not null && m_Slots.Count > 0;
    private bool IsBoosterRunning => m_Shown is not null;

    protected override void OnIniting()
    {
        m_Config = m_ConfigLoader.LoadConfig<FomoRewardsDto>(ConfigKey);
        if (
            m_Config is not { IsEnabled: true }
            || m_IncomeScreen.FomoRewardButton is not FomoRewardButton button
        )
        {
            m_Config = null;
            return;
        }
        m_Button = button;
        m_Button.SetActive(false);
        m_Button.Shown += OnButtonShown;
        m_Button.WentOutOfView += OnButtonHidden;
        // The tap boost keeps its own tile: the rotation offers it only now and then.
        m_IncomeScreen.FomoPanelHolder?.SetActive(true);
        CreateBoosters();
        BuildSlots();
        if (m_Slots.Sum(slot => slot.TotalTime) <= 0)
        {
            Log.Error(
                $"[FomoRewardsController] The rotation of {ConfigKey} lasts no time; the button stays hidden"
            );
            m_Slots.Clear();
            return;
        }
        m_IncomeScreen.SmallButtonViewHolder?.SetActive(m_QuestsController.IsRewardReceived);
        this.Listen<QuestsRewardClaimedSignal>(() => m_IncomeScreen.SmallButtonViewHolder?.SetActive(true));
        this.Listen<SkipItValueChangeSignal, int>(m_Button.SetTickets);
        // The confirm window is shared: once the player has answered the tile's, the next one open is another's.
        this.Listen<SkipItConfirmResultSignal, bool>(_ => m_IsConfirmOpened = false);
        this.Listen<SkipItConfirmCloseSignal>(() => m_IsConfirmOpened = false);
        this.Listen<CoreLoadedSignal>(() => StartRoutine(StartRotation()));
        m_ClickerController.TapIncomeChanged += ShowTapIncome;
        this.Listen<RewardStatusSignal, bool>(isReady => m_IncomeScreen.FomoPanel?.SetActive(isReady));
    }

    protected override void OnDestroyed()
    {
        StopSlotTimer();
        m_ClickerController.TapIncomeChanged -= ShowTapIncome;
        foreach (IFomoRewardBooster booster in m_Boosters.Values)
            booster.Dispose();
        base.OnDestroyed();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!IsOn || IsBoosterRunning)
            return;
        if (!hasFocus)
        {
            if (m_SlotTimer is null)
                return;
            m_LostFocus = new LostFocusInfo(m_Current, (int)SlotLeft(), UnixTime.Now);
            StopSlotTimer();
            return;
        }
        if (m_LostFocus is null)
        {
            // Until the tutorial ends the rotation waits for it, and starts then.
            if (m_TutorialController.IsTutorialCompleted(TutorialConstants.StartTutorialKey))
                SetUp(0, -1);
            return;
        }
        // A clock set back meanwhile lengthens no slot.
        long elapsed = Math.Max(0, UnixTime.Now - m_LostFocus.LostFocusTime);
        (int index, float remain) = CatchUp(m_LostFocus, elapsed);
        SetUp(index, remain);
    }

    /// <summary>Where the rotation stands after a time away: whole cycles first, so a year costs what an hour does.</summary>
    internal (int Index, float Remain) CatchUp(LostFocusInfo record, long elapsed)
    {
        if (elapsed <= record.RemainTime)
            return (record.Index, record.RemainTime - elapsed);
        elapsed -= record.RemainTime;
        long cycle = (long)m_Slots.Sum(slot => slot.TotalTime);
        elapsed %= cycle;
        int index = (record.Index + 1) % m_Slots.Count;
        while (elapsed > m_Slots[index].TotalTime)
        {
            elapsed -= (long)m_Slots[index].TotalTime;
            index = (index + 1) % m_Slots.Count;
        }
        return (index, m_Slots[index].TotalTime - elapsed);
    }

    private void CreateBoosters()
    {
        foreach (string key in m_Config!.RewardsKeys)
        {
            // Each booster's events carry its key: the button follows only the one it offers.
            void Started() => OnBoosterStarted(key);
            void Tick(TimerStatus status) => OnBoosterTick(key, status);
            void Ended() => OnBoosterEnded(key);
            IFomoRewardBooster? booster = key switch
            {
                IncomeKey => new ClickerBoosterFomoReward(m_ClickerController, Started, Tick, Ended),
                AutoClickerKey => new AutoClickerBoosterFomoReward(
                    m_AutoClickerController,
                    Started,
                    Tick,
                    Ended
                ),
                InstantIncomeKey => new InstantIncomeFomoReward(m_InstantIncomeController, Ended),
                _ => null,
            };
            if (booster is not null && m_Boosters.TryAdd(key, booster) is false)
                booster.Dispose();
        }
    }

    private void BuildSlots()
    {
        foreach (string key in m_Config!.RewardsKeys.Distinct())
        {
            FomoRewardInfoDto? record = m_Config.RewardsInfo.FirstOrDefault(info => info.Key == key);
            if (record is null)
            {
                Log.Error($"[FomoRewardsController] No look for \"{key}\" in {ConfigKey}");
                continue;
            }
            m_Slots.Add(new RewardInfo(key, record, record.ShowTime));
            m_Slots.Add(new RewardInfo(RewardInfo.DelayKey, null, m_Config.Delay));
        }
    }

    private IEnumerator StartRotation()
    {
        yield return Yield.Until(() =>
            m_TutorialController.IsTutorialCompleted(TutorialConstants.StartTutorialKey)
        );
        // A return from a minimised game may have set the rotation up meanwhile.
        if (m_SlotTimer is null && !IsBoosterRunning)
            SetUp(0, -1);
    }

    /// <param name="remainTime">Negative for the slot's whole length.</param>
    private void SetUp(int index, float remainTime, int skipped = 0)
    {
        if (!IsOn)
            return;
        StopSlotTimer();
        m_Current = index;
        m_Held = null;
        RewardInfo slot = m_Slots[index];
        float length = remainTime < 0 ? slot.TotalTime : remainTime;
        if (slot.IsPause)
        {
            if (m_IsConfirmOpened)
            {
                m_SkipItController.HideConfirmWindow();
                m_IsConfirmOpened = false;
            }
            m_Button.SetActive(false);
            StartSlotTimer(length);
            return;
        }
        if (!m_Boosters.TryGetValue(slot.Key, out IFomoRewardBooster? booster))
        {
            m_Button.SetActive(false);
            return;
        }
        if (!booster.CanBeShown())
        {
            // Nothing to offer now: try again after a pause rather than going round for ever.
            if (skipped + 1 >= m_Slots.Count / 2)
            {
                m_Button.SetActive(false);
                m_SlotTimer = StartRoutine(Retry(Math.Max(1, m_Config!.Delay)));
                return;
            }
            SetUp((m_Current + 2) % m_Slots.Count, -1, skipped + 1);
            return;
        }
        FomoRewardInfoDto look = slot.Dto!;
        m_Button.Init(
            new FomoRewardButtonInfo(
                OnTap,
                Color.Parse(look.ShadowColor),
                Color.Parse(look.GradientTop),
                Color.Parse(look.GradientBottom),
                slot.Key,
                GlyphOf(slot.Key),
                booster.GetText(),
                Color.Parse(look.TextColor),
                FormatTime(slot.TotalTime),
                TapValueText()
            )
        );
        m_Button.SetTickets(m_SkipItController.Count);
        m_Held = slot.Key;
        m_Button.SetActive(true);
        // Taken already from its own tile: the offer is running, and shows so until the run ends.
        if (m_Running.ContainsKey(slot.Key))
            ShowRun(slot.Key);
        else
            StartSlotTimer(length);
    }

    // The glyph of the booster's own tile beside the button; instant income, which has none, shows money paid.
    private static Sprite GlyphOf(string key) =>
        key switch
        {
            AutoClickerKey => Icons.Of(MaterialIconKind.Robot),
            InstantIncomeKey => Icons.Of(MaterialIconKind.Cash),
            _ => Icons.Boost,
        };

    // A routine, not a tween: the rotation never ends, and a tween would count as an animation for good.
    private void StartSlotTimer(float seconds)
    {
        m_SlotEnd = TimeMaster.Now.AddSeconds(Math.Max(0, seconds));
        ShowSlotTime(SlotLeft());
        RunSlotTimer();
    }

    // The bar counts down each second while it shows. Hidden, in a pause or behind another page, nothing of it needs
    // drawing until the slot ends or the bar shows again, so the wait rests whole.
    private void RunSlotTimer() => m_SlotTimer = StartRoutine(RunSlot(m_Button.ActiveInHierarchy));

    private IEnumerator RunSlot(bool isShown)
    {
        // A slot with nothing left moves on at the next frame, never within the call that set it up.
        yield return isShown
            ? GameWait.CountDown(SlotEnd, left => ShowSlot(left.TotalSeconds))
            : GameWait.Until(SlotEnd);
        m_SlotTimer = null;
        SetUp((m_Current + 1) % m_Slots.Count, -1);
    }

    // A clock set back meanwhile lengthens no slot beyond its length.
    private DateTime SlotEnd()
    {
        DateTime latest = TimeMaster.Now.AddSeconds(m_Slots[m_Current].TotalTime);
        if (m_SlotEnd > latest)
            m_SlotEnd = latest;
        return m_SlotEnd;
    }

    /// <summary>What is left of the slot to this moment, which the bar shows only to its last whole second.</summary>
    private float SlotLeft() => (float)Math.Max(0, (SlotEnd() - TimeMaster.Now).TotalSeconds);

    // The bar takes up the countdown where the clock stands.
    private void OnButtonShown()
    {
        if (m_Shown is { } key && m_Running.GetValueOrDefault(key) is { } left)
            OnBoosterTick(key, left);
        if (m_SlotTimer is null || IsBoosterRunning)
            return;
        StopSlotTimer();
        ShowSlot(SlotLeft());
        RunSlotTimer();
    }

    // Out of sight, the wait no longer wakes each second.
    private void OnButtonHidden()
    {
        // The scene going down hides the button too.
        if (m_SlotTimer is null || IsBoosterRunning || !ActiveInHierarchy)
            return;
        StopSlotTimer();
        RunSlotTimer();
    }

    private void ShowSlot(double left)
    {
        ShowSlotText();
        ShowSlotTime((float)left);
    }

    private void ShowSlotText()
    {
        RewardInfo slot = m_Slots[m_Current];
        if (m_Boosters.TryGetValue(slot.Key, out IFomoRewardBooster? booster) && !slot.IsPause)
            m_Button.SetInfoText(booster.GetText());
    }

    // A perk switched on mid-slot shows at once, not at the next second or turn.
    private void ShowTapIncome()
    {
        if (m_SlotTimer is not null && !IsBoosterRunning && !m_Slots[m_Current].IsPause)
            ShowSlotText();
        else if (m_Shown is { } key && m_Running.GetValueOrDefault(key) is { } left)
            OnBoosterTick(key, left);
    }

    private IEnumerator Retry(float seconds)
    {
        yield return Yield.Seconds(seconds);
        m_SlotTimer = null;
        SetUp(m_Current, -1);
    }

    private void ShowSlotTime(float left)
    {
        float length = m_Slots[m_Current].TotalTime;
        m_Button.SetProgress(FormatTime(left), length > 0 ? left / length : 0);
    }

    private void StopSlotTimer()
    {
        m_SlotTimer?.Stop();
        m_SlotTimer = null;
    }

    private void OnTap()
    {
        if (IsBoosterRunning || m_Slots[m_Current].IsPause)
            return;
        if (!m_Boosters.TryGetValue(m_Slots[m_Current].Key, out IFomoRewardBooster? booster))
            return;
        if (m_SkipItController.Count > 0)
            m_IsConfirmOpened = true;
        booster.Activate();
    }

    private void OnBoosterStarted(string key)
    {
        m_Running[key] = null;
        // Another booster's run is its own tile's news: the offer goes on as it was.
        if (IsOn && key == m_Held)
            ShowRun(key);
    }

    // The countdown shows with the run's first tick, so that no frame shows the last run's time.
    private void ShowRun(string key)
    {
        StopSlotTimer();
        m_Shown = key;
        if (m_Running.GetValueOrDefault(key) is { } left)
            OnBoosterTick(key, left);
    }

    // Behind another page the countdown is only remembered, and shown as the page comes back.
    private void OnBoosterTick(string key, TimerStatus status)
    {
        m_Running[key] = status;
        if (key != m_Shown || !m_Button.ActiveInHierarchy)
            return;
        // Read as the booster's own tile reads it, so the two never stand a second apart.
        m_Button.SetTimer(Countdown.Format(status.TimeLeft), TapValueText());
        if (!m_Button.IsCounting)
            m_Button.SetTimerState();
    }

    private void OnBoosterEnded(string key)
    {
        m_Running.Remove(key);
        // The end of the run shown, or the instant payment of the one on offer.
        if (!IsOn || key != m_Held || (IsBoosterRunning && key != m_Shown))
            return;
        m_Shown = null;
        m_Button.SetDefaultState();
        SetUp((m_Current + 1) % m_Slots.Count, -1);
    }

    private string TapValueText() =>
        $"{DollarStringFormatter.Format(m_ClickerController.GetTapIncome())} {LocalizeStub.Localize("per_click")}";

    /// <summary>Rounded up, so that a minute's slot starts at 1:01 and ends at 0:01.</summary>
    internal static string FormatTime(float seconds)
    {
        int whole = (int)seconds + 1;
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}", whole / 60, whole % 60);
    }
}
