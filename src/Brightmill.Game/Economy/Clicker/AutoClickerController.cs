using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>Taps for the player for a while. A run does not outlast the scene.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 125)]
public sealed class AutoClickerController : ClickerBoost
{
    private const string ConfigKey = "AutoClickerConfigJson";
    private const double PressSeconds = 0.5;

    [Inject]
    private readonly ClickerController m_ClickerController = null!;

    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly EarnPage m_Page = null!;

    private AutoClickerData m_Data = new();

    // Null while the auto-clicker is off.
    private AutoClickerDto? m_Config;
    private bool m_RewardIsReady;

    // The intervals of the run paid so far, counted as its countdown counts its ticks.
    private long m_IntervalsPaid;

    /// <summary>Seconds of one run.</summary>
    public long Duration => m_Config?.Time ?? 0;

    protected override float TickSeconds => m_Config?.Frequency ?? 0;

    private AutoClickerButton Button => m_Page.AutoClickerButton;

    public override void UpdateSkipItView(int count) => Button.UpdateView(count);

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<AutoClickerData>();
        m_Data.RemainingTime = 0;
        if (
            m_ConfigLoader.LoadLocalConfig<AutoClickerDto>(ConfigKey).Object
            is not { Time: > 0, Frequency: > 0 } config
        )
        {
            Log.Error($"[AutoClickerController] {ConfigKey} is missing or incomplete. So feature is off");
            return;
        }
        // With the clicker off, a run would take a ticket and pay nothing.
        if (m_ClickerController.GetClickValue().IsZero)
            return;

        m_Config = config;
        // A run lasts no longer than the table's length from now.
        m_Data.EndDate = Math.Min(m_Data.EndDate, UnixTime.Now + Duration);
        m_RewardIsReady = m_AdsController.IsRewardReady;
        Button.SetDuration(Duration);
        RefreshButton();
        InitSkipItView();
        this.Listen<ActiveAutoClickerSignal>(() => Request("autoclicker", "activate_autoclicker", Duration));
    }

    protected override double UpdateRest =>
        m_Config is not null && m_RewardIsReady != m_AdsController.IsRewardReady
            ? 0
            : double.PositiveInfinity;

    protected override void OnUpdate()
    {
        if (m_Config is null || m_RewardIsReady == m_AdsController.IsRewardReady)
            return;
        m_RewardIsReady = !m_RewardIsReady;
        RefreshButton();
    }

    protected override void OnActiveChanged()
    {
        m_Data.RemainingTime = IsActive ? Duration : 0;
        m_IntervalsPaid = -1;
        RefreshButton();
    }

    protected override void OnTick(TimerStatus status)
    {
        // The tick's own time left, not the last one's: after a long frame that would be from before it.
        m_Data.RemainingTime = status.TimeLeft;
        Button.UpdateTimer(status.TimeLeft);
        // A long frame passes several intervals in one tick, and each is a tap that the run owes.
        long intervals = (long)MathF.Truncate(status.Time / TickSeconds);
        m_ClickerController.Click(Math.Max(1, intervals - m_IntervalsPaid));
        m_IntervalsPaid = intervals;
        StartRoutine(PressCoin(m_Page.ClickerCircle));
        m_Data.LastClickDate = UnixTime.Now;
    }

    private static IEnumerator PressCoin(ClickerAnimation coin)
    {
        coin.Press();
        yield return Yield.Seconds(PressSeconds);
        coin.Release();
    }

    private void RefreshButton()
    {
        Button.SetActive(IsActive || m_RewardIsReady);
        Button.UpdateInterface(IsActive);
    }
}
