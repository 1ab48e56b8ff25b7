/*
 * Checks tween timing, loops, sequences and lifetime on one shared number, m_Value. MoveTo builds
 * a linear one-second tween of it, so the expected values can be worked out by hand, and callbacks
 * note their order in Events. Several tests use frames longer than the tweens themselves, so that
 * delays, loop ends and callbacks fall within one step and must still come out right.
 */
namespace Brightmill.Tests.Engine;

public sealed class TweenTests : EngineFixture
{
    private float m_Value;

    [Theory]
    [InlineData(LoopType.Restart, 1.75, 12.5f)]
    [InlineData(LoopType.Yoyo, 1.75, 17.5f)]
    [InlineData(LoopType.Restart, 9, 20)]
    [InlineData(LoopType.Yoyo, 9, 10)]
    public void LoopsStartAfterTheDelayFromTheValueAtThatMoment(LoopType type, double seconds, float expected)
    {
        MoveTo(20).SetDelay(0.5).SetLoops(2, type);
        Wait(0.25);
        // Changed during the delay, so the tween must read its start value when the delay ends,
        // not when it is created.
        m_Value = 10;
        Wait(seconds - 0.25, frameSeconds: 9);
        Assert.Equal(expected, m_Value, 0.001f);
    }

    [Theory]
    [InlineData(0.02)]
    [InlineData(10)]
    public void ASequenceKeepsItsOrderInEveryLoopHoweverLongTheFrames(double frameSeconds)
    {
        // One loop lasts 3 s: the move with "joined" at its middle, a pause, the callback at 2 s,
        // then the move to 4. In a ten-second frame the callback must still see 10, not the later
        // 4.
        Tween
            .Sequence()
            .Append(MoveTo(10))
            .Join(Tween.Sequence().AppendInterval(0.5).AppendCallback(() => Events.Add("joined")))
            .AppendInterval(1)
            .AppendCallback(() => Events.Add($"at {m_Value}"))
            .Append(MoveTo(4))
            .SetLoops(2)
            .OnComplete(() => Events.Add($"done {m_Value}"));

        Wait(10, frameSeconds);
        Expect("joined", "at 10", "joined", "at 10", "done 4");
    }

    [Fact]
    public void AKeptTweenCanBePausedCompletedRewoundAndPlayedAgain()
    {
        Tween tween = MoveTo(10).SetAutoKill(false).OnComplete(() => Events.Add("done"));
        Wait(0.5);
        tween.Pause();
        Wait(1);
        Assert.Equal(5, m_Value, 0.001f);

        tween.Complete();
        // Completing a finished tween again must not call OnComplete: the two "done" events are
        // this completion and the replay's.
        tween.Complete();
        Assert.Equal(10, m_Value);
        tween.Rewind();
        // Rewinding leaves the tween paused, so the value stays at 0 until Play.
        Wait(1);
        Assert.Equal(0, m_Value);

        tween.Play();
        Wait(2);
        Expect("done", "done");
    }

    [Fact]
    public void AKilledOrThrowingTweenNeverCompletesAndLeavesTheOthersAlone()
    {
        MoveTo(1).SetTarget(this).OnComplete(() => Events.Add("killed by target"));
        MoveTo(1).OnUpdate(() => throw new IOException("broken")).OnComplete(() => Events.Add("threw"));
        Tween own = MoveTo(1).OnComplete(() => Events.Add("killed itself"));
        // Set after the declaration because the lambda needs the variable.
        own.OnUpdate(() => own.Kill());
        MoveTo(1).OnComplete(() => Events.Add("healthy"));
        Tween.KillAllOf(this);

        // Each frame outlasts the tweens, so the throw and the kill happen in the very frame that
        // would have completed them.
        Wait(4, frameSeconds: 2);
        Expect("healthy");
        Assert.Equal(1, ExpectError("broken"));
    }

    private Tween MoveTo(float end) =>
        Tween.To(() => m_Value, value => m_Value = value, end, 1).SetEase(Ease.Linear);
}
