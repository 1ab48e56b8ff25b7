using System.Buffers;
using System.Runtime.ExceptionServices;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// A copy's text escaped for the save file in pieces side by side on the pool, from the moment that it is made.
/// The file comes to the longest, the alliance world's, only once it is made, and escaping it there alone held
/// the file for a millisecond. Its buffers are the pool's: each goes back once the file has copied it, and
/// <see cref="Release"/> gives back the rest, however the file ended.
/// </summary>
internal sealed class EscapedText
{
    private const int PieceChars = 32 * 1024;

    private readonly Task m_Begun;
    private string? m_Text;
    private Task[] m_Escaping = [];
    private List<ArraySegment<byte>>?[] m_Pieces = [];

    public EscapedText(SaveInTheMaking.Made made) =>
        m_Begun = made.Done.ContinueWith(
            _ => Begin(made.Text),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );

    /// <summary>Itself where <paramref name="record"/> holds the text that it escapes, else null.</summary>
    public EscapedText? For(ObjectRepository record)
    {
        Wait(m_Begun);
        return m_Text is not null && ReferenceEquals(m_Text, record.Text) ? this : null;
    }

    /// <summary>
    /// The escaped bytes in order, each once it is made; a buffer goes back to the pool as the next is asked
    /// for, so the caller copies it before then.
    /// </summary>
    public IEnumerable<ArraySegment<byte>> Pieces()
    {
        for (int i = 0; i < m_Escaping.Length; i++)
        {
            Wait(m_Escaping[i]);
            List<ArraySegment<byte>> piece = m_Pieces[i]!;
            for (int j = 0; j < piece.Count; j++)
            {
                yield return piece[j];
                ArrayPool<byte>.Shared.Return(piece[j].Array!);
                piece[j] = default;
            }
        }
    }

    /// <summary>
    /// Waits for the escaping, so that none of it runs on into the next save, and gives back the buffers that the
    /// file did not take: all of them where it stopped early or wrote another text.
    /// </summary>
    public void Release()
    {
        Settle(m_Begun);
        for (int i = 0; i < m_Escaping.Length; i++)
        {
            Settle(m_Escaping[i]);
            foreach (ArraySegment<byte> bytes in m_Pieces[i] ?? [])
            {
                if (bytes.Array is { } array)
                    ArrayPool<byte>.Shared.Return(array);
            }
            m_Pieces[i] = null;
        }
    }

    // Only the writer's thread waits, and only for work on the pool, which no frame loop has to finish; a piece
    // that the writer queued itself and no thread has begun runs on the writer, however busy the pool. A failure
    // is thrown as itself, not in the task's wrapper, so that the file's log names it as the plain path would.
    private static void Wait(Task task)
    {
        try
        {
            Task.WaitAll(task);
        }
        catch (AggregateException failure) when (failure.InnerExceptions is [var inner])
        {
            ExceptionDispatchInfo.Throw(inner);
        }
    }

    // What failed was told where the file met it, if it did.
    private static void Settle(Task task)
    {
        try
        {
            Task.WaitAll(task);
        }
        catch (AggregateException) { }
    }

    private void Begin(string? text)
    {
        if (text is not { Length: > 0 })
            return;
        List<(int Start, int Length)> pieces = [];
        for (int start = 0; start < text.Length; )
        {
            int end = Math.Min(text.Length, start + PieceChars);
            // A surrogate pair stays in one piece, so that it is written as one char; a lone half is written
            // alone wherever it falls.
            if (end < text.Length && char.IsSurrogatePair(text[end - 1], text[end]))
                end++;
            pieces.Add((start, end - start));
            start = end;
        }
        var escaped = new List<ArraySegment<byte>>?[pieces.Count];
        m_Pieces = escaped;
        m_Escaping =
        [
            .. pieces.Select(
                (piece, i) =>
                    Task.Run(() => escaped[i] = SaveFileText.Escaped(text.AsSpan(piece.Start, piece.Length)))
            ),
        ];
        m_Text = text;
    }
}
