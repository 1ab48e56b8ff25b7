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
    public void WorkDueWithinAFewMillisecondsIsGatheredIntoOneWakeAndNothingFiresEarly()
    {
        // Started out of the order in which they are due, on both clocks.
        (string Name, double Due, object Wait)[] routines =
        [
            ("c", 0.507, Yield.RealSeconds(0.507)),
            ("a", 0.5, Yield.Seconds(0.5)),
            ("d", 0.52, Yield.Seconds(0.52)),
            ("b", 0.503, Yield.RealSeconds(0.503)),
            ("f", 1.2005, Yield.Seconds(1.2005)),
            ("e", 1.2, Yield.RealSeconds(1.2)),
        ];
        foreach ((string name, _, object wait) in routines)
            Scene.StartRoutine(Fire(wait, name));

        Rest(2);

        double gathering = Application.Gathering.TotalSeconds;
        var fired = m_Fired.ToDictionary(f => f.Name, f => f.Time);
        foreach ((string name, double due, _) in routines)
            Assert.InRange(fired[name], due - 1e-6, due + gathering);
        // What is due sooner never fires after what is due later.
        double[] inOrderOfDue = [.. routines.OrderBy(r => r.Due).Select(r => fired[r.Name])];
        Assert.Equal(inOrderOfDue.Order(), inOrderOfDue);
        // Three wakes: the first three together, the fourth too far after them, the last two together.
        Assert.Equal([0.507, 0.52, 1.2005], fired.Values.Distinct().Order().Select(t => Math.Round(t, 6)));
    }

    [Fact]
    public void WaitsOnTheBeatEndOnTheSameWholeSecondsHoweverLateTheLoopWakes()
    {
        const double late = 0.003;
        var beats = new List<(string Name, double Time)>();
        IEnumerator Every(object beat, string name)
        {
            while (true)
            {
                yield return beat;
                beats.Add((name, FrameClock.RealTime));
            }
        }
        Step(TimeSpan.FromSeconds(0.3));
        Scene.StartRoutine(Every(Yield.RealSecondsOnBeat(1), "real"));
        Scene.StartRoutine(Every(Yield.RealSecondsOnBeat(3), "three"));
        Step(TimeSpan.FromSeconds(0.45));
        Scene.StartRoutine(Every(Yield.SecondsOnBeat(1), "game"));

        // A loop that always wakes a little after its rest, as a real one does.
        int wakes = 0;
        for (; FrameClock.RealTime < 6; wakes++)
            Step(App.Rest + TimeSpan.FromSeconds(late));

        double[] seconds = [1, 2, 3, 4, 5, 6];
        foreach (string name in new[] { "real", "game" })
            Assert.Equal(seconds, Whole(beats.Where(b => b.Name == name)));
        // The first is at most three seconds after its start, and more than two.
        Assert.Equal([3, 6], Whole(beats.Where(b => b.Name == "three")));
        Assert.All(beats, beat => Assert.Equal(late, beat.Time - Math.Floor(beat.Time), 6));
        Assert.Equal(seconds.Length, wakes);
        Assert.Throws<ArgumentOutOfRangeException>(() => Yield.SecondsOnBeat(0.5));
    }

    private static double[] Whole(IEnumerable<(string Name, double Time)> beats) =>
        [.. beats.Select(beat => Math.Floor(beat.Time))];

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
    public void AGentleSequenceRestsBetweenItsFramesAndThroughItsPauseYetKeepsItsTimes()
    {
        var moves = new List<(string Name, double Time, float Value)>();
        Tween Move(string name, double seconds)
        {
            float value = 0;
            return Tween.To(() => value, set => moves.Add((name, FrameClock.Time, value = set)), 1, seconds);
        }
        Tween
            .Sequence()
            .Append(Move("glide", 1))
            .AppendInterval(3)
            .Append(Move("fade", 0.5))
            .SetFrameRate(25)
            .SetLoops(-1);

        int frames = Rest(4.5);

        // A frame every 25th of a second while it moves, none in the pause; twice as many at the usual 50.
        Assert.InRange(frames, 36, 46);
        // Nothing moves in the pause, and what follows it starts on time, not a frame late.
        (_, double glided, float last) = moves.Last(move => move.Name == "glide" && move.Time < 2);
        (_, double faded, _) = moves.First(move => move.Name == "fade");
        Assert.Equal(1, last);
        Assert.InRange(faded - glided, 2.9, 3.0);
        Assert.Equal(1, moves.Where(move => move.Name == "fade").Max(move => move.Value));
    }

    [Fact]
    public void GentleLoopsStartedApartStepInTheSameWakes()
    {
        float pulse = 0,
            sway = 0;
        Tween.To(() => pulse, set => pulse = set, 1, 0.6).SetFrameRate(30).SetLoops(-1, LoopType.Yoyo);
        Frames();
        // Its first frame falls between two of the other's.
        Tween.To(() => sway, set => sway = set, 1, 0.9).SetDelay(0.013).SetFrameRate(30).SetLoops(-1);

        int frames = Rest(2);

        // Thirty wakes a second and the one at its start, not a beat of their own each.
        Assert.InRange(frames, 58, 64);
        Assert.InRange(sway, 0.01f, 0.99f);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(1, 4, 4)]
    // A step that is no number, or none that can be drawn, is a pixel.
    [InlineData(1, float.NaN, 1)]
    [InlineData(1, float.PositiveInfinity, 1)]
    public void AGentlePulseWakesOnlyWhenItWouldMoveAStepAtTheDrawnScale(
        float pixelsPerPoint,
        float pixelsPerStep,
        float drawnStep
    )
    {
        App.Display.Capture(pixelsPerPoint);
        const float travel = 10;
        var shown = new List<(long Frame, float Value)>();
        float pulse = 0;
        Tween
            .To(() => pulse, set => shown.Add((FrameClock.Frame, pulse = set)), 1, 1)
            .SetFrameRate(30)
            .SetTravel(() => travel, pixelsPerStep)
            .SetLoops(-1, LoopType.Yoyo);

        int frames = Rest(4);

        // Each way the farthest point goes ten pixels a point: a frame for each step, and one at each of the four
        // turns where the steps are coarser, not thirty a second.
        float pixels = travel * pixelsPerPoint;
        int atTurns = drawnStep > 1 ? 4 : 0;
        Assert.InRange(frames, 4 * pixels / drawnStep * 0.7, 4 * pixels / drawnStep * 1.1 + atTurns);
        float[] drawn = [.. shown.GroupBy(set => set.Frame, set => set.Value).Select(frame => frame.Last())];
        // Each turn is drawn within a pixel of its end, however coarse the steps.
        float[] turns =
        [
            .. drawn.Skip(1).SkipLast(1).Where((value, i) => (value - drawn[i]) * (drawn[i + 2] - value) < 0),
        ];
        Assert.InRange(turns.Length, 3, 4);
        Assert.All(turns, turn => Assert.InRange(Math.Min(turn, 1 - turn) * pixels, 0, 1));
        // Every frame moves it a step or a little more, never a jump that would look jerky; only beside a turn
        // less, and a pixel at least.
        float[] moved = [.. drawn.Zip(drawn.Skip(1), (a, b) => Math.Abs(b - a) * pixels)];
        Assert.All(moved, step => Assert.InRange(step, 0.99f, 2 * drawnStep));
        Assert.InRange(moved.Count(step => step < 0.99f * drawnStep), 0, 2 * turns.Length);
    }

    [Theory]
    // Waking a little after its rest, as a real loop does, its frames drift against the turns.
    [InlineData(LoopType.Restart, -1, 0.003)]
    [InlineData(LoopType.Yoyo, 3, 0)]
    public void ACoarsePulseDrawsTheEndOfEachLoopWithOneWakeForIt(LoopType type, int loops, double late)
    {
        const float travel = 10;
        const int rate = 30;
        var shown = new List<(double Time, float Value)>();
        float pulse = 0;
        Tween
            .To(() => pulse, set => pulse = set, 1, 1)
            .SetFrameRate(rate)
            .SetTravel(() => travel, 4)
            .SetLoops(loops, type);

        for (double time = 0; time < 6; )
        {
            TimeSpan rest = (App.Rest == TimeSpan.Zero ? FrameTime : App.Rest) + TimeSpan.FromSeconds(late);
            Step(rest);
            time += rest.TotalSeconds;
            shown.Add((time, pulse));
        }

        for (int turn = 1; turn <= (loops > 0 ? loops : 5); turn++)
        {
            float end = type == LoopType.Restart || turn % 2 == 1 ? 1 : 0;
            // A restart's end shows only before the start is put back.
            double until = type == LoopType.Restart ? turn : turn + 0.5;
            float nearest = shown
                .Where(s => s.Time > turn - 0.5 && s.Time < until)
                .Min(s => Math.Abs(end - s.Value));
            Assert.InRange(nearest * travel, 0, 1);
            // At most one wake beside each turn, the end's own at the last, and a restart's one more for its start.
            int wakes = shown.Count(s => Math.Abs(s.Time - turn) < 1.5 / rate);
            Assert.InRange(wakes, 0, type == LoopType.Restart ? 2 : 1);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ASequenceWakesOnlyForFramesThatWouldLookDifferent(float pixelsPerPoint)
    {
        App.Display.Capture(pixelsPerPoint);
        const float glide = 8;
        (float x, float alpha) = (0, 1);
        Tween
            .Sequence()
            .Append(
                Tween.To(() => x, set => x = set, glide, 1).SetEase(Ease.InOutSine).SetTravel(() => glide)
            )
            .Append(Tween.To(() => alpha, set => alpha = set, 0, 1).SetFade(1))
            .AppendInterval(1)
            .SetFrameRate(30)
            .SetLoops(-1);
        Frames();

        var wakes = new List<(double Time, float X, float Alpha)>();
        for (double time = FrameTime.TotalSeconds; time < 3.5; )
        {
            TimeSpan rest = App.Rest == TimeSpan.Zero ? FrameTime : App.Rest;
            time += rest.TotalSeconds;
            Step(rest);
            wakes.Add((time, x, alpha));
        }

        (double Time, float X, float Alpha)[] gliding = [.. wakes.Where(wake => wake.Time < 1 - 1e-6)];
        (double Time, float X, float Alpha)[] fading =
        [
            .. wakes.Where(wake => wake.Time is > 1 + 1e-6 and < 2),
        ];
        // The glide shows a frame when it has gone a pixel, not thirty in its second, never a jump of more than two;
        // the fade, which changes the colour by eight steps a beat, gets every beat.
        float pixels = glide * pixelsPerPoint;
        Assert.InRange(gliding.Length, pixels / 2, pixels + 1);
        float[] steps = [.. gliding.Zip(gliding.Skip(1), (a, b) => Math.Abs(b.X - a.X) * pixels / glide)];
        Assert.All(steps, step => Assert.InRange(step, 0.99f, 2));
        Assert.InRange(fading.Length, 28, 29);
        Assert.All(
            fading.Zip(fading.Skip(1)),
            pair => Assert.Equal(1.0 / 30, pair.Second.Time - pair.First.Time, 6)
        );
        // Time is stepped exactly: the fade's last unseen steps and the interval pass in one rest, at most a second
        // long, and the glide starts again on time.
        Assert.InRange(wakes.Count(wake => wake.Time is > 2 and < 3 - 1e-6), 0, 1);
        Assert.Contains(wakes, wake => wake.Time is > 3 and < 3.05 && wake.X < 0.1);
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

        protected internal override double UpdateRest => IsBusy ? 0 : double.PositiveInfinity;

        protected internal override void OnUpdate() { }
    }
}
