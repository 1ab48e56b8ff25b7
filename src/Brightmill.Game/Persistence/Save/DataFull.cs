/*
 * Keeps records in a dictionary by key, so that a later record replaces an earlier one, and hands
 * them out as a container with a list of its own.
 */
namespace Brightmill.Game.Persistence.Save;

/// <summary>Collects the records of a snapshot, one per key.</summary>
public sealed class DataFull
{
    private readonly Dictionary<string, ObjectRepository> m_Data = [];

    public void Add(ObjectRepository? record)
    {
        // A null record, or one without a key, is passed over silently.
        if (record?.Key is { } key)
            m_Data[key] = record;
    }

    public void AddAllData(IEnumerable<ObjectRepository?> records)
    {
        m_Data.Clear();
        foreach (ObjectRepository? record in records)
            Add(record);
    }

    public void ChangeData(string key, string text)
    {
        // Only a key already present can change; an unknown one is logged and not added.
        if (m_Data.ContainsKey(key))
            Add(new ObjectRepository(key, text));
        else
            Log.Error("Why do you want save null controller");
    }

    public string? GetData(string key) => m_Data.GetValueOrDefault(key)?.Text;

    public ObjectRepositoriesContainer GetContainer() => new([.. m_Data.Values]);
}
