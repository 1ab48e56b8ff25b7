using Material.Icons;

namespace Brightmill.Game.Progression.Tutorial.Views;

/// <summary>A pointing hand that glides to its target, taps it with a ring when asked, and glides back.</summary>
public sealed class TutorialArrow : Stack
{
    public const float AnimationTime = 2.0f;
    public const float AnimationCooldownTime = 3.0f;

    // Distances of the tutorial's scripts are written for a canvas three times finer, with y up.
    private const float UnitsPerPoint = 3;
    private const float HandSize = 44;

    private const float RingSize = 56;

    // Kept as pixels: the hand is five shapes, drawn again in every frame of its glide.
    private readonly CachedImage m_Arrow = new(
        Application.Current.Assets.Load<Sprite>("Icons/Tutorial/Pointer")
    )
    {
        Width = HandSize,
        Height = HandSize,
    };
    private readonly Image m_ClickEffect = new(Application.Current.Assets.Load<Sprite>("Icons/Tutorial/Ring"))
    {
        Width = RingSize,
        Height = RingSize,
    };
    private Sequence? m_Sequence;

    public TutorialArrow()
    {
        Name = "tutorial_arrow";
        IgnoresPointer = true;
        // It glides over a still screen: only it is drawn again in each frame.
        IsFloating = true;
        AlignX = Align.Start;
        AlignY = Align.Start;
        Add(
            m_ClickEffect
                .Aligned(Align.Center, Align.Start)
                .With(ring => ring.Offset = new Vector2(0, -RingSize / 2))
        );
        Add(m_Arrow.Aligned(Align.Center, Align.Start));
        Width = RingSize;
        Height = RingSize + HandSize;
        Pivot = new Vector2(0.5f, 0);
    }

    public void PlayArrow(Element target, float rotationAngle, float distance, bool withClickAnimation)
    {
        StopArrow();
        Rect area = target.CanvasArea;
        Vector2 origin = Parent is Element parent ? parent.CanvasArea.Position : Vector2.Zero;
        // The hand's fingertip, at the top of the arrow, rests on the target's centre.
        Vector2 tip = area.Center - origin - new Vector2(Width!.Value / 2, 0);
        float angle = (rotationAngle - 90) * MathF.PI / 180;
        float points = distance / UnitsPerPoint;
        Vector2 start = tip + new Vector2(MathF.Cos(angle) * points, -MathF.Sin(angle) * points);

        Offset = start;
        // The hand points at the target from wherever it comes; its fingertip is the pivot.
        Rotation = rotationAngle;
        m_Arrow.Alpha = 0;
        m_ClickEffect.SetActive(withClickAnimation);
        // What each part moves lets the loop rest through the frames in which the hand would look the same.
        float glide = Vector2.Distance(start, tip);
        m_Sequence = Tween
            .Sequence()
            .Append(Tween.To(() => m_Arrow.Alpha, alpha => m_Arrow.Alpha = alpha, 1f, 0.25).SetFade(1))
            .Append(
                Tween
                    .To(() => Offset, offset => Offset = offset, tip, 1)
                    .SetEase(Ease.InOutSine)
                    .SetTravel(() => glide)
            );
        if (withClickAnimation)
            m_Sequence
                .AppendCallback(() => (m_ClickEffect.Scale, m_ClickEffect.Alpha) = (Vector2.Zero, 1))
                .Append(
                    Tween
                        .To(() => m_ClickEffect.Scale, scale => m_ClickEffect.Scale = scale, Vector2.One, 0.5)
                        // Its corner, as far as it could be from its pivot.
                        .SetTravel(() => RingSize * MathF.Sqrt(2))
                )
                .Join(
                    Tween
                        .To(() => m_ClickEffect.Alpha, alpha => m_ClickEffect.Alpha = alpha, 0f, 0.5)
                        .SetEase(Ease.InOutQuad)
                        .SetFade(1)
                );
        m_Sequence
            .Append(
                Tween
                    .To(() => Offset, offset => Offset = offset, start, 1)
                    .SetEase(Ease.InOutSine)
                    .SetTravel(() => glide)
            )
            .Append(Tween.To(() => m_Arrow.Alpha, alpha => m_Arrow.Alpha = alpha, 0f, 0.25).SetFade(1))
            .AppendInterval(AnimationCooldownTime)
            .SetFrameRate(TutorialHintView.LoopFrameRate)
            .SetLoops(-1);
    }

    public void StopArrow()
    {
        m_Sequence?.Rewind();
        m_Sequence?.Kill();
        m_Sequence = null;
    }

    protected override void OnDestroyed() => StopArrow();
}

/// <summary>Lends arrows out of one pool for the scene.</summary>
public static class TutorialArrowFactory
{
    public static void Create(Element parent) => Scene.Active.State<Holder>().Parent = parent;

    public static TutorialArrow? GetArrow()
    {
        Holder holder = Scene.Active.State<Holder>();
        if (holder.Parent is null)
            return null;
        TutorialArrow arrow = holder.Free.TryPop(out TutorialArrow? free)
            ? free
            : holder.Parent.Add(new TutorialArrow());
        arrow.SetActive(true);
        return arrow;
    }

    public static void ReturnArrow(TutorialArrow? arrow)
    {
        if (arrow is null || arrow.IsDestroyed)
            return;
        arrow.StopArrow();
        arrow.SetActive(false);
        Scene.Active.State<Holder>().Free.Push(arrow);
    }

    private sealed class Holder
    {
        public Element? Parent { get; set; }
        public Stack<TutorialArrow> Free { get; } = new();
    }
}
