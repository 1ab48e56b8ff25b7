/*
 * Wraps each animatable value of an element as a Property, a getter and a setter with their owner,
 * so that positions, angles and colours share one path to a tween. A wrapper such as
 * CanvasPosition may first be narrowed by X, Y or Alpha; then To or Turn picks the blend and
 * Animate builds the tween. The tween reads and writes through the owner check, so a destroyed
 * owner gets a log line instead of a write.
 */
namespace Brightmill.Game.Ui.Toolkit;

public static partial class TweenHelper
{
    private const string Transform = "transform";
    private const string RectTransform = "rect transform";

    /// <summary>
    /// The setter shifts Offset by the gap between the wanted centre and the present one. Both
    /// points go through the parent's ToLocal first, so the gap is in the parent's coordinates;
    /// without a parent element it is used as it is.
    /// </summary>
    private static Property<Vector2> CanvasPosition(Element e) =>
        new(
            e,
            Transform,
            () => e.CanvasArea.Center,
            point =>
                e.Offset += e.Parent is Element parent
                    ? parent.ToLocal(point) - parent.ToLocal(e.CanvasArea.Center)
                    : point - e.CanvasArea.Center
        );

    private static Property<Vector2> LocalPosition(Element e) =>
        new(e, Transform, () => e.Bounds.Position + e.Offset, point => e.Offset = point - e.Bounds.Position);

    private static Property<Vector2> Offset(Element e) =>
        new(e, RectTransform, () => e.Offset, value => e.Offset = value);

    private static Property<Vector2> Size(Element e) =>
        new(
            e,
            RectTransform,
            () => new(e.Width ?? e.Bounds.Width, e.Height ?? e.Bounds.Height),
            size => e.Sized(size.X, size.Y)
        );

    private static Property<Vector2> Pivot(Element e) =>
        new(e, RectTransform, () => e.Pivot, value => e.Pivot = value);

    private static Property<Vector2> Scale(Element e) =>
        new(e, Transform, () => e.Scale, value => e.Scale = value);

    private static Property<float> LocalRotation(Element e) =>
        new(e, Transform, () => e.Rotation, angle => e.Rotation = angle);

    /// <summary>
    /// The ancestors' angles are added on reading and taken off at each write, so the canvas angle
    /// stays on course even if a parent turns meanwhile.
    /// </summary>
    private static Property<float> CanvasRotation(Element e) =>
        new(e, Transform, () => RotationOf(e), angle => e.Rotation = angle - RotationOf(e.Parent));

    private static Property<float> GroupAlpha(Element e) =>
        new(e, "canvas group", () => e.Alpha, value => e.Alpha = value);

    /// <summary>
    /// An image without a tint reads as white, which gives the blend a colour to start from.
    /// </summary>
    private static Property<Color> Tint(Image e) =>
        new(e, "image", () => e.Tint ?? Color.White, color => e.Tint = color);

    private static Property<Color> TextColor(Label e) =>
        new(e, "text", () => e.Color, color => e.Color = color);

    /// <summary>
    /// The sum ends at the first ancestor that is not an element, even if elements lie above it.
    /// </summary>
    private static float RotationOf(Node? node) => node is Element e ? e.Rotation + RotationOf(e.Parent) : 0;

    /// <summary>
    /// Each write reads the vector anew and replaces X alone, so an X tween and a Y tween can run
    /// side by side.
    /// </summary>
    private static Property<float> X(this Property<Vector2> p) =>
        new(p.Owner, p.Kind, () => p.Get().X, x => p.Set(p.Get() with { X = x }));

    private static Property<float> Y(this Property<Vector2> p) =>
        new(p.Owner, p.Kind, () => p.Get().Y, y => p.Set(p.Get() with { Y = y }));

    private static Property<float> Alpha(this Property<Color> p) =>
        new(p.Owner, p.Kind, () => p.Get().A, a => p.Set(p.Get().WithAlpha(a)));

    /// <summary>
    /// Snapping rounds each value as it is written, not the start or the end, so the blend itself
    /// stays smooth.
    /// </summary>
    private static ValueTween<float> To(
        this Property<float> p,
        float end,
        double seconds,
        bool snapping = false
    ) =>
        (snapping ? p with { Set = value => p.Set(MathF.Round(value)) } : p).Animate(
            end,
            seconds,
            static (a, b, t) => float.Lerp(a, b, (float)t)
        );

    private static ValueTween<Vector2> To(
        this Property<Vector2> p,
        Vector2 end,
        double seconds,
        bool snapping = false
    ) =>
        (snapping ? p with { Set = value => p.Set(Vector2.Round(value)) } : p).Animate(
            end,
            seconds,
            static (a, b, t) => Vector2.Lerp(a, b, (float)t)
        );

    /// <summary>
    /// The remainder brings the difference into -180 to 180: from 350 to 10 it is 20 rather than
    /// -340, so the blend runs from 350 up to 370.
    /// </summary>
    private static ValueTween<float> Turn(
        this Property<float> p,
        float end,
        double seconds,
        RotateMode mode
    ) =>
        mode == RotateMode.Exact
            ? p.To(end, seconds)
            : p.Animate(end, seconds, static (a, b, t) => a + MathF.IEEERemainder(b - a, 360) * (float)t);

    /// <param name="Kind">What the log calls the owner.</param>
    private sealed record Property<T>(
        Element Owner,
        string Kind,
        Func<T> Get,
        Action<T> Set,
        bool KeepsTarget = true
    )
        where T : struct
    {
        /// <summary>
        /// Replaces only the getter; writes still reach the owner.
        /// </summary>
        public Property<T> StartingAt(T start) => this with { Get = () => start, KeepsTarget = false };

        public ValueTween<T> Animate(T end, double seconds, Func<T, T, double, T> blend)
        {
            // With the owner gone, the end value stands in for the start, so Get is not called on
            // a destroyed element.
            var tween = new ValueTween<T>(() => CheckOwner() ? Get() : end, Write, end, seconds, blend);
            tween.SetTarget(KeepsTarget ? Owner : null);
            return tween;
        }

        private void Write(T value)
        {
            if (CheckOwner())
                Set(value);
        }

        private bool CheckOwner()
        {
            if (Owner.IsDestroyed)
                Log.Error($"The {Kind} was destroyed while its tween still ran");
            return !Owner.IsDestroyed;
        }
    }
}
