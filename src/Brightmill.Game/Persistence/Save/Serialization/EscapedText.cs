namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// A copy's text escaped for the save file in pieces side by side on the pool, from the moment that it is made.
/// The file comes to the longest, the alliance world's, only once it is made, and escaping it there alone held
/// the file for a millisecond.
/// </summary>
internal sealed class EscapedText
{
    private const int PieceChars = 32 * 1024;

    private readonly Task m_Begun;
    private string? m_Text;
    private Task[] m_Escaping = [];
    private List<ArraySegment<byte>>[] m_Pieces = [];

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
        // Only the writer's thread waits, and only for work on the pool, which no frame loop has to finish.
        Task.WaitAll(m_Begun);
        return m_Text is not null && ReferenceEquals(m_Text, record.Text) ? this : null;
    }

    /// <summary>The escaped pieces in order, each once it is made.</summary>
    public IEnumerable<List<ArraySegment<byte>>> Pieces()
    {
        for (int i = 0; i < m_Escaping.Length; i++)
        {
            Task.WaitAll(m_Escaping[i]);
            yield return m_Pieces[i];
        }
    }

    private void Begin(string? text)
    {
        if (text is not { Length: > 0 })
            return;
        List<(int Start, int Length)> pieces = [];
        for (int start = 0; start < text.Length; )
        {
            int end = Math.Min(text.Length, start + PieceChars);
            // A surrogate pair stays in one piece, so that it is written as one char.
            if (end < text.Length && char.IsHighSurrogate(text[end - 1]))
                end++;
            pieces.Add((start, end - start));
            start = end;
        }
        var escaped = new List<ArraySegment<byte>>[pieces.Count];
        m_Escaping =
        [
            .. pieces.Select(
                (piece, i) =>
                    Task.Run(() => escaped[i] = SaveFileText.Escaped(text.AsSpan(piece.Start, piece.Length)))
            ),
        ];
        m_Pieces = escaped;
        m_Text = text;
    }
}
