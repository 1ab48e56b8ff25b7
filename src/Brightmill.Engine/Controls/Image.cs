namespace Brightmill.Engine.Controls;

public enum FillMethod
{
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its bounds; it has no size of its own, and shows nothing without a sprite.</summary>
public class Image(Sprite? sprite = null, Color? tint = null) : Element
{
    public Sprite? Sprite
    {
        get;
        set => SetVisual(ref field, value);
    } = sprite;

    /// <summary>Null for the sprite's own colours.</summary>
    public Color? Tint
    {
        get;
        set => SetVisual(ref field, value);
    } = tint;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetVisual(ref field, value);
    } = 1;

    public FillMethod FillMethod
    {
        get;
        set => SetVisual(ref field, value);
    }

    // Hinting and soft edges may touch the pixel beside the area.
    private protected override Rect DrawnArea =>
        Sprite is { StaysInArea: true } && Items.Count == 0 ? LocalArea.Shrink(-1) : base.DrawnArea;

    protected override void Draw(Painter painter)
    {
        if (Sprite is null || !(FillAmount > 0))
            return;
        Rect area = LocalArea.Shrink(Padding);
        painter.Save(Matrix3x2.Identity);
        if (Corners != default)
            painter.Clip(LocalArea, Corners);
        if (FillAmount < 1 && FillMethod == FillMethod.Horizontal)
            painter.Clip(area with { Width = area.Width * FillAmount });
        else if (FillAmount < 1)
            painter.Clip(Sector(area));
        Sprite.Draw(painter, area, Tint);
        painter.Restore();
    }

    private Vector2[] Sector(Rect area)
    {
        const int steps = 8;
        var points = new Vector2[steps + 2];
        points[^1] = area.Center;
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * FillAmount * i / steps);
            points[i] = area.Center + new Vector2(sin, -cos) * area.Size.Length();
        }
        return points;
    }
}
