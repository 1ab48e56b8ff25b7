using System.Collections;
using System.Reflection;

namespace Brightmill.Game.Persistence.Save;

/// <summary>
/// A node, or a record inside one, with values that a damaged or hand-edited save can put out of the range of its
/// rules. Records are mended before the node that holds them.
/// </summary>
public interface IMendable
{
    /// <summary>Brings the values back into range; says what it changed, one text per change.</summary>
    IEnumerable<string> Mend();
}

/// <summary>
/// Brings a node that was read back into what its feature can work with, and logs each change: no list keeps an
/// empty entry, and every <see cref="IMendable"/> in it, the node itself last, mends its own values.
/// </summary>
internal static class NodeMending
{
    private const BindingFlags InstanceFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Mend(string key, IData node)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (string change in DropNulls(node, node.GetType().Name, seen).ToList())
            Log.Warning($"DataManager >>> {key} mended: {change}");
    }

    private static IEnumerable<string> DropNulls(object value, string path, HashSet<object> seen)
    {
        if (value is string || value.GetType().IsValueType || !seen.Add(value))
            return [];
        return value switch
        {
            IDictionary map => DropNulls(map, path, seen),
            IList { IsFixedSize: false } list => DropNulls(list, path, seen),
            _ when value.GetType().Assembly == typeof(SaveNode).Assembly => FieldsOf(value, path, seen)
                .ToList()
                .Concat((value as IMendable)?.Mend().ToList() ?? []),
            _ => [],
        };
    }

    private static List<string> DropNulls(IList list, string path, HashSet<object> seen)
    {
        int removed = 0;
        for (int index = list.Count - 1; index >= 0; index--)
        {
            if (list[index] is null)
            {
                list.RemoveAt(index);
                removed++;
            }
        }
        List<string> changes = removed > 0 ? [$"{removed} empty entries left out of {path}"] : [];
        foreach (object item in list)
            changes.AddRange(DropNulls(item, path + "[]", seen));
        return changes;
    }

    private static List<string> DropNulls(IDictionary map, string path, HashSet<object> seen)
    {
        List<object> empty = [.. map.Keys.Cast<object>().Where(key => map[key] is null)];
        empty.ForEach(map.Remove);
        List<string> changes = empty.Count > 0 ? [$"{empty.Count} empty entries left out of {path}"] : [];
        foreach (object item in map.Values)
            changes.AddRange(DropNulls(item, path + "[]", seen));
        return changes;
    }

    private static IEnumerable<string> FieldsOf(object value, string path, HashSet<object> seen)
    {
        for (Type? type = value.GetType(); type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(InstanceFields))
            {
                if (field.GetValue(value) is { } inner)
                {
                    foreach (string change in DropNulls(inner, $"{path}.{NameOf(field)}", seen))
                        yield return change;
                }
            }
        }
    }

    // An auto-property's field is named after the property.
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')]
        : field.Name.StartsWith("m_") ? field.Name[2..]
        : field.Name;
}
