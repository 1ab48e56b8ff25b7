using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// The text of one part of a node that is written in parts (<see cref="ISavedInParts"/>), kept in a buffer used
/// again by the next save: a part is too long for a string of its own each minute, which would be a large object.
/// </summary>
internal sealed class PartText() : TextWriter(CultureInfo.InvariantCulture)
{
    // The buffers that the parts of a save use, a dozen on the full world, and a few more. Not the shared pool,
    // where every thread that once wrote a part kept a buffer of each size that it grew through: 13-16 MB more in
    // the window.
    private const int Kept = 16;
    private static readonly ConcurrentQueue<char[]> s_Free = new();

    private char[] m_Buffer = s_Free.TryDequeue(out char[]? free) ? free : new char[16 * 1024];
    private int m_Length;

    public override Encoding Encoding => Encoding.Unicode;

    public override void Write(char value) => Write(new ReadOnlySpan<char>(in value));

    public override void Write(char[] buffer, int index, int count) => Write(buffer.AsSpan(index, count));

    public override void Write(string? value) => Write(value.AsSpan());

    public override void Write(ReadOnlySpan<char> text)
    {
        if (m_Length + text.Length > m_Buffer.Length)
        {
            var larger = new char[Math.Max(m_Buffer.Length * 2, m_Length + text.Length)];
            m_Buffer.AsSpan(0, m_Length).CopyTo(larger);
            m_Buffer = larger;
        }
        text.CopyTo(m_Buffer.AsSpan(m_Length));
        m_Length += text.Length;
    }

    /// <summary>Gives the buffer back for the next part; the text is gone.</summary>
    public void Release()
    {
        if (m_Buffer.Length > 0 && s_Free.Count < Kept)
            s_Free.Enqueue(m_Buffer);
        m_Buffer = [];
        m_Length = 0;
    }

    /// <summary>
    /// The whole object that the parts' texts make, each an indented object of some of its members, in order, a
    /// part that continues a list adding its elements to that list in the last part before it that does not: the
    /// earlier text itself when it is the same; null when a part is not of that form.
    /// </summary>
    public static string? Join(IReadOnlyList<PartText> parts, IReadOnlyList<SavePart> of, string? earlier)
    {
        // Between a part's braces: its members, each on a line of its own; after them, the line break and the end.
        List<(ReadOnlyMemory<char> Members, List<(int At, ReadOnlyMemory<char> Elements)> Added)> held = [];
        ReadOnlyMemory<char> end = "}".AsMemory();
        for (int k = 0; k < parts.Count; k++)
        {
            ReadOnlyMemory<char> text = parts[k].m_Buffer.AsMemory(0, parts[k].m_Length);
            if (text.Length < 2 || text.Span[0] != '{' || text.Span[^1] != '}')
                return null;
            int inner = text.Span[..^1].TrimEnd().Length;
            if (of[k].ContinuesList)
            {
                if (held.Count == 0 || Continued(text[1..inner], held[^1].Members.Span) is not { } added)
                    return null;
                held[^1].Added.Add(added);
                continue;
            }
            if (inner <= 1)
                continue;
            held.Add((text[1..inner], []));
            end = text[inner..];
        }
        if (held.Count == 0)
            return earlier == "{}" ? earlier : "{}";
        List<ReadOnlyMemory<char>> pieces = ["{".AsMemory()];
        ReadOnlyMemory<char> comma = ",".AsMemory();
        foreach ((ReadOnlyMemory<char> members, List<(int At, ReadOnlyMemory<char> Elements)> added) in held)
        {
            if (pieces.Count > 1)
                pieces.Add(comma);
            int from = 0;
            foreach ((int at, ReadOnlyMemory<char> elements) in added.OrderBy(run => run.At))
            {
                pieces.Add(members[from..at]);
                pieces.Add(comma);
                pieces.Add(elements);
                from = at;
            }
            pieces.Add(members[from..]);
        }
        pieces.Add(end);
        int length = pieces.Sum(piece => piece.Length);
        if (earlier is not null && earlier.Length == length && IsSame(earlier, pieces))
            return earlier;
        return string.Create(
            length,
            pieces,
            static (joined, pieces) =>
            {
                foreach (ReadOnlyMemory<char> piece in pieces)
                {
                    piece.Span.CopyTo(joined);
                    joined = joined[piece.Length..];
                }
            }
        );
    }

    /// <summary>
    /// Where a continuing part's elements go in the members of the part that holds the list, and the elements: its
    /// one member is the list's opening line, the elements, and the line that closes it. In indented text a line
    /// break and the member's indent alone begin the member's line and close its list, since whatever lies
    /// within it is indented further and a line break within a text is escaped.
    /// </summary>
    private static (int At, ReadOnlyMemory<char> Elements)? Continued(
        ReadOnlyMemory<char> member,
        ReadOnlySpan<char> holder
    )
    {
        ReadOnlySpan<char> text = member.Span;
        if (text.IsEmpty)
            return null;
        int open = text.IndexOf('[') + 1;
        int close = text[..^1].TrimEnd().Length;
        if (open <= 0 || text[^1] != ']' || close <= open)
            return null;
        ReadOnlySpan<char> opening = text[..open];
        ReadOnlySpan<char> closing = text[close..];
        int list = holder.IndexOf(opening);
        // An empty list there is written as "[]", with no line to close it: the next closing would be another's.
        if (list < 0 || holder[(list + open)..].StartsWith("]"))
            return null;
        int at = holder[(list + open)..].IndexOf(closing);
        if (at < 0)
            return null;
        return (list + open + at, member[open..close]);
    }

    private static bool IsSame(string earlier, List<ReadOnlyMemory<char>> pieces)
    {
        ReadOnlySpan<char> rest = earlier;
        foreach (ReadOnlyMemory<char> piece in pieces)
        {
            if (!rest.StartsWith(piece.Span, StringComparison.Ordinal))
                return false;
            rest = rest[piece.Length..];
        }
        return rest.IsEmpty;
    }
}
