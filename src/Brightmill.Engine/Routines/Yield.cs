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

    /// <summary>
    /// Until the first whole second of the real clock more than one second short of that many away: at most that
    /// many, and a frame's lateness less when it starts on a whole second, as the next wait of a loop does. So
    /// routines that work every so many seconds, with no phase of their own to keep, wake in the same frame instead
    /// of each on its own, and never drift. A count of whole seconds waits for <see cref="RealSeconds"/> instead.
    /// </summary>
    public static object RealSecondsOnBeat(double seconds) => OnBeat(seconds, isReal: true);

    /// <summary>As <see cref="RealSecondsOnBeat"/>, on the game clock: it stands still with the game.</summary>
    public static object SecondsOnBeat(double seconds) => OnBeat(seconds, isReal: false);

    public static object Until(Func<bool> condition) => new Condition(condition);

    /// <summary>
    /// Until nothing has been pressed for <paramref name="quietSeconds"/> of real time, a press meanwhile moving the
    /// end on, but no longer than <paramref name="longestWait"/> from the start however busy the player is: for work
    /// that would take the cores from the frames of a player's taps.
    /// </summary>
    public static IEnumerator UntilQuiet(InputRouter input, double quietSeconds, double longestWait)
    {
        double pressed = FrameClock.RealTime;
        double deadline = pressed + longestWait;
        void OnPressed(Vector2 _) => pressed = FrameClock.RealTime;
        input.PointerWentDown += OnPressed;
        try
        {
            double until;
            // A thousandth of a second short is as good as over.
            while ((until = Math.Min(pressed + quietSeconds, deadline)) - FrameClock.RealTime > 0.001)
                yield return RealSeconds(until - FrameClock.RealTime);
        }
        finally
        {
            input.PointerWentDown -= OnPressed;
        }
    }

    public static object While(Func<bool> condition) => new Condition(() => !condition());

    private static Delay OnBeat(double seconds, bool isReal) =>
        seconds >= 1
            ? new Delay(seconds, isReal, IsOnBeat: true)
            : throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A beat is a whole second.");

    internal sealed record Delay(double Duration, bool IsReal, bool IsOnBeat = false);

    private sealed class Condition(Func<bool> holds) : IWaitable
    {
        public bool IsDone => holds();
    }
}
