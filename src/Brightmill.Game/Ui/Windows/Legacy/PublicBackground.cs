/*
 * Paints and fades a single backdrop, and passes its clicks on through OnClick while
 * AllowCloseClick is set. DoAlpha brings it in and DoHide takes it out. Both go through FadeTo,
 * which replaces the running tween, and DoHide switches the element off once its fade is complete.
 */
namespace Brightmill.Game.Ui.Windows.Legacy;

/// <summary>The backdrop that <see cref="Window"/>s share: plain black, or a two-colour gradient.</summary>
public sealed class PublicBackground : Element, IPressTarget
{
    private (Color Top, Color Bottom) m_Gradient = (Theme.Raised, Theme.Background);
    private bool m_ShowsGradient;
    private Tween? m_FadeTween;

    public PublicBackground()
    {
        Alpha = 0;
        SetUIGradient(false);
        SetActive(false);
    }

    public event Action? OnClick;

    public float FadeTime { get; init; } = 0.6f;
    public Ease Ease { get; init; } = Ease.OutQuad;
    public bool AllowCloseClick { get; set; } = true;
    public float TargetAlpha { get; private set; }

    Cursor IPressTarget.Cursor => Cursor.Arrow;

    void IPressTarget.OnClick(PointerEvent pointer)
    {
        if (AllowCloseClick)
            OnClick?.Invoke();
    }

    /// <summary>
    /// With fromZero false the fade goes on from the present alpha: if a hide has come down to 0.3,
    /// a call for 0.7 fades from 0.3 to 0.7.
    /// </summary>
    public void DoAlpha(float alpha, bool fromZero, bool useGradient)
    {
        SetUIGradient(useGradient);
        SetActive(true);
        if (fromZero)
            Alpha = 0;
        TargetAlpha = alpha;
        FadeTo(alpha, FadeTime);
    }

    /// <param name="time">0 for the usual <see cref="FadeTime"/>.</param>
    public void DoHide(float time) =>
        FadeTo(0, time == 0 ? FadeTime : time)
            .OnComplete(() =>
            {
                SetUIGradient(false);
                SetActive(false);
            });

    /// <summary>
    /// The colours are kept even while plain black is shown, and are then painted at the next
    /// SetUIGradient(true).
    /// </summary>
    public void SetCustomBack(Color top, Color bottom)
    {
        m_Gradient = (top, bottom);
        SetUIGradient(m_ShowsGradient);
    }

    public void SetUIGradient(bool needUIGradient)
    {
        m_ShowsGradient = needUIGradient;
        Background = needUIGradient
            ? new Fill(m_Gradient.Top, m_Gradient.Bottom, GradientDirection.Down)
            : Color.Black;
    }

    protected override void OnDestroyed() => m_FadeTween?.Kill();

    private Tween FadeTo(float alpha, float seconds)
    {
        // Two live tweens would both write Alpha, and a hide left running would switch the
        // backdrop off after a new DoAlpha.
        m_FadeTween?.Kill();
        return m_FadeTween = Tween.To(() => Alpha, value => Alpha = value, alpha, seconds).SetEase(Ease);
    }
}
