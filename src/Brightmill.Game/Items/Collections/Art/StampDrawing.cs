/*
 * Paints a stamp in layers: paper, edge bites, coloured field, optional outline, band and finally
 * the motif. The sizes derive from the largest 4:5 rectangle that fits the area, so everything but
 * the outline's stroke scales with it. The frame option picks the outline and where the band goes.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.Collections.Art;

/// <summary>A postage stamp: a perforated paper edge round a coloured field with a motif. Palette: field, motif, band.</summary>
[Drawing("stamp")]
internal sealed class StampDrawing(ArtRecipe recipe) : Sprite
{
    private static readonly Color s_Paper = Color.Parse("#FAF7F0");
    private readonly Glyph m_Motif = recipe.Icon;
    private readonly Color m_Field = recipe.ColorAt(0);
    private readonly Color m_Ink = recipe.ColorAt(1);
    private readonly Color m_Band = recipe.ColorAt(2);
    private readonly int m_Frame = recipe.Option("frame", 0);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // An 80 by 200 area gives a stamp of 80 by 100.
        float height = Math.Min(area.Height, area.Width / 0.8f);
        var stamp = Rect.Around(area.Center, height * 0.8f, height);
        painter.FillRect(stamp, s_Paper);
        // Perforations: bites out of the paper along each edge.
        float step = stamp.Width / 9;
        // Starting half a step in gives nine evenly centred bites. They are painted in
        // Theme.Raised, not cut out, so they look like holes only on a background of that colour.
        for (float x = stamp.X + step / 2; x < stamp.Right; x += step)
        {
            painter.FillCircle(new(x, stamp.Y), step * 0.28f, Theme.Raised);
            painter.FillCircle(new(x, stamp.Bottom), step * 0.28f, Theme.Raised);
        }
        // The width's step is reused to keep the spacing equal, which gives eleven bites over a
        // height of 11.25 steps.
        for (float y = stamp.Y + step / 2; y < stamp.Bottom; y += step)
        {
            painter.FillCircle(new(stamp.X, y), step * 0.28f, Theme.Raised);
            painter.FillCircle(new(stamp.Right, y), step * 0.28f, Theme.Raised);
        }
        Rect field = Rect.Around(stamp.Center, stamp.Width * 0.8f, stamp.Height * 0.82f);
        painter.FillRect(
            field,
            new Fill(m_Field, Color.Lerp(m_Field, Color.Black, 0.25f), GradientDirection.Down)
        );
        if (m_Frame == 1)
            painter.StrokeRect(
                Rect.Around(field.Center, field.Width * 0.9f, field.Height * 0.92f),
                m_Ink,
                1.5f
            );
        // Frame 2 puts the band at the bottom; any other value puts it at the top, where it covers
        // the upper line of frame 1's outline.
        if (m_Frame == 2)
            painter.FillRect(
                field with
                {
                    Y = field.Bottom - field.Height * 0.18f,
                    Height = field.Height * 0.18f,
                },
                m_Band
            );
        else
            painter.FillRect(field with { Height = field.Height * 0.14f }, m_Band);
        // Both sides come from the field's width, which keeps the motif's box square.
        m_Motif.Draw(painter, Rect.Around(field.Center, field.Width * 0.6f, field.Width * 0.6f), m_Ink);
    }
}
