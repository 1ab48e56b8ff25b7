using System.Collections.Concurrent;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Save;

/// <summary>A set of live save nodes, each with the last text that it was read from or written to.</summary>
internal sealed class NodeTable(IReadOnlyDictionary<string, Type> dataNameToType, ISerializer serializer)
{
    private readonly Dictionary<string, IData> m_DataNodes = [];
    private readonly DataFull m_LastGood = new();

    public IReadOnlyDictionary<string, IData> Nodes => m_DataNodes;

    /// <summary>Nodes that keep the text they were read from, whatever their feature did to them.</summary>
    public HashSet<string> Frozen { get; } = [];

    /// <summary>Whether a record was passed over because no node has its key.</summary>
    public bool HasSkipped { get; private set; }

    /// <summary>Adds every readable record whose key is still free; false when one was unreadable.</summary>
    public bool Read(ObjectRepositoriesContainer save)
    {
        bool isWhole = true;
        foreach (ObjectRepository? record in save.ObjectRepositories ?? [])
        {
            string key = record?.Key ?? "";
            if (!dataNameToType.TryGetValue(key, out Type? type))
            {
                Log.Error($"DataManager >>> key: {key} not found, so skipped");
                HasSkipped = true;
            }
            else if (serializer.Load<IData>(record!.Text, type).Object is not { } node)
            {
                Log.Error($"DataManager >>> error with : {key}");
                isWhole = false;
            }
            else if (m_DataNodes.TryAdd(key, node))
            {
                m_LastGood.Add(record);
                Log.Guard(() => NodeMending.Mend(key, node));
            }
        }
        return isWhole;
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
    /// Work for another thread that takes snapshots of copies of the nodes, so that the first snapshot of the
    /// run finds its code compiled and optimised. It touches no live node, and what goes wrong in it does not
    /// matter.
    /// </summary>
    public Action WarmUp(int passes)
    {
        ObjectRepositoriesContainer texts = m_LastGood.GetContainer();
        return () =>
            Log.Kept(() =>
            {
                var copies = new NodeTable(dataNameToType, serializer);
                copies.Read(texts);
                copies.CreateMissing(key =>
                    (IData)Activator.CreateInstance(dataNameToType[key], nonPublic: true)!
                );
                for (int pass = 0; pass < passes; pass++)
                    copies.Snapshot();
            });
    }

    /// <summary>
    /// A node that cannot be written keeps its last good text. The nodes are turned into text side by side on
    /// several cores while the main thread waits, so that nothing changes them meanwhile.
    /// </summary>
    public ObjectRepositoriesContainer Snapshot()
    {
        List<KeyValuePair<string, IData>> ready = [];
        // A frozen node keeps the text it was read with.
        foreach (KeyValuePair<string, IData> pair in m_DataNodes.Where(pair => !Frozen.Contains(pair.Key)))
        {
            try
            {
                pair.Value.BeforeSerialize();
                ready.Add(pair);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        var texts = new string?[ready.Count];
        var logs = new List<LogEntry>[ready.Count];
        // The longest first and one at a time, so that no core is handed several long nodes, and the wait does
        // not end with one core writing a long node alone.
        int[] longestFirst =
        [
            .. Enumerable
                .Range(0, ready.Count)
                .OrderByDescending(i => m_LastGood.GetData(ready[i].Key)?.Length ?? 0),
        ];
        Parallel.ForEach(
            Partitioner.Create(longestFirst, EnumerablePartitionerOptions.NoBuffering),
            i => logs[i] = Log.Kept(() => texts[i] = serializer.Save(ready[i].Value))
        );
        for (int i = 0; i < ready.Count; i++)
        {
            logs[i].ForEach(Log.Write);
            if (texts[i] is { Length: > 0 } text)
                m_LastGood.Add(new ObjectRepository(ready[i].Key, text));
        }
        return m_LastGood.GetContainer();
    }
}
