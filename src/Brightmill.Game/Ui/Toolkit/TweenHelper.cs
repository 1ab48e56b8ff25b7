/*
 * Offers tweens as extension methods: each picks the property to drive and hands the end value,
 * the duration and the snapping or rotate mode to To, Turn or Animate. The start is read from the
 * element, save in the overloads that take a startValue. Moves come in three frames: the canvas,
 * the parent's space with the layout position included, and Offset alone. Image and Label have
 * fades of their own, chosen by the static type, so an image held as an Element gets the group
 * fade.
 */
namespace Brightmill.Game.Ui.Toolkit;

/// <summary>
/// How a rotation tween gets from its start angle to its end angle.
/// </summary>
public enum RotateMode
{
    /// <summary>
    /// Turns by at most half a circle: from 0 to 270 degrees it goes back by 90.
    /// </summary>
    ShortestWay,

    /// <summary>All the way to the end angle, through full turns if need be.</summary>
    Exact,
}

/// <summary>
/// Tweens of one property of an element, which log instead of writing once the element is destroyed. Distances
/// are points, y down (see <see cref="CanvasUnits"/>); the anchored position is <see cref="Element.Offset"/>.
/// </summary>
public static partial class TweenHelper
{
    /// <summary>
    /// The end value is where the centre of the element comes to lie on the canvas, not its corner.
    /// </summary>
    public static ValueTween<Vector2> TweenDOMove(
        this Element target,
        Vector2 endValue,
        double duration,
        bool snapping = false
    ) => CanvasPosition(target).To(endValue, duration, snapping);

