/*
 * Checks the waits that end at a moment on the game clock, by running small coroutines on a
 * sandbox scene and moving its time by hand. Each coroutine captures local variables that the test
 * reads or changes between steps. The end is passed as a function, so a wait can follow a moment
 * that moves while it is running.
 */
namespace Brightmill.Tests.Framework;

public sealed class DueTimerTests : IDisposable
{
    private readonly Sandbox m_Box = new();

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void A_past_due_wait_fires_once_on_the_next_frame_and_its_successor_waits_for_its_own_end()
    {
        int fired = 0;
        DateTime end = TimeMaster.Now.AddHours(-3);
        IEnumerator Daily()
        {
            while (true)
            {
                yield return GameWait.Until(() => end);
                fired++;
                // Has to move before the loop waits again. With the end still three hours past,
                // each of the five frames could fire.
                end = TimeMaster.Now.AddDays(1);
            }
        }

        m_Box.Scene.StartRoutine(Daily());
        Assert.Equal(0, fired);
        m_Box.Frames(5);
        Assert.Equal(1, fired);

        m_Box.Step(TimeSpan.FromDays(1));
        m_Box.Frames(5);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void An_owner_that_restarts_itself_on_a_moment_still_past_fires_a_frame_apart_instead_of_recursing()
    {
        int fired = 0;
        DateTime past = TimeMaster.Now.AddDays(-2);
        void Restart() => m_Box.Scene.StartRoutine(Once());
        IEnumerator Once()
        {
            // Must yield even though the moment is past. If it went straight on, Restart would
            // start the next routine from inside this one without end.
            yield return GameWait.Until(() => past);
            fired++;
            Restart();
        }

        Restart();
        m_Box.Frames(3);

        Assert.Equal(3, fired);
    }

    [Fact]
    public void The_time_left_is_told_each_second_and_an_end_moved_meanwhile_is_followed()
    {
        List<int> told = [];
        DateTime end = TimeMaster.Now.AddSeconds(3);
        bool isDone = false;
        IEnumerator Count()
        {
            yield return GameWait.Until(() => end, left => told.Add((int)Math.Ceiling(left.TotalSeconds)));
            isDone = true;
        }

        m_Box.Scene.StartRoutine(Count());
        m_Box.Wait(1.5);
        // Moves the end from 3 s to 5 s after the start, at 1.5 s. By then 3 and 2 are told; the
        // next whole seconds leave 3, 2 and 1. At 4.5 s the wait is still on, and at 5.1 s it is
        // over.
        end = end.AddSeconds(2);
        m_Box.Wait(3);
        Assert.False(isDone);
        m_Box.Wait(0.6);

        Assert.True(isDone);
        Assert.Equal([3, 2, 3, 2, 1], told);
    }

    [Fact]
    public void A_countdown_to_the_second_wakes_once_for_each_second_that_it_shows()
    {
        // Shown as the whole seconds left plus one, so a countdown of 5 s reads 6 at its very start.
        List<int> shown = [];
        DateTime end = TimeMaster.Now.AddSeconds(5);
        IEnumerator Count()
        {
            // The cast drops the fraction: exactly 5 s left gives 6, 4.99 s gives 5 and anything
            // under 1 s gives 1. The number thus changes just after each whole second, not on it.
            yield return GameWait.CountDown(() => end, left => shown.Add((int)left.TotalSeconds + 1));
        }

        m_Box.Scene.StartRoutine(Count());
        // As the window's loop does: a frame only when something is due.
        int frames = m_Box.Rest(6);

        Assert.Equal([6, 5, 4, 3, 2, 1], shown);
        // After the opening 6 come five changes and the end, so about six wakes. Running a frame
        // continuously for six seconds would go far over the limit.
        Assert.InRange(frames, 6, 8);
    }
}
