namespace Brightmill.Game.Platform.Settings.Views;

/// <summary>A switch whose knob slides across, and shrinks while it is held.</summary>
public sealed class AnimatedSliderToggle : Switch
{
    private const double AnimationSeconds = 0.05;
    private const float PressedScale = 0.85f;

    private Tween? m_SliderTween;
    private Tween? m_HandleTween;
    private bool m_IsPressedDown;

    public AnimatedSliderToggle()
    {
        KnobPosition = 0;
        ValueChanged += AnimChange;
    }

    public event Action<bool>? OnToggle;

    /// <summary>Takes the state at once, and still raises <see cref="OnToggle"/>.</summary>
    public void FastChange(bool value)
    {
        OnToggle?.Invoke(value);
        m_SliderTween?.Kill();
        KnobPosition = value ? 1 : 0;
        SetIsOnWithoutNotify(value);
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        if (m_IsPressedDown == (IsPressed && IsHovered))
            return;
        m_IsPressedDown = !m_IsPressedDown;
        m_HandleTween?.Kill();
        m_HandleTween = Tween
            .To(
                () => KnobScale,
                scale => KnobScale = scale,
                m_IsPressedDown ? PressedScale : 1,
                AnimationSeconds
            )
            .SetEase(Ease.Linear);
    }

    private void AnimChange(bool value)
    {
        if (m_SliderTween is { IsDone: false })
        {
            // The tap is ignored, so the toggle must go on agreeing with the setting.
            SetIsOnWithoutNotify(!value);
            return;
        }
        OnToggle?.Invoke(value);
        PlaySliderAnim(value);
    }

    private void PlaySliderAnim(bool value)
    {
        m_SliderTween = Tween
            .To(() => KnobPosition ?? 0, knob => KnobPosition = knob, value ? 1f : 0f, AnimationSeconds)
            .SetEase(Ease.Linear);
    }
}
