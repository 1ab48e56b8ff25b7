using System.Collections.Concurrent;
using SkiaSharp;

namespace Brightmill.Engine.Typography;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
}

/// <summary>A typeface with its glyph widths, which are kept so that measuring text never leaves managed code.</summary>
public sealed class FontFace
{
    private const float MeasuringSize = 256;

    // The drawing keeps rendered glyphs for reuse, by default up to 2 MB. Each size, hinting and subpixel offset of
    // a glyph is an entry of its own, so through hours of play the cache fills slowly, and the memory with it. The
    // glyphs that a screen shows take less than this limit; one dropped is rendered again when next drawn.
    private const long GlyphCacheBytes = 512 * 1024;

    private static readonly Lazy<FontFace>[] s_Packaged =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => LoadPackaged(weight))),
    ];

    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> m_Glyphs = new();
    private readonly SKTypeface m_Typeface;

    static FontFace() => SKGraphics.SetFontCacheLimit(GlyphCacheBytes);

    private FontFace(SKTypeface typeface) => m_Typeface = typeface;

    /// <summary>The running application's fonts for characters that the packaged one lacks, first choice first.</summary>
    public static List<FontFace> Fallbacks => Application.Current.State<List<FontFace>>();

    public string Name => m_Typeface.FamilyName;

    public static FontFace Packaged(FontWeight weight) => s_Packaged[(int)weight].Value;

    /// <summary>Null when the bytes are not a font.</summary>
    public static FontFace? Decode(byte[] bytes)
    {
        using SKData data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface ? new FontFace(typeface) : null;
    }

    public bool HasCharacter(int codePoint) => Glyph(codePoint).Id != 0;

    /// <summary>The advance is for a size of 1.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint) =>
        m_Glyphs.GetOrAdd(codePoint, static (point, face) => face.ReadGlyph(point), this);

    public SKFont AtSize(float size) =>
        new(m_Typeface, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    /// <summary>The same font unhinted, whose glyphs' bounds are those of their outlines at any scale.</summary>
    internal SKFont OutlinesAtSize(float size)
    {
        SKFont font = AtSize(size);
        font.Hinting = SKFontHinting.None;
        return font;
    }

    private static FontFace LoadPackaged(FontWeight weight)
    {
        // The enum's own ToString: interpolated, its formatting is compiled at start-up for each enum.
        using Stream stream = typeof(FontFace).Assembly.GetManifestResourceStream(
            $"Roboto-{weight.ToString()}.ttf"
        )!;
        using SKData data = SKData.Create(stream);
        return new FontFace(SKTypeface.FromData(data));
    }

    private (ushort, float) ReadGlyph(int codePoint)
    {
        using SKFont font = AtSize(MeasuringSize);
        ushort id = font.GetGlyph(codePoint);
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
