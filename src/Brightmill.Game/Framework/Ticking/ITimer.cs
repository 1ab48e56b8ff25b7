namespace Brightmill.Game.Framework.Ticking;

public interface ITimer
{
    void Run(TimeSpan duration);

    /// <summary>Ends the countdown without telling anyone.</summary>
    void Stop();

    /// <summary>Withholds the notices; the countdown goes on.</summary>
    void Pause();
    void Continue();
    void Attach(ITimerListener? listener);
    void Attach(ITimerCompleteListener? listener);
    void Detach(ITimerListener listener);
    void Detach(ITimerCompleteListener listener);

    /// <summary>Ends the countdown now, as if it had run out.</summary>
    void Complete();
}

public interface ITimerTickListener
{
    void Tick(TimeSpan timeLeft);
}

public interface ITimerCompleteListener
{
    void OnTimerCompleted();
}

public interface ITimerListener : ITimerTickListener, ITimerCompleteListener;

public sealed class GenericTimerTickListener(Action<TimeSpan>? doAfter) : ITimerTickListener
{
    public void Tick(TimeSpan timeLeft) => doAfter?.Invoke(timeLeft);
}

/// <param name="UpdateTimerInterval">The wait between checks; null checks every frame.</param>
public sealed record TimerArgs(
    ICoroutineRunner CoroutineRunner,
    TimeSpan TickInterval,
    TimeSpan? UpdateTimerInterval = null
);
