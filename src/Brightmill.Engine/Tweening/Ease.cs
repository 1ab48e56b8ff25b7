/*
 * Turns a tween's linear progress into eased progress: At holds formulas for the inward curves
 * only and mirrors them for the rest.
 */
namespace Brightmill.Engine.Tweening;

public enum Ease
{
    /// <summary>
    /// Has no arm in At, so it takes the default one and returns t.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
    InOutBack,
}

public enum LoopType
{
    Restart,
    Yoyo,
}

public static class EaseExtensions
{
    /// <summary>
    /// Carries the Back curves outside 0 to 1: InBack at 0.5 gives about -0.088.
    /// </summary>
    private const double Overshoot = 1.70158;

    /// <summary>The curve at <paramref name="t"/> from 0 to 1; both ends are exact.</summary>
    public static double At(this Ease ease, double t) =>
        ease switch
        {
            _ when t is <= 0 or >= 1 => Math.Clamp(t, 0, 1),
            Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
            Ease.InQuad => t * t,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            _ => t,
        };

    /// <summary>
    /// Half a turn of the inward curve: OutQuad at 0.25 is 1 - 0.75², or 0.4375.
    /// </summary>
    private static double Out(Ease inward, double t) => 1 - inward.At(1 - t);

    /// <summary>
    /// Both halves meet at 0.5; InOutQuad at 0.75 is 1 - 0.5² / 2, or 0.875.
    /// </summary>
    private static double InOut(Ease inward, double t) =>
        t < 0.5 ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;
}
