/*
 * Shows one achievement's details on a panel that slides over a dimmed backdrop. SetInfo fills it,
 * SlideIn brings it up, and SlideOut sends it down and then calls Hide, which deactivates it.
 * Position, the panel's offset below its resting place, is shared by the tweens and the drag
 * handlers, and 0 means fully shown. While a slide runs, drags and further slide calls are
 * ignored, so the two do not compete for Position. The back handler is registered while the view
 * is enabled.
 */
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Progression.Achievements.Views;

/// <summary>
/// Slides up over the list with one achievement's step. A tap beside it, the back key, or a drag down past a
/// quarter of its height, sends it back.
/// </summary>
public sealed class InfoPanelView : Stack
{
    private const float SlideTime = 0.5f;
    /// <summary>
    /// The share of the height that must stay in view for a released panel to come back up.
    /// </summary>
    private const float KeepShare = 0.75f;
    private const float IconSide = 88;

    private readonly Backdrop m_Close;
    private readonly Panel m_Panel;
    private readonly Image m_Icon = new Image().Sized(IconSide);
    private readonly Label m_Title = Texts.Title().Centered().Wrapped(2);
    private readonly Label m_Goal = Texts.Section().Centered().Wrapped();
    private readonly Label m_Description = Texts.Paragraph().Centered();
    private readonly Label m_Counter = Texts.Value().Colored(Theme.Info).Centered();
    private Tween? m_Sequence;

    public InfoPanelView()
    {
        // The counter label is handed to the progress bar and also placed below it, so both refer
        // to the same label.
        ProgressBarView = new ProgressBarView(m_Counter, Theme.Info);
        m_Close = Add(new Backdrop(this));
        m_Panel = Add(
            new Panel(this)
            {
                new Element { Width = 40, Height = 4 }
                    .Filled(Theme.Raised, Corners.Round)
                    .Aligned(Align.Center),
                m_Icon.Aligned(Align.Center),
                m_Title,
                m_Goal,
                m_Description,
                new Column(Space.Tiny) { ProgressBarView, m_Counter },
            }
        );
        SetActive(false);
    }

    public ProgressBarView ProgressBarView { get; }

    /// <summary>
    /// A panel dragged partly down is active but not shown, which lets SlideIn bring it back.
    /// </summary>
    public bool IsShown => ActiveSelf && !IsSliding && Position == 0;

    /// <summary>How far the panel lies below its shown place.</summary>
    public float Position
    {
        get => m_Panel.Offset.Y;
        private set => m_Panel.Offset = new Vector2(0, value);
    }

    public float PanelHeight => m_Panel.Bounds.Height;

    private bool IsSliding => m_Sequence is { IsDone: false };

    /// <summary>
    /// At least 1, because a start of 0, from a panel without height, would already count as shown.
    /// </summary>
    private float StartPosition => Math.Max(PanelHeight, 1);

    public void SetInfo(AchievementInfo info)
    {
        m_Icon.Sprite = info.Icon;
        m_Title.Text = info.Title;
        ProgressBarView.SetActivity(info.IsDone);
        ProgressBarView.SetValue(info.Counter.Current, info.Counter.Target);
        m_Goal.Text = info.Goal;
        m_Description.Text = info.Description;
    }

    public void Show() => SlideIn();

    public void SlideIn()
    {
        if (IsSliding || IsShown)
            return;
        // A hidden panel has to be active and laid out before its height can be read for the start
        // position. One that is already active, as after a short drag, slides from where it is.
        if (!ActiveSelf)
        {
            SetActive(true);
            Application.Current.Display.UpdateLayout();
            Position = StartPosition;
        }
        // The backdrop takes no taps until the panel has arrived, so a second quick tap does not
        // reach it during the slide.
        m_Close.IgnoresPointer = true;
        Slide(0, () => m_Close.IgnoresPointer = false);
    }

    public void SlideOut()
    {
        if (IsSliding || !ActiveSelf)
            return;
        m_Close.IgnoresPointer = true;
        Slide(StartPosition, Hide);
    }

