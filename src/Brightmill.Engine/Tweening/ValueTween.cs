/*
 * Writes blended values through a setter as the base class steps it: Begin fixes the start, Apply
 * writes each step and RestoreStart puts the start back.
 */
namespace Brightmill.Engine.Tweening;

/// <summary>Moves one value between a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> m_Get;
    private readonly Action<T> m_Set;
    private readonly Func<T, T, double, T> m_Blend;
    private readonly T m_End;
    /// <summary>
    /// Null until From or Begin fills it; the base class calls Apply and RestoreStart only after
    /// Begin.
    /// </summary>
    private T? m_Start;

    public ValueTween(Func<T> get, Action<T> set, T end, double seconds, Func<T, T, double, T> blend)
        : base(Ease.OutQuad)
    {
        (m_Get, m_Set, m_End, m_Blend) = (get, set, end, blend);
        // Negative or NaN seconds become 0, which jumps to the end at the first step.
        Duration = seconds > 0 ? seconds : 0;
    }

    /// <summary>Starts from this value, which is applied at once.</summary>
    public ValueTween<T> From(T start)
    {
        m_Start = start;
        m_Set(start);
        return this;
    }

    /// <summary>
    /// A value given to From wins, and the getter is then not called.
    /// </summary>
    private protected override void Begin() => m_Start ??= m_Get();

    /// <summary>
    /// At exactly 1 the end itself is set, free of the blend's rounding.
    /// </summary>
    private protected override void Apply(double progress) =>
        m_Set(progress == 1 ? m_End : m_Blend(m_Start!.Value, m_End, progress));

    private protected override void RestoreStart() => m_Set(m_Start!.Value);
}
