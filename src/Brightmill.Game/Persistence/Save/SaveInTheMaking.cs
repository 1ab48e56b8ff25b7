namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A save whose large nodes are still being turned into text on other cores, so that its writer can meanwhile do
/// what needs none of them, such as writing the history ahead and the file up to the first text not yet made.
/// </summary>
public sealed class SaveInTheMaking
{
    private readonly List<ObjectRepository?> m_Taken;
    private readonly Made[] m_Made;
    private readonly Dictionary<string, Made> m_ByKey = [];
    private ObjectRepositoriesContainer? m_Whole;
    private List<ObjectRepository>? m_Written;

    /// <param name="taken">The snapshot's records, each copy's with its last good text.</param>
    /// <param name="made">Each copy's text being made.</param>
    internal SaveInTheMaking(List<ObjectRepository?> taken, Made[] made)
    {
        m_Taken = taken;
        m_Made = made;
        foreach (Made copy in made)
            m_ByKey[copy.Key] = copy;
    }

    /// <summary>
    /// The records in the save's order, each copy's once its text is made, waiting for it only there. A copy takes
    /// the place of its last good text, which stays where the copy gives none; one that has none comes last.
    /// </summary>
    public IEnumerable<ObjectRepository?> InOrder()
    {
        foreach (ObjectRepository? record in m_Taken)
            yield return record?.Key is { } key && m_ByKey.TryGetValue(key, out Made? made)
                ? made.Record() ?? record
                : record;
        HashSet<string> taken = [.. m_Taken.Select(record => record?.Key).OfType<string>()];
        foreach (Made made in m_Made)
        {
            if (!taken.Contains(made.Key) && made.Record() is { } record)
                yield return record;
        }
    }

    /// <summary>Waits for every text and gives the save.</summary>
    public ObjectRepositoriesContainer Whole()
    {
        Finish();
        return m_Whole ??= new([.. InOrder()]);
    }

    /// <summary>
    /// Waits for every text and writes what the copies' texts logged, once, in the copies' order: by the writer
    /// of the file before it says how the file went.
    /// </summary>
    internal void Finish()
    {
        if (m_Written is not null)
            return;
        m_Written = [.. m_Made.Select(made => made.Record()).OfType<ObjectRepository>()];
        foreach (Made made in m_Made)
            made.Logs.ForEach(Log.Write);
    }

    /// <summary>The copies' texts in the making.</summary>
    internal IReadOnlyList<Made> Copies => m_Made;

    /// <summary>The copies' records whose texts were made.</summary>
    internal IReadOnlyList<ObjectRepository> Written()
    {
        Finish();
        return m_Written!;
    }

    /// <summary>A copy's text, made on a thread of the pool from the moment that it is begun.</summary>
    internal sealed class Made
    {
        private readonly Task m_Task;
        private string? m_Text;
        private ObjectRepository? m_Record;

        public Made(string key, Func<string> text)
        {
            Key = key;
            m_Task = Task.Run(() => Logs = Log.Kept(() => m_Text = text()));
        }

        public string Key { get; }

        public List<LogEntry> Logs { get; private set; } = [];

        /// <summary>Over once the text is made, or could not be.</summary>
        public Task Done => m_Task;

        /// <summary>The text, once <see cref="Done"/>; null or empty where none could be made.</summary>
        public string? Text => m_Text;

        /// <summary>Its record once the text is made; null when none could be.</summary>
        public ObjectRepository? Record()
        {
            // Only the writer's thread waits, and only for work on the pool, which no frame loop has to finish.
            Task.WaitAll(m_Task);
            return m_Text is { Length: > 0 } text ? m_Record ??= new ObjectRepository(Key, text) : null;
        }
    }
}
