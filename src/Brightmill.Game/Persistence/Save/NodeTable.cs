using System.Collections.Concurrent;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Save;

/// <summary>A set of live save nodes, each with the last text that it was read from or written to.</summary>
internal sealed class NodeTable(IReadOnlyDictionary<string, Type> dataNameToType, ISerializer serializer)
{
    private readonly Dictionary<string, IData> m_DataNodes = [];
    private readonly DataFull m_LastGood = new();

    // Each text is read about once a run, while a save writes every node every minute.
    private readonly ISerializer m_Reader = serializer.ReadingOnce;

    // Snapshots taken and kept, in order: a snapshot that finishes after a later one was kept is not kept.
    private long m_Taken;
    private long m_Kept;

    public IReadOnlyDictionary<string, IData> Nodes => m_DataNodes;

    /// <summary>The chars of the last good texts of every node.</summary>
    public long TextLength =>
        m_LastGood.GetContainer().ObjectRepositories!.Sum(record => (long)(record?.Text?.Length ?? 0));

    /// <summary>Nodes that keep the text they were read from, whatever their feature did to them.</summary>
    public HashSet<string> Frozen { get; } = [];

    /// <summary>Whether a record was passed over because no node has its key.</summary>
    public bool HasSkipped { get; private set; }

    /// <summary>Whether a record read only in part: some of its values could not be read and took their defaults.</summary>
    public bool HasSetAside { get; private set; }

    /// <summary>The keys of records that were there but could not be read.</summary>
    public HashSet<string> Unreadable { get; } = [];

    /// <summary>Adds every readable record whose key is still free; false when one was unreadable.</summary>
    public bool Read(ObjectRepositoriesContainer save)
    {
        ObjectRepository?[] records = [.. save.ObjectRepositories ?? []];
        (IData? Node, List<string> SetAside, List<LogEntry> Mended)[] read = ReadSideBySide(records);
        bool isWhole = true;
        List<string> setAside = [];
        for (int i = 0; i < records.Length; i++)
        {
            ObjectRepository? record = records[i];
            string key = record?.Key ?? "";
            if (!dataNameToType.TryGetValue(key, out Type? type))
            {
                Log.Error($"DataManager >>> key: {key} not found, so skipped");
                HasSkipped = true;
            }
            else if (read[i].Node is { } mended)
            {
                if (m_DataNodes.TryAdd(key, mended))
                {
                    m_LastGood.Add(record!);
                    SetAside(key, read[i].SetAside);
                    read[i].Mended.ForEach(Log.Write);
                }
            }
            else if (m_Reader.LoadByValue<IData>(record!.Text, type, setAside).Object is not { } node)
            {
                Log.Error($"DataManager >>> error with : {key}");
                Unreadable.Add(key);
                isWhole = false;
            }
            else if (m_DataNodes.TryAdd(key, node))
            {
                m_LastGood.Add(record);
                SetAside(key, setAside);
                Log.Guard(() => NodeMending.Mend(key, node));
            }
            setAside.Clear();
        }
        return isWhole;
    }

    /// <summary>
    /// The nodes read and mended on several cores, since a start waits for them, the largest first, each with the
    /// values set aside in its reading and what its mending logged, to be written in the file's order. A node that
    /// does not read or mend there, as one whose class needs the running application, is left for the main thread to
    /// read again from its text.
    /// </summary>
    private (IData? Node, List<string> SetAside, List<LogEntry> Mended)[] ReadSideBySide(
        ObjectRepository?[] records
    )
    {
        var read = new (IData? Node, List<string> SetAside, List<LogEntry> Mended)[records.Length];
        int[] largestFirst =
        [
            .. Enumerable
                .Range(0, records.Length)
                .Where(i => records[i]?.Key is { } key && dataNameToType.ContainsKey(key))
                .OrderByDescending(i => records[i]!.Text?.Length ?? 0),
        ];
        Parallel.ForEach(
            Partitioner.Create(largestFirst, EnumerablePartitionerOptions.NoBuffering),
            i =>
            {
                string key = records[i]!.Key!;
                IData? node = null;
                List<string> setAside = [];
                Log.Kept(() =>
                    node = m_Reader.LoadByValue<IData>(records[i]!.Text, dataNameToType[key], setAside).Object
                );
                if (node is null)
                    return;
                // A mending that needs the application, as one that reads the clock, throws here.
                bool isMended = false;
                List<LogEntry> mending = Log.Kept(() =>
                {
                    NodeMending.Mend(key, node);
                    isMended = true;
                });
                if (isMended)
                    read[i] = (node, setAside, mending);
            }
        );
        return read;
    }

