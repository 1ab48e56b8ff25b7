/*
 * Fills an instance of each concrete ISavedFromCopy class, asks it for its copy, and checks that
 * the copy holds no object reachable from the node and gives the same saved text. Filler builds
 * the node from the serializer's contracts. Reach then gathers the node's objects by raw fields,
 * and Read walks the copy by contract, noting those that appear in both. Contracts come from one
 * shared resolver, so filling and checking follow the same members.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Bots;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Tests.Persistence;

/// <summary>
/// Every node that the writer saves from a copy, with each member that the save writes filled in, so that a list or
/// record added later and left out of the node's copy is found without a test of its own.
/// </summary>
public sealed class SaveCopyTests
{
    /// <summary>
    /// DeclaredOnly because Reach climbs the base types itself: GetFields on a derived type leaves
    /// out the private fields of its bases, and without the flag inherited ones would be visited
    /// twice.
    /// </summary>
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Records that are never changed once made, so that copies hold the same ones.
    private static readonly Type[] s_NeverChanged =
    [
        typeof(AllianceMailMessage),
        typeof(AllianceBotsConfigDto),
    ];

    /// <summary>
    /// Taken from the standard settings so that members are found under the same naming and ignore
    /// rules as those settings apply.
    /// </summary>
    private static readonly IContractResolver s_Resolver = JsonSerializer
        .Create(new JsonStandardSettings().GetStandardSettings())
        .ContractResolver;

    /// <summary>
    /// Found by reflection, so a class that newly implements ISavedFromCopy is tested without an
    /// edit here. It must be one that Filler can build.
    /// </summary>
    public static TheoryData<Type> CopiedNodes() =>
        [
            .. typeof(ISavedFromCopy)
                .Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(ISavedFromCopy)) && !type.IsAbstract)
                .OrderBy(type => type.Name),
        ];

    [Theory]
    [MemberData(nameof(CopiedNodes))]
    public void ACopyForTheWriterSharesNothingThatTheGameMayChangeAndWritesAsItsNode(Type type)
    {
        object node = new Filler().Make(type)!;

        object copy = ((ISavedFromCopy)node).CopyForSave();

        // Compared by reference, since records with value equality would make a proper copy look
        // like the node's own object.
        var live = new HashSet<object>(ReferenceEqualityComparer.Instance);
        Reach(node, live);
        List<string> shared = [];
        Read(copy, type.Name, live, shared, new(ReferenceEqualityComparer.Instance));
        Assert.Empty(shared);
        var serializer = new JsonMemorySerializer(new StubEncoder());
        string text = serializer.Save(node);
        // Shows that filling reached at least one text; two empty nodes would otherwise match and
        // prove nothing. A node without a stored string therefore fails here.
        Assert.Contains("\"s\"", text, StringComparison.Ordinal);
        Assert.Equal(text, serializer.Save(copy));
    }

    /// <summary>Everything that the node holds, through every field, stored or not: what the game may change.</summary>
    private static void Reach(object? value, HashSet<object> live)
    {
        // Strings cannot change, and following a Type would lead into the runtime's own reflection
        // objects.
        if (value is null || value is string || value.GetType().IsPrimitive || value is Type)
            return;
        // A struct is boxed anew by each GetValue, so its identity means nothing, but its fields
        // are still followed as they may hold references. For classes, a failed Add means already
        // visited, which ends cycles.
        if (!value.GetType().IsValueType && !live.Add(value))
            return;
        if (value is Array array)
        {
            foreach (object? item in array)
                Reach(item, live);
            return;
        }
        for (Type? type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (FieldInfo field in type.GetFields(AnyInstance))
            {
                // Pointers and by-ref-like values cannot be followed as ordinary boxed objects.
                if (!field.FieldType.IsPointer && !field.FieldType.IsByRefLike)
                    Reach(field.GetValue(value), live);
            }
        }
    }

    /// <summary>What the writer reads of the copy, member by member as the save's form has it.</summary>
    private static void Read(
        object? value,
        string path,
        HashSet<object> live,
        List<string> shared,
        HashSet<object> seen
    )
    {
        if (value is null || value.GetType().IsValueType && value.GetType().IsPrimitive)
            return;
        JsonContract contract = s_Resolver.ResolveContract(value.GetType());
        // Ends at values written as plain text and at the listed immutable records, which a copy
        // may share with its node.
        if (
            contract is JsonPrimitiveContract or JsonStringContract
            || s_NeverChanged.Contains(value.GetType())
        )
            return;
        if (!value.GetType().IsValueType)
        {
            // Noted before the seen check, so an object shared in two places is listed under both
            // paths though its members are walked once. A shared first list entry is listed as
            // node.member[0] (class).
            if (live.Contains(value))
                shared.Add($"{path} ({value.GetType().Name})");
            if (!seen.Add(value))
                return;
        }
        switch (contract)
        {
            case JsonObjectContract record:
                foreach (JsonProperty member in record.Properties.Where(m => !m.Ignored && m.Readable))
                    Read(
                        member.ValueProvider!.GetValue(value),
                        $"{path}.{member.PropertyName}",
                        live,
                        shared,
                        seen
                    );
                break;
            case JsonDictionaryContract:
                // Keys go into the path alone; a key object shared with the node is not looked
                // for.
                foreach (DictionaryEntry entry in (IDictionary)value)
                    Read(entry.Value, $"{path}[{entry.Key}]", live, shared, seen);
                break;
            case JsonArrayContract:
                int i = 0;
                foreach (object? item in (IEnumerable)value)
                    Read(item, $"{path}[{i++}]", live, shared, seen);
                break;
        }
    }

    /// <summary>
    /// Fills every stored member: each list and table with one entry, each text "s". One record of each class, so that
    /// a record is held in several places, as the world's players are.
    /// </summary>
    private sealed class Filler
    {
        /// <summary>
        /// Keyed by class. An object goes in before its members are filled, so a class that refers
        /// back to itself finds the unfinished one instead of recursing without end.
        /// </summary>
        private readonly Dictionary<Type, object> m_Records = [];

        public object? Make(Type type)
        {
            // A nullable member gets a real value: int? is treated as int and becomes 3, not null.
            Type plain = Nullable.GetUnderlyingType(type) ?? type;
            if (plain == typeof(string))
                return "s";
            // GetValues sorts by unsigned value, so the last differs from the default 0 whenever
            // the enum has a nonzero value.
            if (plain.IsEnum)
                return Enum.GetValues(plain).Cast<object>().Last();
            if (plain == typeof(bool))
                return true;
            // 3 rather than 0, so a number forgotten by the copy shows up as a difference in the
            // text.
            if (plain.IsPrimitive || plain == typeof(decimal))
                return Convert.ChangeType(3, plain, System.Globalization.CultureInfo.InvariantCulture);
            if (plain == typeof(BigInteger))
                return new BigInteger(3);
            if (plain == typeof(DateTime))
                return new DateTime(2026, 3, 5, 14, 7, 9, DateTimeKind.Utc);
            switch (s_Resolver.ResolveContract(plain))
            {
                case JsonArrayContract { CollectionItemType: { } item } list:
                    if (plain.IsArray)
                    {
                        var array = Array.CreateInstance(item, 1);
                        array.SetValue(Make(item), 0);
                        return array;
                    }
                    // CreatedType is the concrete class that Newtonsoft picks for an interface,
                    // such as List for IReadOnlyList. It must implement IList, or the cast throws.
                    var items = (IList)Create(list.CreatedType);
                    items.Add(Make(item));
                    return items;
                case JsonDictionaryContract
                {
                    DictionaryKeyType: { } key,
                    DictionaryValueType: { } entry
                } table:
                    var entries = (IDictionary)Create(table.CreatedType);
                    entries.Add(Make(key)!, Make(entry));
                    return entries;
                // An abstract class or interface has no instance to fill and falls to the default
                // case, which leaves the member null.
                case JsonObjectContract record when !plain.IsAbstract && !plain.IsInterface:
                    if (m_Records.TryGetValue(plain, out object? made))
                        return made;
                    // Without a default creator the object is made with no constructor run, so its
                    // fields hold zero or null until the loop below sets the writable ones.
                    object filled =
                        record.DefaultCreator?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(plain);
                    // Structs are left out: the boxed value would be shared by later callers,
                    // whereas each should get its own.
                    if (!plain.IsValueType)
                        m_Records[plain] = filled;
                    foreach (JsonProperty member in record.Properties.Where(m => !m.Ignored && m.Writable))
                        member.ValueProvider!.SetValue(filled, Make(member.PropertyType!));
                    return filled;
                default:
                    return null;
            }
        }

        private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;
    }
}
