using System.Runtime.CompilerServices;

namespace Brightmill.Engine.Routines;

/// <summary>
/// Builds an async method's task as the framework's builder does, but keeps the waiting method in a plain box.
/// The framework's box is generic over the method's state machine and reached only through interfaces and the
/// runtime, so the runtime compiles some six methods of it for each async method that waits; this builder's
/// generic methods are called directly by the method's own code, which is compiled ahead, and so are they. For
/// the async methods that the start runs.
/// </summary>
public struct PlainTaskBuilder
{
    private TaskCompletionSource? m_Completion;
    private IAsyncStateMachine? m_Machine;

    public static PlainTaskBuilder Create() => default;

    public Task Task => Completion.Task;

    private TaskCompletionSource Completion => m_Completion ??= new TaskCompletionSource();

    public void Start<TStateMachine>(ref TStateMachine machine)
        where TStateMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) => m_Machine = machine;

    // Both flow the execution context, as the framework's box does, and the awaiter resumes the method where it
    // would: on the frame loop's context for a wait begun in a frame.
    public void AwaitOnCompleted<TAwaiter, TStateMachine>(ref TAwaiter awaiter, ref TStateMachine machine)
        where TAwaiter : INotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(Box(ref machine).MoveNext);

    public void AwaitUnsafeOnCompleted<TAwaiter, TStateMachine>(
        ref TAwaiter awaiter,
        ref TStateMachine machine
    )
        where TAwaiter : ICriticalNotifyCompletion
        where TStateMachine : IAsyncStateMachine => awaiter.OnCompleted(Box(ref machine).MoveNext);

    public void SetResult() => Completion.TrySetResult();

    /// <summary>A cancellation cancels the task, as the framework's builder does; anything else faults it.</summary>
    public void SetException(Exception exception)
    {
        if (exception is OperationCanceledException canceled)
            Completion.TrySetCanceled(canceled.CancellationToken);
        else
            Completion.TrySetException(exception);
    }

    /// <summary>
    /// The method's first real wait moves it from the stack into a box, once; the task is made before, so that
    /// the copy left on the stack and the box hand out the same one.
    /// </summary>
    private IAsyncStateMachine Box<TStateMachine>(ref TStateMachine machine)
        where TStateMachine : IAsyncStateMachine
    {
        if (m_Machine is { } boxed)
            return boxed;
        _ = Completion;
        boxed = machine;
        boxed.SetStateMachine(boxed);
        m_Machine = boxed;
        return boxed;
    }
}
