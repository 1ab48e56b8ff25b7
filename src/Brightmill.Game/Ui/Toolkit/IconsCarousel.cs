/*
 * Everything visible follows from Position, which Show turns into page offsets and circle colours.
 * The timer and a drag both change page through SlideTo, which tweens Position towards m_Target.
 * Pressing stops the timer and the slide; releasing finishes a slide that was cut short and starts
 * the timer afresh.
 */
namespace Brightmill.Game.Ui.Toolkit;

/// <summary>Two pages that take turns, and that can be swiped. Holding the pointer on it stops the turns.</summary>
public sealed class IconsCarousel : Stack, IPressTarget, IDragTarget
{
    private const float TimeBetweenSwipe = 10;
    private const float SwipeDuration = 0.35f;

    private readonly Element[] m_Pages;
    private readonly Element m_LeftCircle = Circle();
    private readonly Element m_RightCircle = Circle();
    private Tween? m_Slide;
    /// <summary>
    /// The page the latest slide is heading for. When Position differs and no slide is playing, a
    /// slide was interrupted.
    /// </summary>
    private float m_Target;

    public IconsCarousel(Element first, Element second)
    {
        ClipsChildren = true;
        m_Pages = [Add(first), Add(second)];
        Add(
            new Row(Space.Small) { m_LeftCircle, m_RightCircle }
                .Padded(Space.Small)
                .Aligned(Align.Center, Align.End)
        );
        ResetPositions();
    }

    /// <summary>0 on the first page, 1 on the second.</summary>
    public float Position { get; private set; }

    public void ResetPositions()
    {
        m_Slide?.Kill();
        Show(m_Target = 0);
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        m_Slide?.Kill();
        StopAllRoutines();
    }

    /// <summary>
    /// A slide begun by a drag is still playing here and is left to finish.
    /// </summary>
    void IPressTarget.OnPointerUp(PointerEvent pointer)
    {
        // A tap in the middle of a slide must not leave two half pages.
        if (Position != m_Target && m_Slide is not { IsPlaying: true })
            SlideTo(m_Target);
        RestartAutoSwipe();
    }

    bool IDragTarget.AcceptsDrag(Vector2 movement) => Math.Abs(movement.X) > Math.Abs(movement.Y);

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        // Moving left brings in the second page. Each further movement restarts the slide from the
        // current Position, so the last direction wins.
        if (pointer.Delta.X != 0)
            SlideTo(pointer.Delta.X < 0 ? 1 : 0);
    }

    protected override void OnEnabled() => RestartAutoSwipe();

    protected override void OnDestroyed() => m_Slide?.Kill();

    /// <summary>
    /// Page offsets are multiples of the width, so they are set again after each layout.
    /// </summary>
    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        Show(Position);
    }

    private static Element Circle() => new Element { Corners = Corners.Round }.Sized(Space.Small);

    private void RestartAutoSwipe()
    {
        // Stopping first keeps a second timer from running beside the old one.
        StopAllRoutines();
        if (ActiveInHierarchy)
            StartRoutine(AutoSwipe());
    }

    private IEnumerator AutoSwipe()
    {
        while (true)
        {
            yield return Yield.Seconds(TimeBetweenSwipe);
            SlideTo(Position < 0.5f ? 1 : 0);
        }
    }

    private void SlideTo(float page)
    {
        m_Slide?.Kill();
        m_Slide = Tween.To(() => Position, Show, m_Target = page, SwipeDuration);
    }

    /// <summary>
    /// With a width of 400 and a position of 0.25, the pages stand at -100 and 300.
    /// </summary>
    private void Show(float position)
    {
        Position = position;
        foreach ((int index, Element page) in m_Pages.Index())
            page.Offset = new Vector2((index - position) * Bounds.Width, 0);
        m_LeftCircle.Background = Color.Lerp(Theme.Event, Theme.Text, position);
        m_RightCircle.Background = Color.Lerp(Theme.Text, Theme.Event, position);
    }
}
