/*
 * Holds a colour as four floats and converts it to and from hex text. Parsing brings each accepted
 * form to eight digits and reads the channels from one number. Channels are not limited when
 * stored, only when ToByte turns them into bytes.
 */
using System.Globalization;

namespace Brightmill.Engine.Drawing;

/// <summary>Channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);

    public static Color Parse(string html) =>
        TryParse(html, out Color color) ? color : throw new FormatException($"'{html}' is not a colour.");

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" and "#RRGGBBAA".</summary>
    public static bool TryParse(string? html, out Color color)
    {
        // On failure the result equals Clear: default skips the constructor, so alpha is 0 and not
        // 1.
        color = default;
        if (html is not ['#', .. { Length: 3 or 4 or 6 or 8 } digits] || !digits.All(char.IsAsciiHexDigit))
            return false;
        // Short forms double each digit, and missing alpha is padded to opaque: "#F80" becomes
        // FF8800, then FF8800FF.
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        uint value = uint.Parse(
            digits.PadRight(8, 'F'),
            NumberStyles.HexNumber,
            CultureInfo.InvariantCulture
        );
        color = new Color(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (value >> shift & 0xFF) / 255f;
    }

    /// <summary>
    /// Alpha is mixed apart from the colour, so halfway from White to Clear is a half-transparent
    /// grey. To fade without darkening, go to the same colour with alpha 0. A t outside 0 to 1 runs
    /// past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As "#RRGGBBAA".</summary>
    public string ToHtml() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Rounding, not truncating, lets a parsed byte come back unchanged; 0.5 gives 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
