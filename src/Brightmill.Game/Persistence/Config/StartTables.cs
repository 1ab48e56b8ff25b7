using System.Reflection;
using Brightmill.Game.Network;
using Brightmill.Game.Persistence.Save.Serialization;

namespace Brightmill.Game.Persistence.Config;

/// <summary>
/// Marks a packaged table that the start reads, so that how it is read can be worked out before. A table with
/// checks must carry it: the start reads it as served too, and checks the served copy against it.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartTableAttribute : Attribute;

public static class StartTables
{
    /// <summary>
    /// Works out, off the main thread, how the marked tables of the assembly are read by the balance reader, and
    /// the checked ones off the wire as well. Only shared descriptions are built, which any thread may build; the
    /// start reads the tables as before.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        var packaged = new HashSet<Type>();
        var served = new HashSet<Type>();
        foreach (Type table in MarkedTypes.In(assembly, typeof(StartTableAttribute)))
        {
            ContractWalk.Describe(StoredFieldsResolver.ReadOnce, table, packaged);
            if (table.IsAssignableTo(typeof(ICheckedConfig)))
                WireJson.Describe(table, served);
        }
    }
}
