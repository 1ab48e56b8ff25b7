using System.Runtime.CompilerServices;

namespace Brightmill.Engine.Routines;

/// <summary>The waits of <see cref="Yield"/> as tasks that resume inside a frame.</summary>
public static class FrameTask
{
    public static Task NextFrame(CancellationToken cancellation = default) => After(null, cancellation);

    public static Task Delay(double seconds, CancellationToken cancellation = default) =>
        After(Yield.Seconds(seconds), cancellation);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        After(Yield.Until(condition), cancellation);

    /// <summary>Waits for anything that a routine can yield, and fails if that does.</summary>
    public static Task After(object? awaited, CancellationToken cancellation = default)
    {
        if (cancellation.IsCancellationRequested)
            return Task.FromCanceled(cancellation);
        var completion = new TaskCompletionSource();
        Routine? routine = null;
        CancellationTokenRegistration registration = cancellation.Register(() =>
        {
            routine?.Stop();
            completion.TrySetCanceled(cancellation);
        });
        routine = Application.Current.Routines.Start(new Routine(Wait(), Fail));
        return completion.Task;

        IEnumerator Wait()
        {
            yield return awaited;
            registration.Dispose();
            completion.TrySetResult();
        }

        void Fail(Exception exception)
        {
            registration.Dispose();
            completion.TrySetException(exception);
        }
    }

    /// <summary>Lets a task run on its own. A failure is logged; cancellation is not a failure.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a test runner would wait for ever on a task that outlives its test.
    [AsyncMethodBuilder(typeof(PlainTaskBuilder))]
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
