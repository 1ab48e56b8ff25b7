/*
 * Breaks letters into lines, finds the scale at which they fit a width, and draws them. The
 * constructor does all the fitting: it calls Wrap at ever smaller scales, then lets words break,
 * and at last calls CutShort. Letters and lines keep their unscaled measures throughout; the room
 * is divided by Scale instead, and Scale is multiplied in wherever a size leaves the class. The
 * text blobs are built at the first Draw or ShapesArea and kept until Dispose, after which the
 * layout must not be drawn.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Brightmill.Engine.Typography;

/// <summary>Letters broken into lines for one width: wrapped first, then shrunk, and cut short only as a last resort.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineSpacing = 1.3f;
    private const float Baseline = 1f;
    private const float SmallestFont = 9;
    private const float SmallestScale = 0.45f;
    private const float ShrinkStep = 0.95f;
    private const float Slack = 0.01f;

    private readonly List<Line> m_Lines = [];
    private readonly float m_FontSize;
    private readonly bool m_MayWrap;
    private List<Letter> m_Letters;
    private List<(SKTextBlob Blob, int Line, Color? Color, Rect Shapes)>? m_Runs;

    /// <param name="maxLines">0 for any number.</param>
    public TextLayout(List<Letter> letters, float fontSize, float room, int maxLines)
    {
        m_Letters = letters;
        m_FontSize = fontSize;
        Room = room;
        // Taken before the limit is raised below, so that a one-line text with line feeds gets its
        // lines but still does not wrap at blanks.
        m_MayWrap = maxLines != 1;
        if (maxLines > 0)
            maxLines = Math.Max(maxLines, 1 + letters.Count(static letter => letter.Rune.Value == '\n'));
        // The smallest scale brings the font to 9 points, but never below 0.45: size 12 may shrink
        // to 0.75, size 40 to 0.45, and size 9 or less not at all.
        float smallest = Math.Clamp(SmallestFont / fontSize, SmallestScale, 1);
        while (!Wrap(room / Scale, maxLines, breakWords: false) && Scale > smallest)
            Scale = Math.Max(smallest, Scale * ShrinkStep);
        // The loop ends either with a fit or at exactly the smallest scale, so the equality holds.
        // Only here may words break, as shrinking is preferred to that.
        if (Scale == smallest && !Wrap(room / Scale, maxLines, breakWords: m_MayWrap))
            CutShort(room / Scale, maxLines);

        float width = 0;
        foreach (Line line in m_Lines)
        {
            width = Math.Max(width, line.Width * Scale);
            TextHeight += line.FontSize * Scale * LineSpacing;
        }
        // A line that shrinks keeps its height, so that its neighbours stay where they are.
        Size = new Vector2(MathF.Ceiling(width), MathF.Ceiling(Math.Max(TextHeight, fontSize * LineSpacing)));
    }

    public float Room { get; }
    public float Scale { get; private set; } = 1;
    public Vector2 Size { get; }
    public bool IsCutShort { get; private set; }
    private float TextHeight { get; }

    /// <summary>The box that <see cref="Draw"/> fills with letters.</summary>
    public Rect InkArea(Rect area, Align align)
    {
        float width = m_Lines.Max(line => line.Width) * Scale;
        return new Rect(area.X + align.Lead(area.Width - width), Top(area), width, TextHeight);
    }

    /// <summary>
    /// The box around the outlines of the letters that <see cref="Draw"/> draws, as designed: hinting moves them
    /// by pixels of the drawing, whose size in points only the drawing knows.
    /// </summary>
    public Rect ShapesArea(Rect area, Align align)
    {
        // Runs depend on neither area, alignment nor the label's colour, so one build serves while
        // those change.
        m_Runs ??= BuildRuns();
        float top = Top(area);
        Rect shapes = default;
        foreach ((_, int index, _, Rect run) in m_Runs)
            shapes = shapes.Union(run with { X = run.X + LineStart(area, align, index), Y = run.Y + top });
        return shapes;
    }

    public void Draw(Painter painter, Rect area, Align align, Color color)
    {
        m_Runs ??= BuildRuns();
        float top = Top(area);
        // Letters are copied from their masks, alike whatever the clip.
        using Painter.KeptClip kept = painter.KeepingOnly();
        foreach ((SKTextBlob blob, int index, Color? own, _) in m_Runs)
        {
            // A tag's own colour is faded along with the label's, by multiplying the two alphas.
            Color ink = own?.WithAlpha(own.Value.A * color.A) ?? color;
            painter.Canvas.DrawText(blob, LineStart(area, align, index), top, painter.Paint(ink, area));
        }
    }

    public void Dispose() => m_Runs?.ForEach(run => run.Blob.Dispose());

    /// <summary>
    /// Centres the text on the height; 26 points of text in an area of 40 start 7 below its top,
    /// and taller text overhangs evenly.
    /// </summary>
    private float Top(Rect area) => area.Y + (area.Height - TextHeight) / 2;

    private float LineStart(Rect area, Align align, int line) =>
        area.X + align.Lead(area.Width - m_Lines[line].Width * Scale);

    /// <summary>
    /// Fills m_Lines afresh and tells whether width and line count both fit. With letters 10 wide
    /// and room for 50, "abc defg" overflows at the e, so the line ends before the blank and
    /// measuring starts again at the d. Blanks are not tested for width, so they may hang over the
    /// edge.
    /// </summary>
    private bool Wrap(float room, int maxLines, bool breakWords)
    {
        m_Lines.Clear();
        bool fits = true;
        int start = 0;
        int lastBlank = -1;
        float width = 0;
        for (int i = 0; i < m_Letters.Count; i++)
        {
            int character = m_Letters[i].Rune.Value;
            width += m_Letters[i].Advance;
            if (character == '\n')
                Break(i, i + 1);
            else if (character == ' ')
                lastBlank =
                    !m_MayWrap ? -1
                    : JoinsAmount(i) ? lastBlank
                    : i;
            else if (width <= room + Slack)
                continue;
            else if (lastBlank > start)
                Break(lastBlank, lastBlank + 1);
            else if (breakWords && i > start)
                Break(i, i);
            else
                fits = false;

            // Moves the loop back to just before the next line's first letter, since letters after
            // the blank must be measured again. Callers ensure that the line is not empty, except
            // at a line feed; otherwise a letter wider than the room would be retried forever.
            void Break(int end, int next)
            {
                m_Lines.Add(MakeLine(start, end));
                (start, i, width) = (next, next - 1, 0);
            }
        }
        // Added even for empty text, so there is at least one line, on which InkArea and CutShort
        // rely.
        m_Lines.Add(MakeLine(start, m_Letters.Count));
        return fits && (maxLines == 0 || m_Lines.Count <= maxLines);
    }

    /// <summary>A blank between digit groups, or after the currency sign, would split a sum over two lines.</summary>
    private bool JoinsAmount(int blank)
    {
        if (blank == 0 || blank + 1 >= m_Letters.Count)
            return false;
        int before = m_Letters[blank - 1].Rune.Value;
        int after = m_Letters[blank + 1].Rune.Value;
        // Keeps "1 000", "$ 5" and "$ -5" whole, while "5 -3" and "2 cats" may break.
        return before is >= '0' and <= '9' or '$'
            && (after is >= '0' and <= '9' || before == '$' && after == '-');
    }

    private void CutShort(float room, int maxLines)
    {
        // With any number of lines allowed, only a single letter wider than the room fails to fit,
        // and it is left to stick out.
        if (maxLines == 0)
            return;
        IsCutShort = true;
        m_Lines.RemoveRange(Math.Min(maxLines, m_Lines.Count), Math.Max(0, m_Lines.Count - maxLines));
        Line last = m_Lines[^1];
        // The dots take face, size and colour from the last letter kept. Empty text has one line
        // that fits, so a letter exists.
        Letter model = m_Letters[Math.Max(0, last.End - 1)];
        (ushort id, float advance) = model.Face.Glyph('…');
        Letter dots = model with { Rune = new Rune('…'), Glyph = id, Advance = advance * model.Size };
        int end = last.End;
        // Drops letters from the end until the dots fit, or until the line holds nothing else.
        for (float width = last.Width; end > last.Start && width + dots.Advance > room; )
            width -= m_Letters[--end].Advance;
        // A new list, because the caller's own list also serves its other layouts. Earlier lines
        // keep valid indexes, as only the tail changes.
        m_Letters = [.. m_Letters[..end], dots];
        m_Lines[^1] = MakeLine(last.Start, end + 1);
    }

    private Line MakeLine(int start, int end)
    {
        // An empty line takes the text's font size, or it would have no height.
        var line = new Line(start, end, 0, start == end ? m_FontSize : 0);
        for (int i = start; i < end; i++)
        {
            line.Width += m_Letters[i].Advance;
            line.FontSize = Math.Max(line.FontSize, m_Letters[i].Size);
        }
        return line;
    }

    private List<(SKTextBlob, int, Color?, Rect)> BuildRuns()
    {
        var runs = new List<(SKTextBlob, int, Color?, Rect)>();
        using var builder = new SKTextBlobBuilder();
        float top = 0;
        for (int index = 0; index < m_Lines.Count; index++)
        {
            Line line = m_Lines[index];
            float x = 0;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                Letter first = m_Letters[start];
                var glyphs = new List<ushort>();
                var positions = new List<float>();
                // A blob has one font and is drawn in one colour, so a run ends where either
                // changes; x carries on into the next run.
                for (end = start; end < line.End && LooksAlike(m_Letters[end], first); end++)
                {
                    glyphs.Add(m_Letters[end].Glyph);
                    positions.Add(x);
                    x += m_Letters[end].Advance * Scale;
                }
                using SKFont font = first.Face.AtSize(first.Size * Scale);
                // Mixed sizes share the baseline of the line's largest letter: at size 20 it lies
                // 20 below the line's top, and the next line starts at 26.
                float baseline = top + line.FontSize * Scale * Baseline;
                builder.AddHorizontalRun([.. glyphs], font, [.. positions], baseline);
                using SKFont outlines = first.Face.OutlinesAtSize(first.Size * Scale);
                runs.Add(
                    (builder.Build()!, index, first.Color, Shapes(outlines, glyphs, positions, baseline))
                );
            }
            top += line.FontSize * Scale * LineSpacing;
        }
        return runs;
    }

    private static Rect Shapes(SKFont font, List<ushort> glyphs, List<float> positions, float baseline)
    {
        var bounds = new SKRect[glyphs.Count];
        font.GetGlyphWidths(CollectionsMarshal.AsSpan(glyphs), [], bounds);
        Rect shapes = default;
        for (int i = 0; i < bounds.Length; i++)
        {
            SKRect b = bounds[i];
            // Bounds are relative to the letter's origin on the baseline, so Top is negative for
            // what rises above it.
            shapes = shapes.Union(new Rect(positions[i] + b.Left, baseline + b.Top, b.Width, b.Height));
        }
        return shapes;
    }

    /// <summary>
    /// Weight and capitals need no test, since they already show in the face, glyph and size.
    /// </summary>
    private static bool LooksAlike(Letter a, Letter b) =>
        (a.Face, a.Size, a.Color) == (b.Face, b.Size, b.Color);

    /// <summary>
    /// Start is included and End is not; Width and FontSize are unscaled.
    /// </summary>
    private record struct Line(int Start, int End, float Width, float FontSize);
}
