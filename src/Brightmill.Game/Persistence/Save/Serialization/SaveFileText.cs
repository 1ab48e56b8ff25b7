using System.Buffers;
using System.Text.Unicode;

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

    // Every char that the JSON writer escapes; the runs between them are only encoded.
    private static readonly SearchValues<char> s_Escaped = SearchValues.Create([
        .. Enumerable.Range(0, 0x80).Where(c => s_Escapes[c] != 0).Select(c => (char)c),
        '\u0085',
        '\u2028',
        '\u2029',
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
        var text = new SaveFileText(stream);
        try
        {
            text.Container(save);
            text.Flush();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text.m_Buffer);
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

    private void Quoted(string text)
    {
        Ascii("\"");
        ReadOnlySpan<char> rest = text;
        while (true)
        {
            int plain = rest.IndexOfAny(s_Escaped);
            Encoded(plain < 0 ? rest : rest[..plain]);
            if (plain < 0)
                break;
            if (m_At > m_Buffer.Length - Widest)
                Flush();
            char c = rest[plain];
            byte escape = c < 0x80 ? s_Escapes[c] : (byte)'u';
            if (escape != 'u')
            {
                m_Buffer[m_At++] = (byte)'\\';
                m_Buffer[m_At++] = escape;
            }
            else
                m_At = HexEscape(m_Buffer, m_At, c);
            rest = rest[(plain + 1)..];
        }
        Ascii("\"");
    }

    // A lone surrogate becomes the replacement char, as the encoder makes it; a pair is never split by a flush.
    private void Encoded(ReadOnlySpan<char> run)
    {
        while (true)
        {
            var status = Utf8.FromUtf16(run, m_Buffer.AsSpan(m_At), out int read, out int written);
            m_At += written;
            if (status != System.Buffers.OperationStatus.DestinationTooSmall)
                return;
            run = run[read..];
            Flush();
        }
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
