/*
 * Maps the types that a cell can become to the CSVType by which ParseValue.Object picks a reader.
 * The map is computed once from the scalars: their position gives the number, first plain, then as
 * lists, then as weighted lists. Enumerations are not in the map and are recognised by IsEnum.
 */
namespace Brightmill.Game.Persistence.Csv.Values;

/// <summary>
/// The order carries meaning: each run of seven repeats that of s_Scalars, so Float is 1, FloatList
/// 8 and FloatWeightList 15. Moving a member alone would pair types with wrong readers.
/// </summary>
public enum CSVType
{
    Int,
    Float,
    Double,
    Bool,
    String,
    Time,
    ScriptedCell,
    IntList,
    FloatList,
    DoubleList,
    BoolList,
    StringList,
    TimeList,
    ScriptedCellList,
    IntWeightList,
    FloatWeightList,
    DoubleWeightList,
    BoolWeightList,
    StringWeightList,
    TimeWeightList,
    ScriptedCellWeightList,
}

/// <summary>The types that a cell converts to: seven scalars, lists and weighted lists of them, and enumerations.</summary>
public static class SupportedTypes
{
    /// <summary>
    /// Must stay above SupportedTypesDict, since static initialisers run in the order of the text.
    /// </summary>
    private static readonly Type[] s_Scalars =
    [
        typeof(int),
        typeof(float),
        typeof(double),
        typeof(bool),
        typeof(string),
        typeof(TimeSpan),
        typeof(ScriptedCell),
    ];

    // Built in the order of CSVType.
    public static IReadOnlyDictionary<Type, CSVType> SupportedTypesDict { get; } =
        s_Scalars
            .Concat(s_Scalars.Select(ListOf))
            .Concat(
                s_Scalars.Select(type => ListOf(typeof(ValueTuple<,>).MakeGenericType(type, typeof(float))))
            )
            .Index()
            .ToDictionary(entry => entry.Item, entry => (CSVType)entry.Index);

    public static bool IsTypeSupported(Type type) => type.IsEnum || SupportedTypesDict.ContainsKey(type);

    public static CSVType GetCSVType(Type type) =>
        TryGetCSVType(type, out CSVType kind) ? kind : throw NotSupported(type);

    /// <summary>
    /// On a miss the out value is Int, the enum's zero, so the result must be checked first.
    /// </summary>
    public static bool TryGetCSVType(Type type, out CSVType csvType) =>
        SupportedTypesDict.TryGetValue(type, out csvType);

    internal static NotSupportedException NotSupported(Type type) =>
        new($"Type {type.Name} not supported. Use ParseValue.IsTypeSupported and decomposite class first.");

    private static Type ListOf(Type item) => typeof(List<>).MakeGenericType(item);
}
