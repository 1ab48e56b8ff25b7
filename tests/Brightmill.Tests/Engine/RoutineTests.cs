/*
 * Drives routines, frame tasks and HTTP calls through frames that the test itself steps, so waits
 * of many seconds are checked without real time passing. Most tests start some work, move time on
 * with Wait or Frames, and compare the names written to Events. That log is shared by the helpers
 * After and Await, which write a name only once their wait has ended normally, and each Expect
 * covers just the events since the one before it. The HTTP tests read the finished responses
 * instead, and the last of them steps no frames, as it calls the transport directly.
 */
using System.Runtime.CompilerServices;

namespace Brightmill.Tests.Engine;

public sealed class RoutineTests : EngineFixture
{
    [Fact]
    public void TheFirstStepRunsAtOnceAndNestedStepsRunInPlace()
    {
        // The event is there before any frame is stepped, so StartRoutine itself runs the routine
        // up to its first yield.
        Scene.StartRoutine(Outer());
        Expect("outer");
        Wait(0.98);
        Expect();
        // This frame takes the time from 0.98 to 1 second. The nested routine's end, the outer
        // one's next step and the wait for the end of the frame must all fit into it.
        Frames();
        Expect("inner", "after", "end of frame");

        IEnumerator Outer()
        {
            Events.Add("outer");
            yield return After(Yield.Seconds(1), "inner");
            Events.Add("after");
            yield return After(Yield.EndOfFrame, "end of frame");
        }
    }

    [Fact]
    public void NothingRunsWhileMinimisedAndOnlyRealWaitsCountThatTime()
    {
        Scene.StartRoutine(After(Yield.Seconds(5), "scaled"));
        Scene.StartRoutine(After(Yield.RealSeconds(5), "real"));
        App.SetFocus(false);
        // Ten seconds pass in frames of one second, twice what either wait needs, yet neither
        // routine may run.
        Wait(10, frameSeconds: 1);
        Expect();

        App.SetFocus(true);
        FrameClock.TimeScale = 2;
        // At double speed 2.4 seconds count as 4.8 of the scaled five, and the next 0.1 brings
        // them to 5. The real wait was already over while minimised, so it ends as soon as frames
        // run again.
        Wait(2.4);
        Expect("real");
        Wait(0.1);
        Expect("scaled");
    }

    [Fact]
    public void AQuietWaitIsMovedOnByEachPressButNotPastItsLongest()
    {
        Scene.StartRoutine(After(Yield.UntilQuiet(Input, quietSeconds: 2, longestWait: 15), "quiet"));
        Wait(1.5);
        Click(new Vector2(10, 10));
        // The press at 1.5 seconds moves the end from 2 to about 3.5, so nothing is due at 3.4 and
        // the routine has run by 3.6.
        Wait(1.9);
        Expect();
        Wait(0.2);
        Expect("quiet");

        Scene.StartRoutine(After(Yield.UntilQuiet(Input, quietSeconds: 2, longestWait: 15), "busy"));
        for (int second = 0; second < 14; second++)
        {
            Click(new Vector2(10, 10));
            Wait(1);
        }
        Expect();
        // This press at about 14 seconds would move the end to 16, but the longest wait of 15 cuts
        // it short.
        Click(new Vector2(10, 10));
        Wait(1.1);
        Expect("busy");
    }

    [Fact]
    public void StoppingDisablingOrThrowingEndsOnlyThatRoutine()
    {
        Node node = Scene.Add(new Node());
        node.StartRoutine(After(null, "disabled"));
        node.SetActive(false);
        // Enabling the node again must not revive the routine that disabling it ended.
        node.SetActive(true);
        Scene.StartRoutine(After(null, "stopped")).Stop();
        Scene.StartRoutine(After(Yield.Until(() => throw new InvalidOperationException("broken")), "threw"));
        Scene.StartRoutine(After(null, "healthy"));

        Frames(3);
        Expect("healthy");
        // Three frames were stepped but one error is expected: a routine whose condition threw is
        // not asked again.
        Assert.Equal(1, ExpectError("broken"));
    }

    [Fact]
    public void TasksResumeInsideAFrameAndEndQuietlyWithTheirNode()
    {
        Node node = Scene.Add(new Node());
        var elsewhere = new TaskCompletionSource();
        Await(FrameTask.Delay(1), "delayed").Forget();
        Await(FrameTask.Delay(1, node.Lifetime), "cancelled").Forget();
        Await(elsewhere.Task, "from a thread").Forget();
        Await(Task.FromException(new IOException("broken")), "failed").Forget();
        // Destroying the node cancels its Lifetime, so the await in "cancelled" throws and its
        // name is never written.
        node.Destroy();
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        // The join makes sure the task has finished before the check below, which shows that its
        // continuation did not run on the worker thread but waits for a frame.
        worker.Join();
        Expect();

        Wait(1.1);
        Expect("from a thread", "delayed");
        ExpectError("broken");
    }

    [Fact]
    public void ATaskWhoseConditionThrowsFailsInsteadOfWaitingForEver()
    {
        Task waiting = FrameTask.Until(() => throw new InvalidOperationException("broken"));
        // Forget reports the failure as an error, while the task itself can still be inspected
        // afterwards.
        waiting.Forget();

        Frames(2);
        Assert.True(waiting.IsFaulted);
        Assert.Equal(1, ExpectError("broken"));
    }

