namespace Brightmill.Engine.Typography;

/// <summary>Text. By default one line that shrinks to fit, drawn exactly as given.</summary>
public class Label(string text, TextStyle style) : Element
{
    // Slight hinting moves an edge of a letter beyond its outline by up to two pixels of the drawing, most at a
    // few pixels a letter, whatever a point measures there; the soft edge touches the pixel beside that.
    private const float HintingPixels = 2;

    private List<Letter>? m_Letters;
    private TextLayout? m_Natural;
    private TextLayout? m_Fitted;

    public string Text
    {
        get;
        set => SetShape(ref field, value ?? "");
    } = text;

    public float FontSize
    {
        get;
        set => SetShape(ref field, value);
    } = style.Size;

    public FontWeight Weight
    {
        get;
        set => SetShape(ref field, value);
    } = style.Weight;

    /// <summary>Null for the packaged font.</summary>
    public FontFace? Font
    {
        get;
        set => SetShape(ref field, value);
    }

    /// <summary>How many lines it may wrap into before it shrinks; 0 for any number. Line feeds always hold.</summary>
    public int MaxLines
    {
        get;
        set => SetShape(ref field, value);
    } = 1;

    /// <summary>Whether the tags of <see cref="RichText"/> are read.</summary>
    public bool IsRich
    {
        get;
        set => SetShape(ref field, value);
    }

    public Color Color
    {
        get;
        set => SetVisual(ref field, value);
    } = style.Color;

    public Align TextAlign
    {
        get;
        set => SetVisual(ref field, value);
    } = Align.Start;

    public TextStyle Style
    {
        get => new(FontSize, Weight, Color);
        set => (FontSize, Weight, Color) = value;
    }

    /// <summary>The text without its tags.</summary>
    public string ShownText => IsRich ? RichText.Strip(Text) : Text;

    /// <summary>Whether, in its present bounds, even shrinking could not show all of the text.</summary>
    public bool IsCutShort => LayoutFor(LocalArea.Shrink(Padding).Width).IsCutShort;

    /// <summary>How far, in its present bounds, the text is shrunk to fit: 1 when it shows at its own size.</summary>
    public float FitScale => LayoutFor(LocalArea.Shrink(Padding).Width).Scale;

    /// <summary>Where its letters are drawn, in its own points.</summary>
    public Rect InkArea
    {
        get
        {
            Rect area = LocalArea.Shrink(Padding);
            return LayoutFor(area.Width).InkArea(area, TextAlign);
        }
    }

    // Only its letters reach beyond its bounds, so that a changing text redraws little around it. Drawing is sealed
    // to keep it so.
    private protected override Rect DrawnArea
    {
        get
        {
            if (Items.Count > 0)
                return base.DrawnArea;
            Rect area = LocalArea.Shrink(Padding);
            Rect shapes = LayoutFor(area.Width).ShapesArea(area, TextAlign);
            if (Background.IsVisible || Border.Width > 0)
                shapes = shapes.Union(LocalArea);
            return shapes.IsEmpty ? default : shapes;
        }
    }

    private protected override float StrayPixels => Items.Count > 0 ? 0 : HintingPixels;

    protected override Vector2 MeasureContent(float room) => LayoutFor(room).Size;

    protected sealed override void Draw(Painter painter)
    {
        Rect area = LocalArea.Shrink(Padding);
        LayoutFor(area.Width).Draw(painter, area, TextAlign, Color);
    }

    protected override void OnDestroyed() => ForgetLayout();

    private TextLayout LayoutFor(float room)
    {
        m_Letters ??= RichText.Read(Text, Style, Font, IsRich);
        m_Natural ??= new TextLayout(m_Letters, FontSize, float.PositiveInfinity, MaxLines);
        if (m_Natural.Size.X <= room + 0.01f)
            return m_Natural;
        if (m_Fitted is null || room > m_Fitted.Room || room < Math.Min(m_Fitted.Size.X, m_Fitted.Room))
        {
            m_Fitted?.Dispose();
            m_Fitted = new TextLayout(m_Letters, FontSize, room, MaxLines);
        }
        return m_Fitted;
    }

    private void SetShape<T>(ref T field, T value)
    {
        if (SetLayout(ref field, value))
            ForgetLayout();
    }

    private void ForgetLayout()
    {
        m_Natural?.Dispose();
        m_Fitted?.Dispose();
        (m_Letters, m_Natural, m_Fitted) = (null, null, null);
    }
}

public static class LabelExtensions
{
    /// <param name="maxLines">0 for any number.</param>
    public static T Wrapped<T>(this T label, int maxLines = 0)
        where T : Label => label.With(l => l.MaxLines = maxLines);

    public static T Rich<T>(this T label)
        where T : Label => label.With(l => l.IsRich = true);

    public static T Centered<T>(this T label)
        where T : Label => label.With(l => l.TextAlign = Align.Center);

    public static T RightAligned<T>(this T label)
        where T : Label => label.With(l => l.TextAlign = Align.End);

    public static T Colored<T>(this T label, Color color)
        where T : Label => label.With(l => l.Color = color);
}
