/*
 * Flips Value at each click and lets a tween carry the knob after it, while SetValue places both
 * at once. Both kill the running slide first, since it would go on writing the knob position.
 */
namespace Brightmill.Game.Ui.Windows.Legacy;

/// <summary>A switch whose knob slides to its new place.</summary>
public sealed class GameToggle : Tappable
{
    private readonly Switch m_Switch = new() { IgnoresPointer = true, KnobPosition = 0 };
    private Tween? m_Slide;

    public GameToggle() => Add(m_Switch);

    public event Action<bool>? OnValueChange;

    public float ChangeTime { get; init; } = 0.15f;
    public bool Value { get; private set; }

    /// <summary>At once, and without <see cref="OnValueChange"/>.</summary>
    public void SetValue(bool value)
    {
        m_Slide?.Kill();
        Value = value;
        m_Switch.KnobPosition = value ? 1 : 0;
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        m_Slide?.Kill();
        Value = !Value;
        // Starts from where the knob stands, so a click while it is at 0.5 slides back from 0.5.
        m_Slide = Tween.To(
            () => m_Switch.KnobPosition ?? 0,
            knob => m_Switch.KnobPosition = knob,
            Value ? 1f : 0f,
            ChangeTime
        );
        OnValueChange?.Invoke(Value);
    }

    protected override void OnDestroyed() => m_Slide?.Kill();
}
