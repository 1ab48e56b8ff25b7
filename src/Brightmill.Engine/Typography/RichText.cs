/*
 * Turns a string, with or without tags, into a flat list of letters whose glyph, size, advance and
 * colour are settled, so that layout never meets a tag. Read walks the text once and keeps the
 * tags that are open; Apply changes that list, and the look of the letters that follow is worked
 * out from it. Shape then joins one character and the present look into a Letter. Escape swaps
 * each opening bracket for a private-use character, which Read turns back only after its test for
 * tags.
 */
using System.Globalization;
using System.Text;

namespace Brightmill.Engine.Typography;

/// <summary>One character, ready to be placed. A null colour is the label's own.</summary>
internal readonly record struct Letter(
    Rune Rune,
    FontFace Face,
    ushort Glyph,
    float Size,
    float Advance,
    Color? Color
);

/// <summary>
/// Reads the tags b, color, size, uppercase and smallcaps. They may nest or stay unclosed; anything else
/// between angle brackets is text. A size is a percentage, or canvas units.
/// </summary>
public static class RichText
{
    private const char EscapedBracket = '\uE000';
    private const float SmallCapsScale = 0.8f;

    /// <summary>Makes what a player typed safe to place inside a text with tags.</summary>
    public static string Escape(string text) => text.Replace('<', EscapedBracket);

    /// <summary>The characters that the text shows.</summary>
    public static string Strip(string text) =>
        string.Concat(
            Read(text, new TextStyle(1, default, default), null, readTags: true).Select(l => l.Rune)
        );

    internal static List<Letter> Read(string text, TextStyle style, FontFace? font, bool readTags)
    {
        var letters = new List<Letter>(text.Length);
        List<Tag>? open = null;
        var plain = new Look(style.Size, style.Weight);
        Look look = plain;
        for (int i = 0; i < text.Length; )
        {
            if (readTags && text[i] == '<' && text.IndexOf('>', i) is > 0 and int end)
            {
                // A tag that Apply refuses falls through: its bracket becomes a letter and reading
                // goes on just behind it.
                if (Apply(text[(i + 1)..end], open ??= [], style.Size))
                {
                    // Worked out from the plain look in order of opening, because a closing tag
                    // may remove one from the middle; of two open sizes the later wins.
                    look = open.Aggregate(plain, static (sum, tag) => tag.Change(sum));
                    i = end + 1;
                    continue;
                }
            }
            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // moves on whatever the text holds.
            Rune.DecodeFromUtf16(text.AsSpan(i), out Rune rune, out int length);
            i += length;
            if (rune.Value != '\r')
                letters.Add(Shape(rune.Value == EscapedBracket ? new Rune('<') : rune, look, font));
        }
        return letters;
    }

    private static Letter Shape(Rune rune, Look look, FontFace? font)
    {
        // The case is tested before the letter is raised below; at size 20 a small capital gets
        // 16.
        float size = look.SmallCaps && Rune.IsLower(rune) ? look.Size * SmallCapsScale : look.Size;
        if (look.Upper || look.SmallCaps)
            rune = Rune.ToUpperInvariant(rune);
        // A line feed borrows the glyph and advance of a blank but keeps its own rune, by which
        // TextLayout finds it.
        int point = Rune.IsControl(rune) ? ' ' : rune.Value;
        FontFace face = font ?? FontFace.Packaged(look.Weight);
        (ushort id, float advance) = face.Glyph(point);
        // Glyph 0 means that the face lacks the character; without a fallback it stays 0.
        if (id == 0 && FindFallback(point) is { } fallback)
            (id, advance) = (face = fallback).Glyph(point);
        return new Letter(rune, face, id, size, advance * size, look.Color);
    }

    private static FontFace? FindFallback(int point) => FontFace.Fallbacks.Find(f => f.HasCharacter(point));

    private static bool Apply(string tag, List<Tag> open, float baseSize)
    {
        if (tag is "/b" or "/color" or "/size" or "/uppercase" or "/smallcaps")
        {
            // Closes the latest tag of that name, wherever it stands. With none open, the closing
            // tag is still swallowed.
            if (open.FindLastIndex(opened => opened.Name == tag[1..]) is >= 0 and int index)
                open.RemoveAt(index);
            return true;
        }
        string[] parts = tag.Split('=', 2);
        string value = parts.Length > 1 ? parts[1].Trim('"') : "";
        Func<Look, Look>? change = (parts[0], value) switch
        {
            ("b", "") => look => look with { Weight = FontWeight.Bold },
            ("uppercase", "") => look => look with { Upper = true },
            ("smallcaps", "") => look => look with { SmallCaps = true },
            ("color", _) when Color.TryParse(value, out Color color) => look => look with { Color = color },
            ("size", _) when ReadSize(value, baseSize) is > 0 and < 200 and float size => look =>
                look with
                {
                    Size = size,
                },
            _ => null,
        };
        if (change is not null)
            open.Add(new Tag(parts[0], change));
        return change is not null;
    }

    /// <summary>
    /// Percentages go by the style's size, not the enclosing tag's, so nested ones do not multiply:
    /// 50% of 20 is 10. Unreadable numbers give 0, which Apply refuses.
    /// </summary>
    private static float ReadSize(string value, float baseSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
            return 0;
        return value.EndsWith('%') ? baseSize * number / 100 : CanvasUnits.ToPoints(number);
    }

    private readonly record struct Look(
        float Size,
        FontWeight Weight,
        Color? Color = null,
        bool Upper = false,
        bool SmallCaps = false
    );

    private sealed record Tag(string Name, Func<Look, Look> Change);
}
