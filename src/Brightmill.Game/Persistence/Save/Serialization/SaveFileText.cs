using System.Buffers;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Writes a save file in UTF-8, byte for byte as the JSON writer does in the saves' form (indented, nulls left
/// out), but straight into one buffer. Nearly all of a save is the nodes' texts, a quote or a line break every
/// few chars, and the JSON writer's escaping handed them over in pieces: most of a save's time off the main
/// thread.
/// </summary>
internal ref struct SaveFileText
{
    private const int BufferSize = 64 * 1024;

    // The most that one char can take: a control char as \u001f.
    private const int Widest = 6;

    // For each ASCII char, the letter that follows its backslash, 'u' for a hex escape, 0 for none.
    private static readonly byte[] s_Escapes = MakeEscapes();

    // The ASCII chars that the JSON writer leaves as they are; a run of them is only narrowed to bytes.
    private static readonly SearchValues<char> s_Plain = SearchValues.Create([
        .. Enumerable.Range(0, 0x80).Where(c => s_Escapes[c] == 0).Select(c => (char)c),
    ]);

    private readonly Stream m_Stream;
    private readonly byte[] m_Buffer;
    private int m_At;

    private SaveFileText(Stream stream)
    {
        m_Stream = stream;
        m_Buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
    }

    public static void Write(ObjectRepositoriesContainer save, Stream stream)
    {
        var file = new SaveFileText(stream);
        try
        {
            file.Container(save);
            file.Flush();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(file.m_Buffer);
        }
    }

    private void Container(ObjectRepositoriesContainer save)
    {
        if (save.ObjectRepositories is not { } records)
        {
            Ascii("{}");
            return;
        }
        Ascii("{");
        Line(1);
        Ascii("\"ObjectRepositories\": [");
        for (int i = 0; i < records.Count; i++)
        {
            if (i > 0)
                Ascii(",");
            Line(2);
            Record(records[i]);
        }
        if (records.Count > 0)
            Line(1);
        Ascii("]");
        Line(0);
        Ascii("}");
    }

    private void Record(ObjectRepository? record)
    {
        if (record is null)
        {
            Ascii("null");
            return;
        }
        if (record is { Key: null, Text: null })
        {
            Ascii("{}");
            return;
        }
        Ascii("{");
        if (record.Key is { } key)
        {
            Line(3);
            Ascii("\"m_ObjectType\": ");
            Quoted(key);
        }
        if (record.Text is { } text)
        {
            if (record.Key is not null)
                Ascii(",");
            Line(3);
            Ascii("\"m_Object\": ");
            Quoted(text);
        }
        Line(2);
        Ascii("}");
    }

    private void Line(int depth)
    {
        Ascii(Environment.NewLine);
        for (int i = 0; i < depth; i++)
            Ascii("  ");
    }

    private void Ascii(string text)
    {
        if (m_At > m_Buffer.Length - text.Length)
            Flush();
        foreach (char c in text)
            m_Buffer[m_At++] = (byte)c;
    }

    // A run of plain ASCII, most of a save, is found and narrowed with the framework's vectorised search and copy;
    // the runs are short, a few chars to each quote or line break, and the full UTF-8 encoder took longer on them.
    private void Quoted(string text)
    {
        Ascii("\"");
        ReadOnlySpan<char> rest = text;
        while (true)
        {
            int plain = rest.IndexOfAnyExcept(s_Plain);
            Narrowed(plain < 0 ? rest : rest[..plain]);
            if (plain < 0)
                break;
            rest = rest[plain..];
            rest = rest[Other(rest)..];
        }
        Ascii("\"");
    }

    private void Narrowed(ReadOnlySpan<char> run)
    {
        while (true)
        {
            int room = m_Buffer.Length - m_At;
            int taken = Math.Min(room, run.Length);
            System.Text.Ascii.FromUtf16(run[..taken], m_Buffer.AsSpan(m_At), out int written);
            m_At += written;
            if (taken == run.Length)
                return;
            run = run[taken..];
            Flush();
        }
    }

    // One char that is escaped or beyond ASCII, or a surrogate pair; returns how many chars it took.
    private int Other(ReadOnlySpan<char> text)
    {
        if (m_At > m_Buffer.Length - Widest)
            Flush();
        Span<byte> buffer = m_Buffer;
        int at = m_At;
        char c = text[0];
        int taken = 1;
        if (c < 0x80)
        {
            byte escape = s_Escapes[c];
            if (escape != 'u')
            {
                buffer[at++] = (byte)'\\';
                buffer[at++] = escape;
            }
            else
                at = HexEscape(buffer, at, c);
        }
        else if (c < 0x800)
        {
            if (c == '\u0085')
                at = HexEscape(buffer, at, c);
            else
            {
                buffer[at++] = (byte)(0xC0 | (c >> 6));
                buffer[at++] = (byte)(0x80 | (c & 0x3F));
            }
        }
        else if (char.IsHighSurrogate(c) && text.Length > 1 && char.IsLowSurrogate(text[1]))
        {
            int code = char.ConvertToUtf32(c, text[1]);
            taken = 2;
            buffer[at++] = (byte)(0xF0 | (code >> 18));
            buffer[at++] = (byte)(0x80 | ((code >> 12) & 0x3F));
            buffer[at++] = (byte)(0x80 | ((code >> 6) & 0x3F));
            buffer[at++] = (byte)(0x80 | (code & 0x3F));
        }
        else if (c is '\u2028' or '\u2029')
            at = HexEscape(buffer, at, c);
        else
        {
            // A surrogate without its other half is encoded as the replacement char, as the encoder does.
            int code = char.IsSurrogate(c) ? '\uFFFD' : c;
            buffer[at++] = (byte)(0xE0 | (code >> 12));
            buffer[at++] = (byte)(0x80 | ((code >> 6) & 0x3F));
            buffer[at++] = (byte)(0x80 | (code & 0x3F));
        }
        m_At = at;
        return taken;
    }

    private static int HexEscape(Span<byte> buffer, int at, char c)
    {
        buffer[at++] = (byte)'\\';
        buffer[at++] = (byte)'u';
        for (int shift = 12; shift >= 0; shift -= 4)
            buffer[at++] = (byte)"0123456789abcdef"[(c >> shift) & 0xF];
        return at;
    }

    private void Flush()
    {
        m_Stream.Write(m_Buffer, 0, m_At);
        m_At = 0;
    }

    private static byte[] MakeEscapes()
    {
        var escapes = new byte[0x80];
        for (int c = 0; c < ' '; c++)
            escapes[c] = (byte)'u';
        (char Char, char Letter)[] named =
        [
            ('\b', 'b'),
            ('\t', 't'),
            ('\n', 'n'),
            ('\f', 'f'),
            ('\r', 'r'),
            ('"', '"'),
            ('\\', '\\'),
        ];
        foreach ((char c, char letter) in named)
            escapes[c] = (byte)letter;
        return escapes;
    }
}
