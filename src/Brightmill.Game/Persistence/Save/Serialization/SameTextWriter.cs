using System.Globalization;
using System.Text;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Takes a text as it is written and compares it with an earlier one as it goes: while the two agree nothing is
/// kept, and a text the same to the char gives back the earlier string. Most nodes are the same from one save to
/// the next, and holding their texts anew each minute only made garbage, some of it large objects.
/// </summary>
internal sealed class SameTextWriter(string? earlier) : TextWriter(CultureInfo.InvariantCulture)
{
    private const int Piece = 4096;

    private readonly string m_Earlier = earlier ?? "";
    private int m_Matched;
    private StringBuilder? m_Own;

    public override Encoding Encoding => Encoding.Unicode;

    /// <summary>The text written: the earlier string itself when it is the same.</summary>
    public override string ToString() =>
        m_Own?.ToString() ?? (m_Matched == m_Earlier.Length ? m_Earlier : m_Earlier[..m_Matched]);

    // The writer hands most marks and indents over a char at a time.
    public override void Write(char value)
    {
        if (m_Own is null && m_Matched < m_Earlier.Length && m_Earlier[m_Matched] == value)
            m_Matched++;
        else
            Write(new ReadOnlySpan<char>(in value));
    }

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> text)
    {
        if (m_Own is null)
        {
            ReadOnlySpan<char> rest = m_Earlier.AsSpan(m_Matched);
            int same = text.CommonPrefixLength(rest);
            m_Matched += same;
            if (same == text.Length)
                return;
            // The first difference: from here on the text is its own. The part alike goes in by pieces, so that
            // the builder grows by small blocks rather than one large object.
            m_Own = new StringBuilder();
            for (int at = 0; at < m_Matched; at += Piece)
                m_Own.Append(m_Earlier, at, Math.Min(Piece, m_Matched - at));
            text = text[same..];
        }
        m_Own.Append(text);
    }
}
