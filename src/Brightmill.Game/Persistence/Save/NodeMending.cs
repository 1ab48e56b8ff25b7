using System.Collections;
using System.Collections.Concurrent;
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

    // Per class, the fields that may hold entries or records, with the names that a change gives: a value or a
    // text holds neither, and boxing each one only to pass it over was most of the walk. Any thread may ask.
    private static readonly ConcurrentDictionary<Type, (FieldInfo Field, string Name)[]> s_Walked = new();

    public static void Mend(string key, IData node)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        List<string> changes = [];
        DropNulls(node, node.GetType().Name, seen, changes);
        foreach (string change in changes)
            Log.Warning($"DataManager >>> {key} mended: {change}");
    }

    // What is inside a value is mended before the value itself.
    private static void DropNulls(object value, string path, HashSet<object> seen, List<string> changes)
    {
        if (value is string || value.GetType().IsValueType || !seen.Add(value))
            return;
        switch (value)
        {
            case IDictionary map:
                DropNulls(map, path, seen, changes);
                break;
            case IList { IsFixedSize: false } list:
                DropNulls(list, path, seen, changes);
                break;
            case not null when value.GetType().Assembly == typeof(SaveNode).Assembly:
                foreach ((FieldInfo field, string name) in WalkedFields(value.GetType()))
                {
                    if (field.GetValue(value) is { } inner)
                        DropNulls(inner, $"{path}.{name}", seen, changes);
                }
                if (value is IMendable mendable)
                    changes.AddRange(mendable.Mend());
                break;
        }
    }

    private static void DropNulls(IList list, string path, HashSet<object> seen, List<string> changes)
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
        if (removed > 0)
            changes.Add($"{removed} empty entries left out of {path}");
        foreach (object item in list)
            DropNulls(item, path + "[]", seen, changes);
    }

    private static void DropNulls(IDictionary map, string path, HashSet<object> seen, List<string> changes)
    {
        List<object> empty = [.. map.Keys.Cast<object>().Where(key => map[key] is null)];
        empty.ForEach(map.Remove);
        if (empty.Count > 0)
            changes.Add($"{empty.Count} empty entries left out of {path}");
        foreach (object item in map.Values)
            DropNulls(item, path + "[]", seen, changes);
    }

    private static (FieldInfo Field, string Name)[] WalkedFields(Type type) =>
        s_Walked.GetOrAdd(
            type,
            static type =>
            {
                List<(FieldInfo, string)> walked = [];
                for (Type? level = type; level is not null && level != typeof(object); level = level.BaseType)
                {
                    foreach (FieldInfo field in level.GetFields(InstanceFields))
                    {
                        if (!field.FieldType.IsValueType && field.FieldType != typeof(string))
                            walked.Add((field, NameOf(field)));
                    }
                }
                return [.. walked];
            }
        );

    // An auto-property's field is named after the property.
    private static string NameOf(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')]
        : field.Name.StartsWith("m_") ? field.Name[2..]
        : field.Name;
}
