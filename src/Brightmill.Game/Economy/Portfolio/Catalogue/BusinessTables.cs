using System.Reflection;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Economy.Portfolio.Catalogue;

/// <summary>Marks a table that businesses read, so that its reader can be prepared before the start reads it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class BusinessTableAttribute : Attribute;

public interface IBusinessTable
{
    /// <summary>Whether what was read is enough to run on.</summary>
    bool IsValid { get; }
}

/// <summary>Reads each packaged table once a scene, however many businesses ask for it.</summary>
public sealed class BusinessTables(AssetLoader assets, IBalanceReader reader)
{
    private readonly Dictionary<string, IBusinessTable?> m_Tables = [];

    /// <summary>
    /// Works out, off the main thread, how the marked tables of the assembly are read: the first reading of each
    /// class costs the most of it, in reflection. Only the reader's shared description is built, which any
    /// thread may build; the start reads the tables as before.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        var seen = new HashSet<Type>();
        foreach (Type table in MarkedTypes.In(assembly, typeof(BusinessTableAttribute)))
            ContractWalk.Describe(StoredFieldsResolver.ReadOnce, table, seen);
    }

    /// <summary>Null, logged by name, when the table is missing or malformed.</summary>
    public T? Load<T>(string key)
        where T : class, IBusinessTable
    {
        if (!m_Tables.TryGetValue(key, out IBusinessTable? table))
            m_Tables[key] = table = Read<T>(key);
        return (T?)table;
    }

    private T? Read<T>(string key)
        where T : class, IBusinessTable
    {
        if (assets.LoadSync<TextAsset>(key).Object is not { } asset)
        {
            Log.Error($"No such table: {key}");
            return null;
        }
        T? table = reader.Deserialize<T>(asset.Text).Object;
        assets.UnloadAsset(key);
        if (table is { IsValid: true })
            return table;
        Log.Error($"Could not parse table: {key}");
        return null;
    }
}
