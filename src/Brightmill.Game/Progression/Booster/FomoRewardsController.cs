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

    // The slot's time left as of the start of the step under way.
    private float m_SlotLeft;
    private double m_StepStart;
    private bool m_IsCountingDown;
    private TimerStatus? m_BoosterLeft;
    private int m_Current;
    private bool m_IsBoosterRunning;
    private bool m_IsConfirmOpened;
    private LostFocusInfo? m_LostFocus;

    private bool IsOn => m_Config is not null && m_Slots.Count > 0;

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
        if (!IsOn || m_IsBoosterRunning)
            return;
        if (!hasFocus)
        {
            if (m_SlotTimer is null)
                return;
            m_LostFocus = new LostFocusInfo(m_Current, (int)TrueSlotLeft(), UnixTime.Now);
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
            IFomoRewardBooster? booster = key switch
            {
                IncomeKey => new ClickerBoosterFomoReward(
                    m_ClickerController,
                    OnBoosterStarted,
                    OnBoosterTick,
                    OnBoosterEnded
                ),
                AutoClickerKey => new AutoClickerBoosterFomoReward(
                    m_AutoClickerController,
                    OnBoosterStarted,
                    OnBoosterTick,
                    OnBoosterEnded
                ),
                InstantIncomeKey => new InstantIncomeFomoReward(m_InstantIncomeController, OnBoosterEnded),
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
        if (m_SlotTimer is null && !m_IsBoosterRunning)
            SetUp(0, -1);
    }

    /// <param name="remainTime">Negative for the slot's whole length.</param>
    private void SetUp(int index, float remainTime, int skipped = 0)
    {
        if (!IsOn)
            return;
        StopSlotTimer();
        m_Current = index;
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
        m_Button.SetActive(true);
        StartSlotTimer(length);
    }

    // The glyph of the booster's own tile beside the button.
    private static Sprite GlyphOf(string key) =>
        key switch
        {
            AutoClickerKey => Icons.Of(MaterialIconKind.Robot),
            InstantIncomeKey => Icons.Earn,
            _ => Icons.Boost,
        };

    // A routine, not a tween: the rotation never ends, and a tween would count as an animation for good.
    private void StartSlotTimer(float seconds)
    {
        m_SlotLeft = seconds;
        m_StepStart = FrameClock.Time;
        ShowSlotTime();
        m_SlotTimer = StartRoutine(RunSlot());
    }

    // The bar counts down each second while it shows. Hidden, in a pause or behind another page, nothing of it needs
    // drawing until the slot ends or the bar shows again.
    private IEnumerator RunSlot()
    {
        // A slot with nothing left moves on at the next frame, never within the call that set it up.
        if (m_SlotLeft <= 0)
            yield return null;
        while (m_SlotLeft > 0)
        {
            m_IsCountingDown = m_Button.ActiveInHierarchy;
            float step = m_IsCountingDown ? Math.Min(1, m_SlotLeft) : m_SlotLeft;
            yield return Yield.Seconds(step - (FrameClock.Time - m_StepStart));
            m_SlotLeft -= step;
            m_StepStart = FrameClock.Time;
            ShowSlot();
        }
        m_SlotTimer = null;
        SetUp((m_Current + 1) % m_Slots.Count, -1);
    }

    /// <summary>What is left of the slot to this moment, which the bar shows only to its last whole second.</summary>
    private float TrueSlotLeft() => Math.Max(0, m_SlotLeft - (float)(FrameClock.Time - m_StepStart));

    /// <summary>The whole seconds of the slot that went by since the bar was last brought up to date.</summary>
    private float HiddenSecondsPassed() =>
        m_IsCountingDown ? 0 : Math.Min(m_SlotLeft, MathF.Floor((float)(FrameClock.Time - m_StepStart)));

    // The bar takes up the countdown where it would stand had it shown all along.
    private void OnButtonShown()
    {
        if (m_IsBoosterRunning && m_BoosterLeft is { } left)
            OnBoosterTick(left);
        if (m_SlotTimer is null || m_IsCountingDown || m_IsBoosterRunning)
            return;
        float passed = HiddenSecondsPassed();
        StopSlotTimer();
        m_SlotLeft -= passed;
        m_StepStart += passed;
        ShowSlot();
        m_SlotTimer = StartRoutine(RunSlot());
    }

    private void ShowSlot()
    {
        ShowSlotText();
        ShowSlotTime();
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
        if (m_SlotTimer is not null && !m_IsBoosterRunning && !m_Slots[m_Current].IsPause)
            ShowSlotText();
        else if (m_IsBoosterRunning && m_BoosterLeft is { } left)
            OnBoosterTick(left);
    }

    private IEnumerator Retry(float seconds)
    {
        yield return Yield.Seconds(seconds);
        m_SlotTimer = null;
        SetUp(m_Current, -1);
    }

    private void ShowSlotTime()
    {
        float length = m_Slots[m_Current].TotalTime;
        m_Button.SetProgress(FormatTime(m_SlotLeft), length > 0 ? m_SlotLeft / length : 0);
    }

    private void StopSlotTimer()
    {
        m_SlotTimer?.Stop();
        m_SlotTimer = null;
    }

    private void OnTap()
    {
        if (m_IsBoosterRunning || m_Slots[m_Current].IsPause)
            return;
        if (!m_Boosters.TryGetValue(m_Slots[m_Current].Key, out IFomoRewardBooster? booster))
            return;
        if (m_SkipItController.Count > 0)
            m_IsConfirmOpened = true;
        booster.Activate();
    }

    private void OnBoosterStarted()
    {
        if (!IsOn)
            return;
        StopSlotTimer();
        m_IsBoosterRunning = true;
        m_Button.SetActive(true);
        m_Button.SetTimerState();
    }

    // Behind another page the countdown is only remembered, and shown as the page comes back.
    private void OnBoosterTick(TimerStatus status)
    {
        m_BoosterLeft = status;
        if (m_IsBoosterRunning && m_Button.ActiveInHierarchy)
            m_Button.SetTimer(FormatTime(status.TimeLeft), TapValueText());
    }

    private void OnBoosterEnded()
    {
        if (!IsOn)
            return;
        m_IsBoosterRunning = false;
        m_BoosterLeft = null;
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
