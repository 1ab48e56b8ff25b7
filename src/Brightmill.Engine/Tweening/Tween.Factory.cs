/*
 * Makes tweens, which join the running application's scheduler in their base constructor and so
 * play without a further call, and kills them in bulk.
 */
namespace Brightmill.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>The start value is read when the tween starts. The default curve is <see cref="Ease.OutQuad"/>.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float end, double seconds) =>
        new(get, set, end, seconds, static (a, b, t) => (float)(a + ((double)b - a) * t));

    /// <summary>
    /// The eased progress that reaches the blend can lie outside 0 to 1 with a Back curve.
    /// </summary>
    public static ValueTween<Vector2> To(
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 end,
        double seconds
    ) => new(get, set, end, seconds, static (a, b, t) => Vector2.Lerp(a, b, (float)t));

    public static ValueTween<Vector3> To(
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 end,
        double seconds
    ) => new(get, set, end, seconds, static (a, b, t) => Vector3.Lerp(a, b, (float)t));

    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color end, double seconds) =>
        new(get, set, end, seconds, static (a, b, t) => Color.Lerp(a, b, (float)t));

    /// <summary>
    /// Fill it before the next frame's update: while empty it lasts 0 seconds, so that update would
    /// complete it.
    /// </summary>
    public static Sequence Sequence() => new();

    /// <summary>Ends every tween of the application without completing it.</summary>
    public static void KillAll() => Application.Current.Tweens.Kill(_ => true);

    /// <summary>
    /// Compares references, so an equal but separate object does not match, while null matches
    /// tweens without a target. Tweens nested in a sequence are passed over; set the target on the
    /// sequence.
    /// </summary>
    public static void KillAllOf(object target) =>
        Application.Current.Tweens.Kill(tween => tween.Target == target);
}
