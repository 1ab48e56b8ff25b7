using System.Buffers;
using System.Numerics;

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

    // A record made ahead is kept in pieces this long, the last of them part filled.
    private const int PieceSize = 16 * 1024;

    // A text this long, in chars, is turned into bytes apart from the writer; twice as long, in runs of this.
    private const int LongRecord = 16 * 1024;
    private const int RunLength = 48 * 1024;

    // The most that one char can take: a control char as \u001f.
    private const int Widest = 6;

    // For each ASCII char, the letter that follows its backslash, 'u' for a hex escape, 0 for none.
    private static readonly byte[] s_Escapes = MakeEscapes();

    // The ASCII chars that the JSON writer leaves as they are; a run of them is only narrowed to bytes.
    private static readonly SearchValues<char> s_Plain = SearchValues.Create([
        .. Enumerable.Range(0, 0x80).Where(c => s_Escapes[c] == 0).Select(c => (char)c),
    ]);

    private readonly Stream? m_Stream;

    // Where the filled buffers go instead, for a record made ahead.
    private readonly List<(byte[] Bytes, int Length)>? m_Pieces;

    private byte[] m_Buffer;
    private int m_At;

    private SaveFileText(
        Stream? stream,
        List<(byte[] Bytes, int Length)>? pieces = null,
        int first = PieceSize
    )
    {
        m_Stream = stream;
        m_Pieces = pieces;
        m_Buffer = ArrayPool<byte>.Shared.Rent(pieces is null ? BufferSize : first);
    }

    public static void Write(ObjectRepositoriesContainer save, Stream stream)
    {
        if (save.ObjectRepositories is null)
            stream.Write("{}"u8);
        else
            Write(SaveInTheMaking.Of(save), stream);
    }

    /// <summary>
    /// Begins the records' bytes as they are made, before the file is written, so that the file waits for those
    /// bytes alone rather than for the record and then its bytes: a record not yet made is turned into bytes where
    /// it is made, beside the others, and a long one already made on the pool, while the writer goes through the
    /// short ones.
    /// </summary>
    public static Ahead Begin(SaveInTheMaking save)
    {
        var ahead = new Ahead(save.Count);
        for (int i = 0; i < save.Count; i++)
        {
            Task made = save.Made(i);
            int place = i;
            // A record whose making failed is read only where the writer waits for it, which reports the failure.
            if (made.IsCompletedSuccessfully)
            {
                if (save.Record(i)?.Text is { Length: >= LongRecord })
                    ahead.Made[i] = Task.Run(() => ahead.Pieces[place] = MadeAhead(save.Record(place)));
                continue;
            }
            ahead.Made[i] = made.ContinueWith(
                _ => ahead.Pieces[place] = MadeAhead(save.Record(place)),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
        }
        return ahead;
    }

    /// <summary>The file, from the bytes begun ahead of it, which it takes, or begun now.</summary>
    public static void Write(SaveInTheMaking save, Stream stream)
    {
        Ahead begun = save.Ahead ?? Begin(save);
        // The pieces go back to the pool as they are written: another write of this save makes its own.
        save.Ahead = null;
        Task?[] ahead = begun.Made;
        List<(byte[] Bytes, int Length)>?[] pieces = begun.Pieces;
        var text = new SaveFileText(stream);
        try
        {
            text.Ascii("{");
            text.Line(1);
            text.Ascii("\"ObjectRepositories\": [");
            // The next record that may be turned into bytes while the writer waits for an earlier one.
            int early = 0;
            for (int i = 0; i < save.Count; i++)
            {
                text.Next(i);
                if (ahead[i] is { } made)
                {
                    for (early = Math.Max(early, i + 1); !made.IsCompleted && early < save.Count; early++)
                    {
                        if (ahead[early] is null)
                            pieces[early] = MadeAhead(save.Record(early));
                    }
                    SaveInTheMaking.WaitFor(made);
                    text.Pieces(pieces[i]!);
                }
                else if (pieces[i] is { } madeEarly)
                    text.Pieces(madeEarly);
                else
                    text.Record(save.Record(i));
            }
            int count = save.Count;
            foreach (ObjectRepository record in save.Appended())
            {
                text.Next(count++);
                text.Record(record);
            }
            if (count > 0)
                text.Line(1);
            text.Ascii("]");
            text.Line(0);
            text.Ascii("}");
            text.Flush();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(text.m_Buffer);
        }
    }

    /// <summary>
    /// A long text is turned into bytes in runs side by side, each into pieces of its own, as each char's bytes
    /// depend on that char alone, but for a surrogate pair, which no run divides.
    /// </summary>
    private static List<(byte[] Bytes, int Length)> MadeAhead(ObjectRepository? record)
    {
        if (record?.Text is not { Length: >= 2 * RunLength } whole)
            return MadeAheadAtOnce(record);
        var runs = new List<(byte[] Bytes, int Length)>[whole.Length / RunLength];
        Parallel.For(
            0,
            runs.Length,
            k =>
            {
                int from = RunStart(whole, k, runs.Length),
                    to = RunStart(whole, k + 1, runs.Length);
                runs[k] = [];
                var text = new SaveFileText(null, runs[k], PieceSize);
                if (k == 0)
                    text.Head(record);
                text.Escaped(whole.AsSpan(from, to - from));
                if (k == runs.Length - 1)
                    text.Tail();
                runs[k].Add((text.m_Buffer, text.m_At));
            }
        );
        return [.. runs.SelectMany(run => run)];
    }

    private static int RunStart(string text, int run, int runs)
    {
        int at = (int)((long)text.Length * run / runs);
        return
            at > 0 && at < text.Length && char.IsHighSurrogate(text[at - 1]) && char.IsLowSurrogate(text[at])
            ? at + 1
            : at;
    }

    private static List<(byte[] Bytes, int Length)> MadeAheadAtOnce(ObjectRepository? record)
    {
        List<(byte[] Bytes, int Length)> pieces = [];
        // Most records are short, and the writer makes dozens of them ahead while it waits for a long one; a piece
        // too short for what its record turns into is followed by whole ones.
        int length = (record?.Key?.Length ?? 0) + (record?.Text?.Length ?? 0) + 64;
        var text = new SaveFileText(
            null,
            pieces,
            Math.Min(PieceSize, (int)BitOperations.RoundUpToPowerOf2((uint)length))
        );
        text.Record(record);
        pieces.Add((text.m_Buffer, text.m_At));
        return pieces;
    }

    private void Next(int i)
    {
        if (i > 0)
            Ascii(",");
        Line(2);
    }

    private void Pieces(List<(byte[] Bytes, int Length)> pieces)
    {
        foreach ((byte[] bytes, int length) in pieces)
        {
            ReadOnlySpan<byte> rest = bytes.AsSpan(0, length);
            while (rest.Length > 0)
            {
                if (m_At == m_Buffer.Length)
                    Flush();
                int taken = Math.Min(rest.Length, m_Buffer.Length - m_At);
                rest[..taken].CopyTo(m_Buffer.AsSpan(m_At));
                m_At += taken;
                rest = rest[taken..];
            }
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    private void Record(ObjectRepository? record)
    {
        if (record is null)
        {
            Ascii("null");
            return;
        }
        if (record.Text is { } text)
        {
            Head(record);
            Escaped(text);
            Tail();
            return;
        }
        if (record.Key is null)
        {
            Ascii("{}");
            return;
        }
        Ascii("{");
        Line(3);
        Ascii("\"m_ObjectType\": ");
        Quoted(record.Key);
        Line(2);
        Ascii("}");
    }

    /// <summary>A record with a text up to the text's first char.</summary>
    private void Head(ObjectRepository record)
    {
        Ascii("{");
        if (record.Key is { } key)
        {
            Line(3);
            Ascii("\"m_ObjectType\": ");
            Quoted(key);
            Ascii(",");
        }
        Line(3);
        Ascii("\"m_Object\": \"");
    }

    /// <summary>A record with a text from after the text's last char.</summary>
    private void Tail()
    {
        Ascii("\"");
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
        Escaped(text);
        Ascii("\"");
    }

    private void Escaped(ReadOnlySpan<char> text)
    {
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
        if (m_Pieces is null)
            m_Stream!.Write(m_Buffer, 0, m_At);
        else
        {
            m_Pieces.Add((m_Buffer, m_At));
            m_Buffer = ArrayPool<byte>.Shared.Rent(PieceSize);
        }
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

    /// <summary>The records' bytes begun ahead of the file, by place: for each, the work that makes them, or none.</summary>
    internal sealed class Ahead(int count)
    {
        public Task?[] Made { get; } = new Task?[count];

        public List<(byte[] Bytes, int Length)>?[] Pieces { get; } =
            new List<(byte[] Bytes, int Length)>?[count];
    }
}
