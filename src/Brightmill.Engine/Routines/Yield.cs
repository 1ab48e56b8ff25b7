namespace Brightmill.Engine.Routines;

/// <summary>Something that a routine can yield to wait for its end.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine may yield, besides null (one frame), another routine's steps (run in place), a task and
/// any <see cref="IWaitable"/>. Each lasts at least until the next frame and may be yielded again and again.
/// </summary>
public static class Yield
{
    /// <summary>Resumes after this frame's layout.</summary>
    public static readonly object EndOfFrame = new();

    public static object Seconds(double seconds) => new Delay(seconds, IsReal: false);

    /// <summary>Ignores the time scale and counts the time spent minimised.</summary>
    public static object RealSeconds(double seconds) => new Delay(seconds, IsReal: true);

    public static object Until(Func<bool> condition) => new Condition(condition);

    public static object While(Func<bool> condition) => new Condition(() => !condition());

    internal sealed record Delay(double Duration, bool IsReal);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
