namespace Brightmill.Game.Ui.Banners.Views;

/// <summary>A banner that slides down from the top edge, waits, and slides back; it can be tapped or pushed away.</summary>
[ViewAsset(PushPopupController.PushPopupKey)]
public sealed class PushPopupView : Stack, IPressTarget, IDragTarget
{
    private const float CardHeight = 76;
    private const float StartPosition = -CardHeight;
    private const float EndPosition = 50 / CanvasUnits.PerPoint;

    private readonly BannerCard m_Card = new();
    private PushPopupInfo? m_Info;
    private float m_SlideTime;
    private float m_PauseTime;
    private float m_ReadTime;
    private Func<bool> m_IsQuiet = () => true;
    private bool m_WasMoved;
    private Routine? m_WaitRoutine;
    private Tween? m_Sequence;

    public PushPopupView()
    {
        Height = CardHeight;
        AlignY = Align.Start;
        Padding = new Insets(Space.Medium, 0);
        Add(m_Card);
    }

    /// <summary>From the start of the slide in to the end of the slide out.</summary>
    public bool InProgress => ActiveSelf;

    private bool IsAtRest => InProgress && m_Sequence is not { IsDone: false };

    private float Position
    {
        get => Offset.Y;
        set => Offset = new Vector2(0, value);
    }

    /// <param name="isQuiet">Whether the screen holds no window, so that a banner that stays until read is read.</param>
    public void Init(float slideDuration, float pauseDuration, float readDuration, Func<bool> isQuiet)
    {
        (m_SlideTime, m_PauseTime, m_ReadTime, m_IsQuiet) = (
            slideDuration,
            pauseDuration,
            readDuration,
            isQuiet
        );
        SetToStartPosition();
    }

    public void Show(PushPopupInfo info)
    {
        m_Info = info;
        m_Card.SetIcon(info.PushType);
        m_Card.SetText(info.Body, info.Header, info.BodyColor);
        SetActive(true);
        SlideIn();
    }

    /// <summary>A banner that stays until read made way for a window, and is to be shown again.</summary>
    public event Action<PushPopupInfo>? MadeWay;

    /// <summary>
    /// Slides a banner that stays until read out without its callbacks, to be shown again; one still sliding in
    /// makes way as it arrives, since the screen is asked again then.
    /// </summary>
    public void MakeWay()
    {
        if (m_Info is not { StaysUntilRead: true } waiting || !IsAtRest)
            return;
        SlideOut(withHideCallback: false);
        MadeWay?.Invoke(waiting);
    }

    public void ForceHide()
    {
        if (m_Info is { IsForceHideEnabled: true })
            SlideOut(withHideCallback: false);
    }

    void IPressTarget.OnPointerDown(PointerEvent pointer) => m_WasMoved = false;

    void IPressTarget.OnClick(PointerEvent pointer)
    {
        // The click that ends a drag is no tap: the drag's release decides.
        if (!IsAtRest || m_WasMoved)
            return;
        EventManager.Trigger<ButtonClickSignal>();
        SlideOut(withHideCallback: false);
        m_Info?.ClickCallback?.Invoke();
    }

    bool IDragTarget.AcceptsDrag(Vector2 movement) => IsAtRest;

    void IDragTarget.OnDragBegin(PointerEvent pointer) => StopWait();

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        m_WasMoved = true;
        if (IsAtRest)
            Position = Math.Min(EndPosition, Position + pointer.Delta.Y);
    }

    void IDragTarget.OnDragEnd(PointerEvent pointer)
    {
        if (!IsAtRest)
            return;
        if (Position == EndPosition)
            StartWait();
        else if (Position < (StartPosition + EndPosition) / 2)
            SlideOut(withHideCallback: true);
        else
            SlideIn();
    }

    protected override void OnDestroyed() => m_Sequence?.Kill();

    private void SlideIn() => Slide(EndPosition, shadowAlpha: 1, StartWait);

    private void SlideOut(bool withHideCallback) =>
        Slide(
            StartPosition,
            shadowAlpha: 0,
            () =>
            {
                SetToStartPosition();
                if (withHideCallback)
                    m_Info?.HideCallback?.Invoke();
            }
        );

    private void Slide(float position, float shadowAlpha, Action onArrival)
    {
        if (!IsAtRest)
            return;
        StopWait();
        m_Sequence = Tween
            .Sequence()
            .Append(Tween.To(() => Position, value => Position = value, position, m_SlideTime))
            .Join(
                Tween.To(
                    () => m_Card.ShadowAlpha,
                    value => m_Card.ShadowAlpha = value,
                    shadowAlpha,
                    m_SlideTime
                )
            )
            .OnComplete(onArrival);
    }

    private void SetToStartPosition()
    {
        Position = StartPosition;
        SetActive(false);
    }

    private void StartWait()
    {
        StopWait();
        m_WaitRoutine = StartRoutine(LeaveAfterPause());
    }

    private void StopWait() => m_WaitRoutine?.Stop();

    private IEnumerator LeaveAfterPause()
    {
        if (m_Info is not { StaysUntilRead: true })
        {
            yield return Yield.Seconds(m_PauseTime);
            SlideOut(withHideCallback: true);
            yield break;
        }
        for (int read = 0; read < m_ReadTime; read++)
        {
            yield return Yield.Seconds(1);
            // A window that opened as it slid in, when it could not yet make way.
            if (!m_IsQuiet())
            {
                MakeWay();
                yield break;
            }
        }
        SlideOut(withHideCallback: true);
    }
}
