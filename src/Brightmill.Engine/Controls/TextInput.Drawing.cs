/*
 * Draws the field and turns presses and drags into caret positions. Draw settles the sideways
 * scroll from the caret, paints the selection or the caret, and then the text on top, shifted by
 * that scroll. IndexAt adds the same scroll back, so the pointer is read against the text as it
 * was last drawn.
 */
using System.Globalization;

namespace Brightmill.Engine.Controls;

public partial class TextInput : IPressTarget, IDragTarget
{
    private const float CaretWidth = 1.5f;

    private float m_Scroll;

    public string Placeholder
    {
        get;
        set => SetVisual(ref field, value);
    } = "";

    public Color PlaceholderColor { get; init; } = style.Color.WithAlpha(0.5f);
    public Color CaretColor { get; init; } = style.Color;

    Cursor IPressTarget.Cursor => Cursor.Text;

    float IDragTarget.DragThreshold => 0;

    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        int index = IndexAt(pointer);
        // A double click steps one character on before it looks back for the word's start: at
        // index 3 of "ab cd" it goes to 4, back to 3 and on to 5, and selects "cd". Without that
        // step it would select the word before as well.
        if (pointer.Clicks == 1)
            Select(pointer.Modifiers.HasFlag(KeyModifiers.Shift) ? m_Anchor : index, index);
        else if (pointer.Clicks == 2)
            Select(Previous(Next(index, byWord: false), byWord: true), Next(index, byWord: true));
        else
            SelectAll();
    }

    void IDragTarget.OnDrag(PointerEvent pointer)
    {
        if (pointer.Clicks == 1)
            Select(m_Anchor, IndexAt(pointer));
    }

    protected override Vector2 MeasureContent(float room) => new(style.Size * 6, style.Size * 1.3f);

    protected override void Draw(Painter painter)
    {
        Rect area = LocalArea.Shrink(Padding);
        float caret = WidthTo(m_Caret);
        float overflow = Math.Max(0, WidthTo(m_Text.Length) + CaretWidth - area.Width);
        // Moves just far enough to keep the caret in sight: with 100 of room, a caret at 150
        // scrolls by 51.5. The clamp after it closes the gap that a deletion leaves at the end.
        m_Scroll = HasCaret ? Math.Min(Math.Max(m_Scroll, caret + CaretWidth - area.Width), caret) : 0;
        m_Scroll = Math.Clamp(m_Scroll, 0, overflow);

        painter.Save(Matrix3x2.Identity);
        painter.Clip(area);
        area = area with { X = area.X - m_Scroll };
        float height = style.Size * 1.3f;
        Rect Span(float from, float width) => new(area.X + from, area.Center.Y - height / 2, width, height);
        if (m_Caret != m_Anchor)
        {
            float start = WidthTo(SelectionStart);
            painter.FillRect(Span(start, WidthTo(SelectionEnd) - start), CaretColor.WithAlpha(0.35f));
        }
        else if (HasCaret)
            painter.FillRect(Span(caret, CaretWidth), CaretColor);
        if (m_Text.Length > 0)
            painter.DrawText(m_Text, style, area);
        else
            painter.DrawText(Placeholder, style.In(PlaceholderColor), area);
        painter.Restore();
    }

    private float WidthTo(int index) => style.WidthOf(m_Text[..index]);

    private int IndexAt(PointerEvent pointer)
    {
        float x = ToLocal(pointer.Position).X - Padding.Left + m_Scroll;
        // Offers just the starts of text elements and the end, so the caret cannot land inside a
        // surrogate pair; empty text gives 0.
        return StringInfo
            .ParseCombiningCharacters(m_Text)
            .Append(m_Text.Length)
            .MinBy(index => Math.Abs(WidthTo(index) - x));
    }
}