    // Each value is named, with its node, before the node's mending brings its default into range.
    private void SetAside(string key, List<string> values)
    {
        foreach (string value in values)
            Log.Warning($"DataManager >>> {key}.{value}");
        HasSetAside |= values.Count > 0;
    }

    /// <summary>Brings every node's timers within their rules of now, and logs each change.</summary>
    public void MendTimers(DateTime now)
    {
        foreach ((string key, IData node) in m_DataNodes)
        {
            if (node is ITimerMendable timers)
                Log.Guard(() =>
                {
                    foreach (string change in timers.MendTimers(now).ToList())
                        Log.Warning($"DataManager >>> {key} mended: {change}");
                });
        }
    }

    /// <summary>Takes from an older table the nodes that this one lacks.</summary>
    public void FillFrom(NodeTable older)
    {
        foreach ((string key, IData node) in older.m_DataNodes)
        {
            if (m_DataNodes.TryAdd(key, node))
                m_LastGood.Add(new ObjectRepository(key, older.m_LastGood.GetData(key)));
        }
    }

    public void CreateMissing(Func<string, IData> create)
    {
        foreach (string key in dataNameToType.Keys.Where(key => !m_DataNodes.ContainsKey(key)))
        {
            m_DataNodes[key] = create(key);
            Log.Guard(m_DataNodes[key].WhenCreateNewData);
        }
    }

    /// <summary>
    /// Work for another thread that takes snapshots of copies of the nodes as a save does, and hands each to
    /// <paramref name="write"/>, so that the first save of the run finds its code compiled and optimised. It
    /// touches no live node, and what goes wrong in it does not matter.
    /// </summary>
    public Action WarmUp(int passes, Action<ObjectRepositoriesContainer> write)
    {
        WarmUpCopies copies = CopiesForWarmUp();
        return () =>
        {
            copies.Read();
            copies.Rehearse(passes, write);
        };
    }

    /// <summary>Copies of the nodes as their last good texts stand, to be read and rehearsed on another thread.</summary>
    public WarmUpCopies CopiesForWarmUp() => new(LastTexts(), dataNameToType, serializer);

    /// <summary>Each node's last text that it was read from or written to.</summary>
    public ObjectRepositoriesContainer LastTexts() => m_LastGood.GetContainer();

    /// <summary>
    /// Copies of the nodes for a warm-up, read at once and rehearsed on later if need be: the runtime then
    /// optimises the snapshots that they take, not the reading, which a run does once.
    /// </summary>
    public sealed class WarmUpCopies(
        ObjectRepositoriesContainer texts,
        IReadOnlyDictionary<string, Type> dataNameToType,
        ISerializer serializer
    )
    {
        private NodeTable? m_Copies;

        public void Read() =>
            Log.Kept(() =>
            {
                var copies = new NodeTable(dataNameToType, serializer);
                copies.Read(texts);
                copies.CreateMissing(key =>
                    (IData)Activator.CreateInstance(dataNameToType[key], nonPublic: true)!
                );
                m_Copies = copies;
            });

        public void Rehearse(int passes, Action<ObjectRepositoriesContainer> write) =>
            Log.Kept(() =>
            {
                for (int pass = 0; m_Copies is not null && pass < passes; pass++)
                {
                    SnapshotTaken taken = m_Copies.Take();
                    write(taken.Finish());
                    taken.Keep();
                }
            });
    }

    /// <summary>
    /// A snapshot turned into text at once, while the caller waits: every node is written side by side, the
    /// large ones too, since waiting for a copy to be written as well would only take longer.
    /// </summary>
    public ObjectRepositoriesContainer Snapshot()
    {
        SnapshotTaken taken = Take(copies: false);
        ObjectRepositoriesContainer save = taken.Finish();
        taken.Keep();
        return save;
    }

