/*
 * Holds a result and a completed flag that Complete sets once; a later call only logs an error and
 * keeps the first result.
 */
namespace Brightmill.Game.Framework.Utils;

/// <summary>A result that arrives once.</summary>
public sealed class Wait<T>(T waitingResult, bool isCompleted = false, Action<T>? onComplete = null)
{
    public T WaitingResult { get; private set; } = waitingResult;
    public bool IsCompleted { get; private set; } = isCompleted;

    public void Complete(T result)
    {
        if (IsCompleted)
        {
            Log.Error(
                $"operation already completed: type = {result?.GetType() ?? typeof(T)}/value = {result}"
            );
            return;
        }
        // Both properties are set before the callback runs, so it already finds the wait
        // completed.
        WaitingResult = result;
        IsCompleted = true;
        onComplete?.Invoke(result);
    }
}
