using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Economy.Clicker;

public interface IClickerBoost
{
    bool IsActive { get; }
}

/// <summary>A timed help with tapping, bought with a ticket or an ad.</summary>
public abstract class ClickerBoost : StagedController, IClickerBoost, ISkipItModule
{
    public const string SkipItKey = "MainScreen";

    [Inject]
    private readonly ISkipItAvailability m_SkipItAvailability = null!;

    private TweenTimer? m_Timer;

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

    protected override void OnDestroyed() => m_Timer?.Kill();

    private void Start(float seconds)
    {
        IsActive = true;
        OnActiveChanged();
        Log.Guard(ActivationEvent);
        // The timer stands still while the game is minimised, which is all the pause that a run needs.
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