    /// <summary>
    /// The step is converted to the parent's space, so both components of Offset may change
    /// although only the canvas X is driven.
    /// </summary>
    public static ValueTween<float> TweenDOMoveX(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => CanvasPosition(target).X().To(endValue, duration, snapping);

    public static ValueTween<float> TweenDOMoveY(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => CanvasPosition(target).Y().To(endValue, duration, snapping);

    /// <summary>
    /// The end value includes the layout position: an element laid out at X 40 and sent to 100 ends
    /// with an Offset of 60.
    /// </summary>
    public static ValueTween<Vector2> TweenDOLocalMove(
        this Element target,
        Vector2 endValue,
        double duration,
        bool snapping = false
    ) => LocalPosition(target).To(endValue, duration, snapping);

    /// <summary>
    /// Uses the one number for both axes, so 50 heads for (50, 50); TweenDOLocalMoveX drives X
    /// alone.
    /// </summary>
    public static ValueTween<Vector2> TweenDOLocalMove(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => target.TweenDOLocalMove(new Vector2(endValue), duration, snapping);

    public static ValueTween<float> TweenDOLocalMoveX(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => LocalPosition(target).X().To(endValue, duration, snapping);

    /// <summary>
    /// Counts from the place that layout gives, so an end value of zero brings the element back to
    /// it.
    /// </summary>
    public static ValueTween<Vector2> TweenDOAnchorPos(
        this Element target,
        Vector2 endValue,
        double duration,
        bool snapping = false
    ) => Offset(target).To(endValue, duration, snapping);

    public static ValueTween<float> TweenDOAnchorPosX(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => Offset(target).X().To(endValue, duration, snapping);

    public static ValueTween<float> TweenDOAnchorPosY(
        this Element target,
        float endValue,
        double duration,
        bool snapping = false
    ) => Offset(target).Y().To(endValue, duration, snapping);

    /// <summary>
    /// The end value is the full width and height. A side without a set size starts from its
    /// laid-out one, and each write sets both sides.
    /// </summary>
    public static ValueTween<Vector2> TweenDOSizeDelta(
        this Element target,
        Vector2 endValue,
        double duration,
        bool snapping = false
    ) => Size(target).To(endValue, duration, snapping);

    public static ValueTween<float> TweenDOPivotX(this Element target, float endValue, double duration)
    {
        Log.Error(nameof(TweenDOPivotX));
        return Pivot(target).X().To(endValue, duration);
    }

    public static ValueTween<Vector2> TweenDoScale(this Element target, Vector2 endValue, double duration) =>
        Scale(target).To(endValue, duration);

    /// <summary>
    /// Scales both axes to the same value.
    /// </summary>
    public static ValueTween<Vector2> TweenDoScale(this Element target, float endValue, double duration) =>
        target.TweenDoScale(new Vector2(endValue), duration);

    /// <summary><see cref="Tween.KillAllOf"/> does not reach it.</summary>
    public static ValueTween<Vector2> TweenDoScale(
        this Element target,
        Vector2 startValue,
        Vector2 endValue,
        double duration
    ) => Scale(target).StartingAt(startValue).To(endValue, duration);

    /// <summary>
    /// The vertical scale is kept as found at each write, so this can run together with
    /// TweenDOScaleY.
    /// </summary>
    public static ValueTween<float> TweenDOScaleX(this Element target, float endValue, double duration) =>
        Scale(target).X().To(endValue, duration);

    public static ValueTween<float> TweenDOScaleY(this Element target, float endValue, double duration) =>
        Scale(target).Y().To(endValue, duration);

    /// <summary>
    /// The end value is the angle on the canvas: under ancestors turned by 30 degrees in all, an
    /// end value of 90 leaves the element's own Rotation at 60.
    /// </summary>
    public static ValueTween<float> TweenDORotate(
        this Element target,
        float endValue,
        double duration,
        RotateMode mode = RotateMode.ShortestWay
    ) => CanvasRotation(target).Turn(endValue, duration, mode);

    /// <summary>Turns by an angle and ends back at the start. <see cref="Tween.KillAllOf"/> does not reach it.</summary>
    public static ValueTween<float> TweenDORotate(
        this Element target,
        float startValue,
        float rotateValue,
        double duration,
        RotateMode mode
    )
    {
        Property<float> rotation = CanvasRotation(target).StartingAt(startValue);
        // A full turn needs Exact: with ShortestWay a rotateValue of 360 is reduced to 0 and the
        // element stays still.
        ValueTween<float> tween = rotation.Turn(startValue + rotateValue, duration, mode);
        tween.OnComplete(() =>
        {
            // Set is called directly here, past the owner check that the tween's own writes go
            // through, so the target has to be tested first.
            if (!target.IsDestroyed)
                rotation.Set(startValue);
        });
        return tween;
    }

    /// <summary>
    /// The end value is the element's own Rotation, whatever the angle of its parents.
    /// </summary>
    public static ValueTween<float> TweenDOLocalRotate(
        this Element target,
        float endValue,
        double duration,
        RotateMode mode = RotateMode.ShortestWay
    ) => LocalRotation(target).Turn(endValue, duration, mode);

    /// <summary>Fades the element with its children.</summary>
    public static ValueTween<float> TweenDOFade(this Element target, float endValue, double duration) =>
        GroupAlpha(target).To(endValue, duration);

    /// <summary>
    /// The choice is made once, at the call. Without a tint the whole group fades, children
    /// included; with one, only the alpha of the tint moves.
    /// </summary>
    public static ValueTween<float> TweenDOFade(this Image target, float endValue, double duration) =>
        (target.Tint is null ? GroupAlpha(target) : Tint(target).Alpha()).To(endValue, duration);

    /// <summary>
    /// Red, green and blue are read again at each write, so a text colour set during the fade is
    /// kept.
    /// </summary>
    public static ValueTween<float> TweenDOFade(this Label target, float endValue, double duration) =>
        TextColor(target).Alpha().To(endValue, duration);

    /// <summary>
    /// The first write gives an untinted image a tint, after which TweenDOFade works on that tint
    /// instead of the group.
    /// </summary>
    public static ValueTween<Color> TweenDOColor(this Image target, Color endValue, double duration) =>
        Tint(target).Animate(endValue, duration, static (a, b, t) => Color.Lerp(a, b, (float)t));
}
