using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Clicker;

public interface IClickerBoost
{
    bool IsActive { get; }
}

/// <summary>A timed help with tapping, bought with a ticket or an ad. Its time passes only while the game has focus.</summary>
public abstract class ClickerBoost : StagedController, IClickerBoost, ISkipItModule
{
    public const string SkipItKey = "MainScreen";

    [Inject]
    private readonly ISkipItAvailability m_SkipItAvailability = null!;

    private TweenTimer? m_Timer;
    private float m_RemainTime;

    public event Action? ActivationEvent;
    public event Action<TimerStatus>? TimerTickEvent;
    public event Action? TimerEndEvent;

    public bool IsActive { get; private set; }

    protected abstract float TickSeconds { get; }

    public void InitSkipItView()
    {
        void Refresh() => UpdateSkipItView(m_SkipItAvailability.CheckSkipItStatus(SkipItKey));
        this.Listen<SkipItValueChangeSignal, int>(_ => Refresh());
        Refresh();
    }

    public abstract void UpdateSkipItView(int count);

    /// <summary>Starts a run of that length once the player has paid for it. Does nothing during a run.</summary>
    protected void Request(string place, string reason, float seconds) =>
        m_SkipItAvailability.RequestReward(
            new RewardRequest(SkipItKey, place, reason, () => Start(seconds))
            {
                Confirm = true,
                IsStillValid = () => !IsActive && !IsDestroyed,
            }
        );

    /// <summary>A run has started or ended.</summary>
    protected abstract void OnActiveChanged();

    protected abstract void OnTick(TimerStatus status);

    /// <summary>The seconds with which an interrupted run goes on.</summary>
    protected virtual float TimeLeftOf(TweenTimer timer) =>
        timer.CurrentTimeStatus.TimeEnd - timer.CurrentTime;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!IsActive || m_Timer is null)
            return;
        if (hasFocus)
            CountDown(m_RemainTime);
        else
        {
            m_RemainTime = TimeLeftOf(m_Timer);
            m_Timer.Kill();
        }
    }

    protected override void OnDestroyed() => m_Timer?.Kill();

    private void Start(float seconds)
    {
        (IsActive, m_RemainTime) = (true, seconds);
        OnActiveChanged();
        ActivationEvent?.Invoke();
        CountDown(seconds);
    }

    private void CountDown(float seconds)
    {
        m_Timer?.Kill();
        m_Timer = new TweenTimer(new RefTimer(seconds), End, Tick, TickSeconds);
    }

    private void Tick(TimerStatus status)
    {
        OnTick(status);
        // Thrown into the timer, a listener's failure would stop it and leave the run on for good.
        Log.Guard(TimerTickEvent, status);
    }

    private void End()
    {
        IsActive = false;
        OnActiveChanged();
        TimerEndEvent?.Invoke();
    }
}