    /// <summary>
    /// Takes a snapshot for a save: the text of each node, or a copy of those that give one, which
    /// <see cref="SnapshotTaken.Finish"/> turns into text elsewhere. A node that cannot be written keeps its last
    /// good text. The texts and the copies are made side by side on several cores while the caller waits, so that
    /// nothing changes the nodes meanwhile.
    /// </summary>
    public SnapshotTaken Take(bool copies = true)
    {
        List<(string Key, object Node)> nodes = [];
        foreach ((string key, IData node) in m_DataNodes)
        {
            // A frozen node keeps the text it was read with.
            if (Frozen.Contains(key))
                continue;
            try
            {
                node.BeforeSerialize();
                nodes.Add((key, node));
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        List<(string Key, object Copy, string? Last)> copied = [];
        foreach (ObjectRepository record in Texts(serializer, nodes, m_LastGood, copies ? copied : null))
            m_LastGood.Add(record);
        return new SnapshotTaken(this, serializer, ++m_Taken, m_LastGood.GetContainer(), copied);
    }

    /// <summary>
    /// The texts of the nodes that could be written. Given a list for them, the nodes that give a copy give that
    /// instead. Made side by side on several cores, the longest first and one at a time, so that no core is handed
    /// several long nodes, and the wait does not end with one core writing a long node alone; the copies last.
    /// </summary>
    private static List<ObjectRepository> Texts(
        ISerializer serializer,
        List<(string Key, object Node)> nodes,
        DataFull lastGood,
        List<(string Key, object Copy, string? Last)>? copies = null
    )
    {
        var texts = new string?[nodes.Count];
        var copied = new object?[nodes.Count];
        var logs = new List<LogEntry>[nodes.Count];
        // A copy takes little, whatever the length of its node's text. Its text is begun only once the snapshot is
        // taken: begun as it is copied, it waited for the pool's threads that the other texts held, and held them
        // in turn from the main thread's wait.
        int[] longestFirst =
        [
            .. Enumerable
                .Range(0, nodes.Count)
                .OrderByDescending(i =>
                    copies is not null && nodes[i].Node is ISavedFromCopy
                        ? 0
                        : lastGood.GetData(nodes[i].Key)?.Length ?? 0
                ),
        ];
        Parallel.ForEach(
            Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering),
            i =>
                logs[i] = Log.Kept(() =>
                {
                    if (copies is not null && nodes[i].Node is ISavedFromCopy large)
                        copied[i] = large.CopyForSave();
                    else
                        // An unchanged node gives back its last text, so that it is not held anew.
                        texts[i] = serializer.Save(nodes[i].Node, lastGood.GetData(nodes[i].Key));
                })
        );
        List<ObjectRepository> written = [];
        for (int i = 0; i < nodes.Count; i++)
        {
            logs[i].ForEach(Log.Write);
            if (texts[i] is { Length: > 0 } text)
                written.Add(new ObjectRepository(nodes[i].Key, text));
            else if (copied[i] is { } copy)
                copies!.Add((nodes[i].Key, copy, lastGood.GetData(nodes[i].Key)));
        }
        return written;
    }

    /// <summary>
    /// What a snapshot taken on the main thread still lacks: the texts of the copies in it. <see cref="Begin"/>
    /// may run on any thread, since it reads only the copies and what the snapshot holds.
    /// </summary>
    internal sealed class SnapshotTaken(
        NodeTable table,
        ISerializer serializer,
        long number,
        ObjectRepositoriesContainer taken,
        List<(string Key, object Copy, string? Last)> copies
    )
    {
        private List<ObjectRepository> m_Written = [];

        /// <summary>The whole save, the copies' texts included; a copy that cannot be written keeps its last good text.</summary>
        public ObjectRepositoriesContainer Finish() => Begin().Whole();

        /// <summary>
        /// Begins the copies' texts, each on a thread of the pool, the longest first, so that no core is left
        /// writing a long one alone at the end. A copy takes the place of its last good text, or comes last when it
        /// has none. An unchanged copy gives back its last text, so that it is not held anew.
        /// </summary>
        public SaveInTheMaking Begin()
        {
            var texts = new string?[copies.Count];
            var logs = new List<LogEntry>[copies.Count];
            Task[] made =
            [
                .. Enumerable
                    .Range(0, copies.Count)
                    .OrderByDescending(c => copies[c].Last?.Length ?? 0)
                    .Select(c =>
                        Task.Run(() =>
                            logs[c] = Log.Kept(() =>
                                texts[c] = serializer.Save(copies[c].Copy, copies[c].Last)
                            )
                        )
                    ),
            ];
            return new SaveInTheMaking(() =>
            {
                // Only the writer's thread waits, and only for work on the pool, which no frame loop has to finish.
                Task.WaitAll(made);
                var save = new DataFull();
                save.AddAllData(taken.ObjectRepositories!);
                List<ObjectRepository> written = [];
                for (int c = 0; c < copies.Count; c++)
                {
                    logs[c].ForEach(Log.Write);
                    if (texts[c] is { Length: > 0 } text)
                        written.Add(new ObjectRepository(copies[c].Key, text));
                }
                written.ForEach(save.Add);
                m_Written = written;
                return save.GetContainer();
            });
        }

        /// <summary>On the main thread, once finished: the table keeps the copies' texts, unless a later snapshot's are kept.</summary>
        public void Keep()
        {
            if (number < table.m_Kept)
                return;
            table.m_Kept = number;
            foreach (ObjectRepository record in m_Written)
                table.m_LastGood.Add(record);
        }
    }
}
