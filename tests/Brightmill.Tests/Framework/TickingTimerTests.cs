/*
 * Runs a timer with one-second ticks in a sandbox whose time the tests step by hand, and compares
 * the exact sequence its listener heard. The constructor attaches the listener before a test calls
 * Run, because the first tick comes with Run itself. Dispose closes the sandbox after each test.
 */
using Brightmill.Game.Framework.Ticking;
using Timer = Brightmill.Game.Framework.Ticking.Timer;

namespace Brightmill.Tests.Framework;

public sealed class TickingTimerTests : IDisposable
{
    private static readonly TimeSpan s_Second = TimeSpan.FromSeconds(1);

    private readonly Sandbox m_Box = new();
    private readonly Listener m_Listener = new();
    private readonly Timer m_Timer;

    public TickingTimerTests()
    {
        m_Timer = new Timer(new TimerArgs(CoroutineProvider.Instance, s_Second));
        m_Timer.Attach((ITimerListener)m_Listener);
    }

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void A_pause_withholds_the_ticks_but_does_not_move_the_end()
    {
        // The waits add up to 1.5 + 2 + 2.5 = 6 seconds, the length given here, so the pause
        // counts towards the end. At Continue 2.5 seconds are left, and the first step of 0.25 is
        // heard as 2.25.
        m_Timer.Run(6 * s_Second);
        m_Box.Wait(1.5, 0.25);
        m_Timer.Pause();
        m_Box.Wait(2, 0.25);
        m_Timer.Continue();
        m_Box.Wait(2.5, 0.25);

        Assert.Equal(["6", "5", "2.25", "2", "1.75", "1", "done"], m_Listener.Heard);
    }

    [Fact]
    public void Running_again_replaces_the_countdown()
    {
        m_Timer.Run(2 * s_Second);
        // No wait lies between the runs, so "2" and "1" are the ticks each gives at once; a
        // surviving first countdown would add a second "done".
        m_Timer.Run(s_Second);

        m_Box.Wait(3, 0.25);

        Assert.Equal(["2", "1", "done"], m_Listener.Heard);
    }

    [Fact]
    public void Intervals_that_cannot_work_are_refused()
    {
        Assert.ThrowsAny<ArgumentException>(() =>
            new Timer(new TimerArgs(CoroutineProvider.Instance, s_Second, 2 * s_Second))
        );
        Assert.ThrowsAny<ArgumentException>(() =>
            new Timer(new TimerArgs(CoroutineProvider.Instance, TimeSpan.Zero))
        );

        // Half a second is shorter than the one-second interval: the run completes at once,
        // without a tick, and logs an error.
        m_Timer.Run(s_Second / 2);

        Assert.Equal(["done"], m_Listener.Heard);
        m_Box.ExpectError("Can't run timer!");
    }

    private sealed class Listener : ITimerListener
    {
        public List<string> Heard { get; } = [];

        public void Tick(TimeSpan timeLeft) => Heard.Add($"{timeLeft.TotalSeconds}");

        public void OnTimerCompleted() => Heard.Add("done");
    }
}
