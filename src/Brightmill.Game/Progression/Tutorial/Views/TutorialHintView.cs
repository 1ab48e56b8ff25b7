namespace Brightmill.Game.Progression.Tutorial.Views;

/// <summary>The bubble of a hint, with a line that asks for a tap when the tap is what ends the step.</summary>
public sealed class TutorialHintView : Pressable, IDisposable
{
    public const float AnimationScaleFactor = 1.2f;
    public const float AnimationScaleTime = 1.0f;

    /// <summary>
    /// Frames a second of the tutorial's slow loops, the hand's glide of some eighty points and the pulse of the line
    /// that asks for a tap, drawn on twos as hand-drawn animation is, while the screen is left alone under them for
    /// minutes. Each frame is a wake of the whole loop, and one rate lets the two share their wakes: at 20 and 30 the
    /// steps with the hand took 0.50-0.67 % of a core, at 15 up to 0.57 % where the line pulses beside the hand.
    /// </summary>
    internal const int LoopFrameRate = 12;

    private const float BubbleWidth = 320;

    /// <summary>
    /// Pixels the corner of the line's letters moves from one frame of its pulse to the next: the pulse reads as
    /// smooth in steps of two, with some two thirds of the wakes of steps of one, since where it is quickest a frame
    /// of the loops' rate moves it more than a pixel anyway.
    /// </summary>
    private const float ContinueStep = 2;

    // A twentieth of the pulse's growth: half a point at the corner of its letters, well under its step.
    private const float ContinueSizeStep = (AnimationScaleFactor - 1) / 20;

    private readonly Label m_BubbleText = Texts.Body().Wrapped().Centered();
    private readonly Label m_ContinueText = Texts.Small("tutor/continue").Colored(Theme.Gain).Centered();
    private Tween? m_ContinueAnimation;
    private bool m_IsCatching;

    public TutorialHintView()
    {
        Name = "tutorial_hint";
        Panel = new Column(Space.Small) { m_BubbleText, m_ContinueText }
            .Padded(Space.Large)
            .Filled(Theme.Raised, Radius.Card)
            .With(bubble => bubble.Border = (Theme.Gain.WithAlpha(0.6f), 1.5f));
        Panel.Width = BubbleWidth;
        Panel.AlignX = Align.Center;
        Panel.AlignY = Align.Center;
        Add(Panel);
        Clicked += () =>
        {
            if (m_IsCatching)
                OnClick?.Invoke();
        };
    }

    public event Action? OnClick;

    /// <summary>The bubble, whose scale opens and closes it.</summary>
    public Column Panel { get; }

    /// <param name="position">From the layer's centre, in points, y down.</param>
    public void SetupHint(Vector2 position, string text, bool isShowContinue)
    {
        m_IsCatching = true;
        IgnoresPointer = !isShowContinue;
        m_BubbleText.Text = text;
        // A hint that asks for a tap covers the dimmed screen, so that a tap beside the bubble goes on too.
        Align fill = isShowContinue ? Align.Stretch : Align.Center;
        (AlignX, AlignY) = (fill, fill);
        (Offset, Panel.Offset) = isShowContinue ? (Vector2.Zero, position) : (position, Vector2.Zero);
        m_ContinueText.SetActive(isShowContinue);
        if (isShowContinue)
            m_ContinueAnimation = Tween
                .To(
                    () => m_ContinueText.Scale,
                    scale => m_ContinueText.Scale = Snapped(scale),
                    new Vector2(AnimationScaleFactor),
                    AnimationScaleTime
                )
                .SetFrameRate(LoopFrameRate)
                .SetTravel(ContinueTravel, ContinueStep)
                .SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// The pulse's scale on a fixed ladder of sizes, so that every round draws the letters at sizes whose glyphs are
    /// already rasterised and cached, instead of at a new size in each frame.
    /// </summary>
    private static Vector2 Snapped(Vector2 scale) =>
        new(1 + MathF.Round((scale.X - 1) / ContinueSizeStep) * ContinueSizeStep);

    /// <summary>How far the corner of the line's letters farthest from its pivot goes as it grows.</summary>
    private float ContinueTravel()
    {
        Rect ink = m_ContinueText.InkArea;
        Vector2 pivot = m_ContinueText.Pivot * m_ContinueText.LocalArea.Size;
        float across = Math.Max(Math.Abs(ink.X - pivot.X), Math.Abs(ink.Right - pivot.X));
        float down = Math.Max(Math.Abs(ink.Y - pivot.Y), Math.Abs(ink.Bottom - pivot.Y));
        return (AnimationScaleFactor - 1) * new Vector2(across, down).Length();
    }

    public void Dispose()
    {
        m_IsCatching = false;
        m_ContinueAnimation?.Rewind();
        m_ContinueAnimation?.Kill();
        m_ContinueAnimation = null;
        m_ContinueText.Scale = Vector2.One;
        m_ContinueText.SetActive(false);
    }
}

/// <summary>Lends hint views out of one pool for the scene.</summary>
public static class TutorialHintFactory
{
    private sealed class Pool
    {
        public required Element Parent { get; init; }
        public Stack<TutorialHintView> Free { get; } = new();
    }

    private static Pool? Current => Scene.Active.State<Holder>().Pool;

    public static void Create(Element parent) =>
        Scene.Active.State<Holder>().Pool = new Pool { Parent = parent };

    public static TutorialHintView? GetHint()
    {
        if (Current is not { } pool)
            return null;
        TutorialHintView view = pool.Free.TryPop(out TutorialHintView? free)
            ? free
            : pool.Parent.Add(new TutorialHintView());
        view.SetActive(true);
        return view;
    }

    public static void ReturnHint(TutorialHintView? view)
    {
        if (view is null || view.IsDestroyed || Current is not { } pool)
            return;
        view.SetActive(false);
        pool.Free.Push(view);
    }

    private sealed class Holder
    {
        public Pool? Pool { get; set; }
    }
}
