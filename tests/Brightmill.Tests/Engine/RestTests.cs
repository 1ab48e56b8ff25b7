namespace Brightmill.Tests.Engine;

/// <summary>A host that sleeps for <see cref="Application.Rest"/> between frames still sees everything on time.</summary>
public sealed class RestTests : EngineFixture
{
    private readonly List<(string Name, double Time)> m_Fired = [];

    [Fact]
    public void RoutinesFireOnTimeWithFewFrames()
    {
        bool isOpen = false;
        // Started first, so that it sees the change only in the frame after the one that made it.
        Scene.StartRoutine(Fire(Yield.Until(() => isOpen), "condition"));
        Scene.StartRoutine(Fire(Yield.Seconds(2.5), "scaled", () => isOpen = true));
        Scene.StartRoutine(Fire(Yield.RealSeconds(4.25), "real"));

        int frames = Rest(10);

        Assert.Equal(["scaled", "condition", "real"], m_Fired.Select(fired => fired.Name));
        Assert.Equal(2.5, m_Fired[0].Time, 6);
        Assert.Equal(2.5 + FrameTime.TotalSeconds, m_Fired[1].Time, 6);
        Assert.Equal(4.25, m_Fired[2].Time, 6);
        // Ten seconds at one rest a second at most, and the frame after the change.
        Assert.InRange(frames, 10, 14);
    }

    [Fact]
    public void ATweenPlaysEveryFrameOnceItsDelayIsOver()
    {
        Frames();
        float value = 0;
        Tween.To(() => value, set => value = set, 1, 1).SetDelay(0.5);
        Frames();

        Assert.Equal(0.5 - FrameTime.TotalSeconds, App.Rest.TotalSeconds, 6);
        Rest(0.5);
        Assert.Equal(TimeSpan.Zero, App.Rest);
    }

    [Fact]
    public void APassiveUpdaterLetsTheLoopRestAndABusyOneDoesNot()
    {
        var updater = Scene.Add(new Updater());
        Frames(2);
        Assert.Equal(Application.LongestRest, App.Rest);

        updater.IsBusy = true;
        Frames();
        Assert.Equal(TimeSpan.Zero, App.Rest);
    }

    [Fact]
    public void ATaskFinishedOnAnotherThreadWakesTheHostAndAChangeBetweenFramesAsksForOne()
    {
        int wakes = 0;
        App.WakeHost = () => Interlocked.Increment(ref wakes);
        var finished = new TaskCompletionSource();
        Scene.StartRoutine(Fire(finished.Task, "task"));
        Frames(2);
        Assert.Equal(Application.LongestRest, App.Rest);

        var other = new Thread(finished.SetResult);
        other.Start();
        other.Join();
        Assert.True(wakes > 0);
        Frames();
        Assert.Equal("task", Assert.Single(m_Fired).Name);

        Element box = Show(Box(10, 10));
        Frames();
        Assert.Equal(Application.LongestRest, App.Rest);
        box.Width = 20;
        Assert.Equal(TimeSpan.Zero, App.Rest);
    }

    private IEnumerator Fire(object awaited, string name, Action? then = null)
    {
        yield return awaited;
        m_Fired.Add((name, FrameClock.RealTime));
        then?.Invoke();
    }

    private sealed class Updater : Node
    {
        public bool IsBusy { get; set; }

        protected override double UpdateRest => IsBusy ? 0 : double.PositiveInfinity;

        protected override void OnUpdate() { }
    }
}
