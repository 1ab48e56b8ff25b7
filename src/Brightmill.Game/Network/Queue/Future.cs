/*
 * Provides a result that can be awaited and is completed by hand. The future is its own awaiter:
 * an await stores its continuation here, and Complete runs it on the completing caller's stack.
 * Only the first completion counts; later ones are logged and ignored.
 */
using System.Runtime.CompilerServices;

namespace Brightmill.Game.Network.Queue;

public interface ICompletable
{
    bool IsCompleted { get; }

    /// <summary>Completes without a result and without calling the callback.</summary>
    void Complete();
}

/// <summary>A one-shot result for a single awaiter. It holds <paramref name="initial"/> until it gets another.</summary>
public sealed class Future<T>(T initial, Action<bool, T>? onComplete = null) : ICompletable, INotifyCompletion
{
    private T m_Object = initial;
    /// <summary>
    /// One slot, so a second await before completion would replace the first continuation, which
    /// would then never run.
    /// </summary>
    private Action? m_Continuation;

    public bool IsCompleted { get; private set; }

    public Future<T> GetAwaiter() => this;

    public T GetResult() => m_Object;

    public void OnCompleted(Action continuation)
    {
        // Once completed, nothing would call a stored continuation any more, so it runs at once.
        if (IsCompleted)
            continuation();
        else
            m_Continuation = continuation;
    }

    public void Complete(bool success, T result)
    {
        if (IsCompleted)
        {
            Log.Error($"operation already completed: type = {typeof(T)}/value = {result}");
            return;
        }
        m_Object = result;
        // Result and flag are set before the callback, so code run from it sees a finished future,
        // and a nested Complete is refused. The awaiter resumes after the callback.
        IsCompleted = true;
        Log.Guard(() => onComplete?.Invoke(success, result));
        m_Continuation?.Invoke();
    }

    public void Complete()
    {
        if (IsCompleted)
        {
            Log.Error("operation already completed");
            return;
        }
        // The awaiter still resumes, and GetResult then returns the initial value.
        IsCompleted = true;
        m_Continuation?.Invoke();
    }
}
