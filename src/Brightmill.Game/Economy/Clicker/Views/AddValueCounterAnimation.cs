/*
 * Plays one flight of a tap's income text, on labels that ClickerAnimation pools and reuses. The
 * caller sets the text and colour first, then builds the flight, which resets position, scale and
 * alpha because the last run left the label shrunk and transparent. The returned sequence lasts
 * one second, and the caller appends the label's return to the pool to it.
 */
using Brightmill.Game.Ui.Toolkit;

namespace Brightmill.Game.Economy.Clicker.Views;

/// <summary>One "+ $ 12" that sways up from the coin and fades.</summary>
public sealed class AddValueCounterAnimation : Label
{
    private const double Duration = 1;
    private const float SwayUnits = 50;
    private const float RiseUnits = 500;

    private Sequence? m_Flight;

    public AddValueCounterAnimation()
        : base("", TextStyles.Section) => this.Aligned(Align.Center, Align.Center);

    public void SetText(string amount) => Text = "+ " + amount;

    public void SetTextColor(Color color) => Color = color;

    /// <summary>It ends shrunk to nothing and faded out.</summary>
    public Sequence BuildMoveCounterAnimation(Vector2 anchor)
    {
        (Offset, Scale, Color) = (anchor, Vector2.Zero, Color.WithAlpha(1));
        Vector2 reach =
            anchor + CanvasUnits.ToPoints(new Vector2(Rng.Range(-SwayUnits, SwayUnits), RiseUnits));
        // X swings out for half a second and back again. Scale reaches 1 at 0.2 s, holds, then
        // shrinks from 0.4 s to 1 s.
        return m_Flight = Tween
            .Sequence()
            .Join(
                this.TweenDOAnchorPosX(reach.X, Duration / 2)
                    .SetEase(Ease.InOutSine)
                    .SetLoops(2, LoopType.Yoyo)
            )
            .Join(this.TweenDOAnchorPosY(reach.Y, Duration).SetEase(Ease.Linear))
            .Join(this.TweenDOFade(0, Duration).SetEase(Ease.InOutSine))
            .Join(this.TweenDoScale(1, 0.2 * Duration).SetEase(Ease.OutSine))
            .Insert(0.4 * Duration, this.TweenDoScale(0, 0.6 * Duration).SetEase(Ease.OutSine));
    }

    protected override void OnDestroyed()
    {
        // A flight still running would go on writing to a destroyed label.
        m_Flight?.Kill();
        base.OnDestroyed();
    }
}
