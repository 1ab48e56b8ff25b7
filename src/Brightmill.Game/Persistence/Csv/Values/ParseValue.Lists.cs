/*
 * Turns the text of a list cell into a typed list, plain or weighted. Each typed reader hands a
 * parser for one element to GenericList, which strips the brackets and splits the text. The
 * weighted readers go through GenericWeightList, which wraps that parser in one that cuts the
 * element at its colon. Null or empty text gives a new empty list.
 */
namespace Brightmill.Game.Persistence.Csv.Values;

public static partial class ParseValue
{
    /// <summary>Reads "[a,b]"; the brackets are optional, and empty elements and blanks are kept.</summary>
    public static List<T> GenericList<T>(string? str, Func<string, T> parseItem) =>
        string.IsNullOrEmpty(str)
            ? []
            :
            [
                .. str.Trim(CSVConst.ARRAY_START, CSVConst.ARRAY_END)
                    .Split(CSVConst.ARRAY_SEPARATOR)
                    .Select(parseItem),
            ];

    /// <summary>Reads "[a:0.5,b]"; an element without a weight has the weight 0.</summary>
    public static List<(T Value, float Weight)> GenericWeightList<T>(
        string? str,
        Func<string, T> parseValue
    ) =>
        GenericList(
            str,
            item =>
            {
                // The colons inside a scripted cell's braces are its own.
                int from = item.Contains(CSVConst.CELL_PARAMS_START)
                    ? item.IndexOf(CSVConst.CELL_PARAMS_END) + 1
                    : 0;
                // In Foo{a:1}:0.5 the search starts at index 8, behind the brace, and so finds the
                // weight's colon and not the one at 5. When the brace ends the element, the start
                // equals the length, which IndexOf accepts, and no weight is found.
                int colon = item.IndexOf(CSVConst.VALUE_SEPARATOR, from);
                // A colon in first place does not count, so the parser gets such an element whole.
                // A weight that does not convert becomes 0.
                return colon > 0
                    ? (parseValue(item[..colon]), Float(item[(colon + 1)..]))
                    : (parseValue(item), 0);
            }
        );

    /// <summary>
    /// The default replaces single elements: [1,,x] with a default of 7 gives 1, 7, 7. The text []
    /// holds one empty element and gives one default, whereas empty text gives no elements.
    /// </summary>
    public static List<int> IntList(string? str, int defaultValue = 0) =>
        GenericList(str, item => Int(item, defaultValue));

    public static List<float> FloatList(string? str, float defaultValue = 0) =>
        GenericList(str, item => Float(item, defaultValue));

    public static List<double> DoubleList(string? str, double defaultValue = 0) =>
        GenericList(str, item => Double(item, defaultValue));

    /// <summary>
    /// The default serves empty elements only; other text that is neither TRUE nor 1 gives false.
    /// </summary>
    public static List<bool> BoolList(string? str, bool defaultValue = false) =>
        GenericList(str, item => Bool(item, defaultValue));

    public static List<string> StringList(string? str) => GenericList(str, item => item);

    /// <summary>
    /// An element that is not a time becomes zero, but a unit without a number throws and ends the
    /// whole list.
    /// </summary>
    public static List<TimeSpan> TimeList(string? str) => GenericList(str, item => Time(item));

    /// <summary>
    /// The text is split at commas before braces are looked at, so no element may hold a comma
    /// inside its braces.
    /// </summary>
    public static List<ScriptedCell> ScriptedCellList(string? str) => GenericList(str, ScriptedCell);

    /// <summary>
    /// The default is for values, never for weights: [5:0.2,x] with a default of 3 gives 5 with
    /// 0.2, and 3 with 0.
    /// </summary>
    public static List<(int Value, float Weight)> IntWeightList(string? str, int defaultValue = 0) =>
        GenericWeightList(str, item => Int(item, defaultValue));

    public static List<(float Value, float Weight)> FloatWeightList(string? str, float defaultValue = 0) =>
        GenericWeightList(str, item => Float(item, defaultValue));

    public static List<(double Value, float Weight)> DoubleWeightList(string? str, double defaultValue = 0) =>
        GenericWeightList(str, item => Double(item, defaultValue));

    public static List<(bool Value, float Weight)> BoolWeightList(string? str, bool defaultValue = false) =>
        GenericWeightList(str, item => Bool(item, defaultValue));

    public static List<(string Value, float Weight)> StringWeightList(string? str) =>
        GenericWeightList(str, item => item);

    public static List<(TimeSpan Value, float Weight)> TimeWeightList(
        string? str,
        TimeSpan? defaultValue = null
    ) => GenericWeightList(str, item => Time(item, defaultValue));

    public static List<(ScriptedCell Value, float Weight)> ScriptedCellWeightList(string? str) =>
        GenericWeightList(str, ScriptedCell);
}
