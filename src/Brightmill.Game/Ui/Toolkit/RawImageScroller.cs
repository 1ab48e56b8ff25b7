namespace Brightmill.Game.Ui.Toolkit;

/// <summary>A picture that scrolls endlessly through its bounds.</summary>
public sealed class RawImageScroller(Sprite sprite) : Element
{
    private float m_Position;

    public bool IsHorizontal { get; init; } = true;

    /// <summary>Picture lengths a second; a negative speed moves it right or down.</summary>
    public float Speed { get; init; } = -1;

    protected override void OnUpdate()
    {
        float position = m_Position + Speed * FrameClock.DeltaTime;
        SetVisual(ref m_Position, position - MathF.Floor(position));
    }

    protected override void Draw(Painter painter)
    {
        painter.Save(Matrix3x2.Identity);
        painter.Clip(LocalArea, Corners);
        for (int copy = 0; copy < 2; copy++)
        {
            Vector2 shift = Bounds.Size * (copy - m_Position);
            sprite.Draw(
                painter,
                IsHorizontal ? LocalArea with { X = shift.X } : LocalArea with { Y = shift.Y },
                null
            );
        }
        painter.Restore();
    }
}
