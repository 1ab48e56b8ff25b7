/*
 * Paints a framed picture from a recipe's colours and options. Draw fits the frame into the area,
 * clips to the canvas inside it and paints one scene in layers from back to front, so the order of
 * calls within a case decides what covers what. Positions are fractions of the canvas, which lets
 * the scene scale with the area, and the variant slides some shapes by a common shift.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Items.Collections.Art;

/// <summary>A framed canvas. Palette: main colour, light colour, frame; "scene" picks the subject, "variant" its arrangement.</summary>
[Drawing("painting")]
internal sealed class PaintingDrawing(ArtRecipe recipe) : Sprite
{
    /// <summary>
    /// "hills" has no case of its own: it and any unknown name reach the default branch.
    /// </summary>
    private readonly string m_Scene = recipe.Option("scene", "hills");
    private readonly int m_Variant = recipe.Option("variant", 0);
    private readonly Color m_Main = recipe.ColorAt(0);
    private readonly Color m_Light = recipe.ColorAt(1);
    private readonly Color m_Frame = recipe.ColorAt(2);

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // Largest 5:4 frame that fits: a 200 by 100 area gives 125 by 100, a 100 by 100 area gives
        // 100 by 80.
        float width = Math.Min(area.Width, area.Height * 1.25f);
        var frame = Rect.Around(area.Center, width, width / 1.25f);
        painter.FillRect(frame, new Fill(m_Frame, Color.Lerp(m_Frame, Color.Black, 0.35f)), 3);
        // The two factors differ so that the border is even: a 125 by 100 frame leaves a 105 by 80
        // canvas, 10 in from each side.
        Rect canvas = Rect.Around(frame.Center, frame.Width * 0.84f, frame.Height * 0.8f);
        // The clip belongs to this saved state, and the Restore after the switch ends it. A case
        // that returned early would leave the painter clipped.
        painter.Save(Matrix3x2.Identity);
        painter.Clip(canvas);
        // Maps 0 to 1 across the canvas, with Y running from top to bottom. Values beyond that are
        // allowed, as the clip cuts off what sticks out.
        float X(float f) => canvas.X + canvas.Width * f;
        float Y(float f) => canvas.Y + canvas.Height * f;
        // Variant 0 leaves the base layout; variant 2 shifts by 0.24 of the canvas.
        float shift = m_Variant * 0.12f;
        switch (m_Scene)
        {
            case "sea":
                painter.FillRect(
                    canvas,
                    new Fill(m_Light, Color.Lerp(m_Light, m_Main, 0.4f), GradientDirection.Down)
                );
                // The sky fills the whole canvas first, and the water then covers it from 60%
                // down.
                painter.FillRect(canvas with { Y = Y(0.6f), Height = canvas.Height * 0.4f }, m_Main);
                painter.FillCircle(
                    new(X(0.2f + shift), Y(0.3f)),
                    canvas.Height * 0.1f,
                    Color.Parse("#FFE9A6")
                );
                painter.FillPolygon(
                    [new(X(0.55f), Y(0.58f)), new(X(0.62f), Y(0.2f)), new(X(0.72f), Y(0.58f))],
                    Color.Parse("#FAF7F0")
                );
                // The hull spans 58% to 64% of the height, so it crosses the waterline at 60% and
                // meets the foot of the sail.
                painter.FillRect(
                    new Rect(X(0.48f), Y(0.58f), canvas.Width * 0.3f, canvas.Height * 0.06f),
                    Color.Lerp(m_Main, Color.Black, 0.4f)
                );
                break;
            case "mountains":
                painter.FillRect(canvas, m_Light);
                painter.FillPolygon(
                    [new(X(0), Y(1)), new(X(0.3f + shift), Y(0.25f)), new(X(0.6f), Y(1))],
                    m_Main
                );
                // The second peak moves against the first: variant 0 puts them at 0.3 and 0.7,
                // variant 1 at 0.42 and 0.58, and by variant 2 they have crossed.
                painter.FillPolygon(
                    [new(X(0.35f), Y(1)), new(X(0.7f - shift), Y(0.35f)), new(X(1), Y(1))],
                    Color.Lerp(m_Main, Color.Black, 0.3f)
                );
                // The cap takes the same shift as the first peak, so their tips stay together at
                // 25% of the height. It is painted last so the second mountain cannot cover it.
                painter.FillPolygon(
                    [
                        new(X(0.26f + shift), Y(0.34f)),
                        new(X(0.3f + shift), Y(0.25f)),
                        new(X(0.34f + shift), Y(0.34f)),
                    ],
                    Color.White
                );
                break;
            case "abstract":
                painter.FillRect(canvas, m_Light);
                // One shift moves three things: the circle goes right, the block goes down and the
                // right end of the line rises.
                painter.FillCircle(new(X(0.3f + shift), Y(0.4f)), canvas.Height * 0.28f, m_Main);
                painter.FillRect(
                    new Rect(X(0.5f), Y(0.15f + shift), canvas.Width * 0.35f, canvas.Height * 0.45f),
                    m_Frame
                );
                painter.DrawLine(
                    new(X(0.05f), Y(0.85f)),
                    new(X(0.95f), Y(0.7f - shift)),
                    Color.Lerp(m_Main, Color.Black, 0.5f),
                    3
                );
                break;
            case "portrait":
                painter.FillRect(
                    canvas,
                    new Fill(Color.Lerp(m_Main, Color.Black, 0.5f), m_Main, GradientDirection.Down)
                );
                // Centred near the bottom edge, so the clip cuts the oval and leaves only its
                // upper part as shoulders.
                painter.FillOval(
                    Rect.Around(new(X(0.5f), Y(0.95f)), canvas.Width * 0.6f, canvas.Height * 0.6f),
                    m_Light
                );
                painter.FillCircle(new(X(0.5f), Y(0.4f)), canvas.Height * 0.17f, Color.Parse("#F1C9A5"));
                // Painted after the face to cover its top, and slightly wider than it: 0.36
                // against 0.34 of the canvas height. Each variant step raises it by 2.4%.
                painter.FillOval(
                    Rect.Around(
                        new(X(0.5f), Y(0.29f - shift * 0.2f)),
                        canvas.Height * 0.36f,
                        canvas.Height * 0.16f
                    ),
                    Color.Lerp(m_Frame, Color.Black, 0.3f)
                );
                break;
            case "still":
                painter.FillRect(canvas, Color.Lerp(m_Light, m_Main, 0.2f));
                painter.FillRect(
                    canvas with
                    {
                        Y = Y(0.7f),
                        Height = canvas.Height * 0.3f,
                    },
                    Color.Lerp(m_Frame, Color.Black, 0.2f)
                );
                painter.FillOval(
                    Rect.Around(new(X(0.35f), Y(0.5f)), canvas.Width * 0.18f, canvas.Height * 0.45f),
                    m_Main
                );
                // Both round shapes end at 73% of the height, just below the table's edge at 70%,
                // so they seem to stand on it. Only this one moves with the variant, at half the
                // shift.
                painter.FillCircle(
                    new(X(0.6f + shift * 0.5f), Y(0.63f)),
                    canvas.Height * 0.1f,
                    Color.Parse("#F2C14E")
                );
                painter.FillCircle(new(X(0.74f), Y(0.65f)), canvas.Height * 0.08f, Color.Parse("#3D7F5B"));
                break;
            default:
                painter.FillRect(canvas, new Fill(m_Light, Color.Parse("#FFE9A6"), GradientDirection.Down));
                painter.FillOval(
                    Rect.Around(new(X(0.3f - shift), Y(0.95f)), canvas.Width, canvas.Height * 0.7f),
                    m_Main
                );
                // Its top lies at 70% of the height against 60% for the first hill; being lower,
                // darker and painted later, it reads as the nearer one.
                painter.FillOval(
                    Rect.Around(new(X(0.8f), Y(1.05f)), canvas.Width, canvas.Height * 0.7f),
                    Color.Lerp(m_Main, Color.Black, 0.25f)
                );
                painter.FillCircle(new(X(0.75f - shift), Y(0.25f)), canvas.Height * 0.09f, m_Frame);
                break;
        }
        painter.Restore();
    }
}