    [Theory]
    [InlineData(null, TaskStatus.RanToCompletion)]
    [InlineData(typeof(InvalidOperationException), TaskStatus.Faulted)]
    [InlineData(typeof(OperationCanceledException), TaskStatus.Canceled)]
    public void APlainlyBuiltTaskWaitsAndEndsAsTheFrameworksBuilderWould(Type? thrown, TaskStatus status)
    {
        var gate = new TaskCompletionSource();
        Task plain = Plain(gate.Task, thrown);
        Task framework = Framework(gate.Task, thrown);
        Assert.False(plain.IsCompleted || framework.IsCompleted);

        var worker = new Thread(gate.SetResult);
        worker.Start();
        worker.Join();
        Wait(0.5);
        // In the same frame; which of two waits on one task goes first is not held to.
        Assert.Equal(["framework", "plain"], Events.Select(e => e.Split(' ')[0]).Order());
        // The second word of each event is the frame number, so a single distinct value means that
        // both resumed in the same frame.
        Assert.Single(Events.Select(e => e.Split(' ')[1]).Distinct());
        Assert.Equal((status, status), (plain.Status, framework.Status));
        // Only a faulted task has an Exception; for the completed and cancelled cases both sides
        // are null.
        Assert.Equal(
            framework.Exception?.InnerException?.GetType(),
            plain.Exception?.InnerException?.GetType()
        );

        static void End(Type? thrown)
        {
            if (thrown is not null)
                throw (Exception)Activator.CreateInstance(thrown)!;
        }

        // The attribute replaces the builder for this method alone. End throws after both awaits,
        // so the exception reaches the builder from a resumed step, not from the first call.
        [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
        async Task Plain(Task gate, Type? thrown)
        {
            await gate;
            await FrameTask.NextFrame();
            Events.Add($"plain {FrameClock.Frame}");
            End(thrown);
        }

        async Task Framework(Task gate, Type? thrown)
        {
            await gate;
            await FrameTask.NextFrame();
            Events.Add($"framework {FrameClock.Frame}");
            End(thrown);
        }
    }

    [Fact]
    public void ARequestEndsWithOneResponseWhateverHappensToIt()
    {
        // The transport has to be in place before the Application is built from the host.
        Host.Http = new SilentNetwork();
        App = new Application(Host.ToHost());
        App.Http.Serve("local://ok", _ => HttpResponse.Answer(200, "hello"));
        App.Http.Serve("local://bad", _ => throw new IOException("broken"));
        string[] addresses = ["local://ok", "local://bad", "https://slow", "https://dropped"];
        HttpCall[] calls =
        [
            .. addresses.Select(url => App.Http.Send(HttpRequest.Get(url) with { TimeoutSeconds = 2 })),
        ];
        calls[3].Abort();

        Frames();
        // After one frame only the slow request is still open: the served addresses have answered
        // or thrown, and the last was aborted.
        Assert.Equal([true, true, false, true], calls.Select(call => call.IsDone));
        Wait(2);
        // Error comes first, so the text shows only for a response without one. The handler's
        // exception message becomes the error.
        Assert.Equal(
            ["hello", "broken", "Request timeout", "Request aborted"],
            calls.Select(call => call.Response.Error ?? call.Response.Text)
        );
    }

    [Fact]
    public void EveryRequestHasATimeOutAndAReplyOverItsLimitFailsIt()
    {
        Host.Http = new SilentNetwork();
        App = new Application(Host.ToHost());
        // One byte over the default limit, so the same reply fails by default and passes when
        // MaxBytes equals its length.
        byte[] large = new byte[HttpRequest.DefaultMaxBytes + 1];
        App.Http.Serve("local://large", _ => HttpResponse.Answer(200, large));
        HttpCall[] calls =
        [
            App.Http.Send(HttpRequest.Get("https://slow")),
            App.Http.Send(HttpRequest.Get("local://large")),
            App.Http.Send(HttpRequest.Get("local://large") with { MaxBytes = large.Length }),
        ];

        Frames();
        Assert.Contains("longer than", calls[1].Response.Error);
        Assert.Equal(large.Length, calls[2].Response.Bytes.Length);
        // Stops a second short of the default time-out, and the next wait ends a second beyond it.
        Wait(HttpRequest.DefaultTimeoutSeconds - 1);
        Assert.False(calls[0].IsDone);
        Wait(2);
        Assert.Equal("Request timeout", calls[0].Response.Error);
    }

    [Fact]
    public void TheNetworkStopsReadingAReplyAtItsLimit()
    {
        using var server = new LoopbackServer();
        server.On("/large", _ => HttpResponse.Answer(200, new byte[1 << 20]));
        using var network = new NetworkTransport();
        HttpResponse Fetch(long maxBytes) =>
            network
                .SendAsync(
                    HttpRequest.Get(server.Url + "/large") with
                    {
                        MaxBytes = maxBytes,
                    },
                    _ => { },
                    CancellationToken.None
                )
                .Result;

        // The reply is 1,048,576 bytes: a limit one byte lower fails it, and a limit of exactly
        // that size lets it through whole.
        Assert.Contains("longer than", Fetch((1 << 20) - 1).Error);
        Assert.Equal(1 << 20, Fetch(1 << 20).Bytes.Length);
    }

    private IEnumerator After(object? awaited, string name)
    {
        yield return awaited;
        Events.Add(name);
    }

    private async Task Await(Task task, string name)
    {
        await task;
        Events.Add(name);
    }

    /// <summary>
    /// Its task never completes and ignores the cancellation token, so a call sent through it can
    /// end only by the time-out or abort handled above the transport.
    /// </summary>
    private sealed class SilentNetwork : IHttpTransport
    {
        public int Sent { get; private set; }

        public Task<HttpResponse> SendAsync(
            HttpRequest request,
            Action<float> progress,
            CancellationToken cancellation
        )
        {
            Sent++;
            return new TaskCompletionSource<HttpResponse>().Task;
        }
    }
}
