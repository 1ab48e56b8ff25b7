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
    // The few buffers that the parts of a save and one begun beside it use. Not the shared pool, where every
    // thread that once wrote a part kept a buffer of each size that it grew through: 13-16 MB more in the window.
    private const int Kept = 4;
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
    /// The whole object that the parts' texts make, each an indented object of some of its members, in order: the
    /// earlier text itself when it is the same.
    /// </summary>
    public static string Join(IReadOnlyList<PartText> parts, string? earlier)
    {
        // Between a part's braces: its members, each on a line of its own; after them, the line break and the end.
        var members = new List<ReadOnlyMemory<char>>();
        ReadOnlyMemory<char> end = "}".AsMemory();
        foreach (PartText part in parts)
        {
            ReadOnlyMemory<char> text = part.m_Buffer.AsMemory(0, part.m_Length);
            if (text.Length < 2 || text.Span[0] != '{' || text.Span[^1] != '}')
                throw new FormatException("A part's text is not an object.");
            int inner = text.Span[..^1].TrimEnd().Length;
            if (inner <= 1)
                continue;
            members.Add(text[1..inner]);
            end = text[inner..];
        }
        if (members.Count == 0)
            return earlier == "{}" ? earlier : "{}";
        int length = 1 + members.Sum(member => member.Length) + members.Count - 1 + end.Length;
        if (earlier is not null && earlier.Length == length && IsSame(earlier, members, end.Span))
            return earlier;
        return string.Create(
            length,
            (members, end),
            static (joined, parts) =>
            {
                joined[0] = '{';
                int at = 1;
                for (int i = 0; i < parts.members.Count; i++)
                {
                    if (i > 0)
                        joined[at++] = ',';
                    parts.members[i].Span.CopyTo(joined[at..]);
                    at += parts.members[i].Length;
                }
                parts.end.Span.CopyTo(joined[at..]);
            }
        );
    }

    private static bool IsSame(string earlier, List<ReadOnlyMemory<char>> members, ReadOnlySpan<char> end)
    {
        if (earlier[0] != '{')
            return false;
        ReadOnlySpan<char> rest = earlier.AsSpan(1);
        for (int i = 0; i < members.Count; i++)
        {
            if (i > 0)
            {
                if (rest[0] != ',')
                    return false;
                rest = rest[1..];
            }
            ReadOnlySpan<char> member = members[i].Span;
            if (!rest.StartsWith(member, StringComparison.Ordinal))
                return false;
            rest = rest[member.Length..];
        }
        return rest.SequenceEqual(end);
    }
}