    public void OnCloseClick() => SlideOut();

    /// <summary>Back to the start at once, as the window closes.</summary>
    public void Hide()
    {
        // The tween is stopped first, so it no longer moves the panel and its arrival action is
        // not left pending.
        m_Sequence?.Kill();
        m_Sequence = null;
        SetActive(false);
    }

    // While shown, the back key sends the panel back rather than closing the whole window.
    protected override void OnEnabled()
    {
        // Removing before adding keeps a single registration if the view is enabled again without
        // having been disabled.
        Application.Current.Input.RemoveBackHandler(SlideOut);
        Application.Current.Input.AddBackHandler(SlideOut);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Application.Current.Input.RemoveBackHandler(SlideOut);
        base.OnDisabled();
    }

    protected override void OnDestroyed()
    {
        Application.Current.Input.RemoveBackHandler(SlideOut);
        m_Sequence?.Kill();
    }

    /// <summary>
    /// Moves the panel and fades the backdrop together: a target of 0 fades it in, and any other
    /// target fades it out. The action runs once both have ended.
    /// </summary>
    private void Slide(float to, Action onArrival)
    {
        m_Sequence = Tween
            .Sequence()
            .Append(Tween.To(() => Position, value => Position = value, to, SlideTime))
            .Join(Tween.To(() => m_Close.Alpha, value => m_Close.Alpha = value, to == 0 ? 1 : 0, SlideTime))
            .OnComplete(onArrival);
    }

    private void OnDrag(float delta)
    {
        // The panel cannot be pulled above its resting place: at 10, a delta of -30 gives 0.
        if (!IsSliding)
            Position = Math.Max(0, Position + delta);
    }

    private void OnDragEnd()
    {
        if (IsSliding || Position == 0 || !ActiveSelf)
            return;
        // For a height of 400 the limit is 400 × 0.25 = 100. Released at 101 the panel leaves; at
        // 100 it slides back up.
        if (Position > PanelHeight * (1 - KeepShare))
            SlideOut();
        else
            SlideIn();
    }

    /// <summary>The dimmed ground beside the panel: a tap or a drag on it sends the panel back.</summary>
    private sealed class Backdrop : Element, IPressTarget, IDragTarget
    {
        private readonly InfoPanelView m_Owner;

        public Backdrop(InfoPanelView owner)
        {
            m_Owner = owner;
            Background = Color.Black.WithAlpha(0.45f);
        }

        void IPressTarget.OnClick(PointerEvent pointer) => m_Owner.OnCloseClick();

        /// <summary>
        /// A drag on the backdrop dismisses the panel as soon as it begins, so the movement that
        /// follows needs no handling.
        /// </summary>
        void IDragTarget.OnDragBegin(PointerEvent pointer) => m_Owner.SlideOut();

        void IDragTarget.OnDrag(PointerEvent pointer) { }
    }

    /// <summary>The sheet itself, which follows a vertical drag.</summary>
    private sealed class Panel : Column, IDragTarget
    {
        private readonly InfoPanelView m_Owner;

        public Panel(InfoPanelView owner)
            : base(Space.Medium)
        {
            m_Owner = owner;
            Padding = new Insets(Space.Huge, Space.Medium, Space.Huge, Space.Huge + Space.Large);
            this.Filled(Theme.Surface, new Corners(Radius.Sheet, 0)).Aligned(y: Align.End);
        }

        /// <summary>
        /// Takes drags that are at least as vertical as horizontal: a movement of (3, 4) is
        /// accepted, (5, 4) is not.
        /// </summary>
        bool IDragTarget.AcceptsDrag(Vector2 movement) => Math.Abs(movement.Y) >= Math.Abs(movement.X);

        void IDragTarget.OnDrag(PointerEvent pointer) => m_Owner.OnDrag(pointer.Delta.Y);

        void IDragTarget.OnDragEnd(PointerEvent pointer) => m_Owner.OnDragEnd();
    }
}
