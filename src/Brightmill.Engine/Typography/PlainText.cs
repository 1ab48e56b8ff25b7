namespace Brightmill.Engine.Typography;

/// <summary>One line of text without a label, for controls and pictures that place it themselves.</summary>
public static class PlainText
{
    public static float WidthOf(this TextStyle style, string text) =>
        RichText.Read(text, style, null, readTags: false).Sum(letter => letter.Advance);

    /// <summary>Centred on the area's height; it is neither wrapped nor shrunk.</summary>
    public static void DrawText(
        this Painter painter,
        string text,
        TextStyle style,
        Rect area,
        Align align = Align.Start
    )
    {
        List<Letter> letters = RichText.Read(text, style, null, readTags: false);
        using var layout = new TextLayout(letters, style.Size, float.PositiveInfinity, maxLines: 0);
        layout.Draw(painter, area, align, style.Color);
    }
}
