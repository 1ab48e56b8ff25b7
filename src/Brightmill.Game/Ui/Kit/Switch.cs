/*
 * Draws a track and a knob from one position between 0 and 1, taken from KnobPosition or, while
 * that is null, from IsOn.
 */
namespace Brightmill.Game.Ui.Kit;

/// <summary>An on-off switch.</summary>
public class Switch : ThemedToggle
{
    private const float Inset = 3;

    public Switch() => this.Sized(48, 28);

    /// <summary>Where the knob stands, from 0 (off) to 1 (on). Null follows the value; set it to animate.</summary>
    public float? KnobPosition
    {
        get;
        set => SetVisual(ref field, value);
    }

    public float KnobScale
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    protected override void OnStateChanged() => Invalidate();

    protected override void Draw(Painter painter)
    {
        float position = KnobPosition ?? (IsOn ? 1 : 0);
        float radius = Bounds.Height / 2;
        Color off = Color.Lerp(Theme.Raised, Theme.Muted, 0.25f);
        painter.FillRect(LocalArea, Tappable.Lit(Color.Lerp(off, Theme.Gain, position), this), Corners.Round);
        // At 48 by 28 the radius is 14, so the centre moves from x = 14 when off to x = 34 when
        // on, and the knob's own radius is 11 at full scale.
        var center = new Vector2(float.Lerp(radius, Bounds.Width - radius, position), radius);
        painter.FillCircle(center, (radius - Inset) * KnobScale, Theme.Text);
    }
}
