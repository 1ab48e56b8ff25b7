/*
 * Converts text to a type given as a type argument or as a Type. Auto calls Object, which handles
 * enumerations itself and picks the reader of any other type by its CSVType. The readers can also
 * be called directly, and the class keeps no state between calls. Float and Double share Real,
 * which settles how the decimal mark is read.
 */
using System.Diagnostics;
using System.Globalization;

namespace Brightmill.Game.Persistence.Csv.Values;

/// <summary>Converts a cell's text. Unless a reader says otherwise, text that does not convert gives the default.</summary>
public static partial class ParseValue
{
    /// <summary>
    /// Object has already applied the default; the type test fails on a null result, as from a null
    /// string cell, and then T's own default is returned.
    /// </summary>
    public static T? Auto<T>(string? str, T? defaultValue = default) =>
        Object(str, typeof(T), defaultValue) is T value ? value : default;

    /// <param name="defaultValue">For a list, the default of its elements.</param>
    public static object? Object(string? str, Type type, object? defaultValue = null)
    {
        // Only a declared name in its exact case is accepted; a number in text, or several names
        // joined by commas, gives the default.
        if (type.IsEnum)
            return str is not null && Enum.IsDefined(type, str) ? Enum.Parse(type, str) : defaultValue;
        // GetCSVType throws for a type outside the map, so the last arm is not reached while each
        // CSVType has its own. A new member of CSVType needs an arm here.
        return SupportedTypes.GetCSVType(type) switch
        {
            CSVType.Int => Int(str, Default<int>()),
            CSVType.Float => Float(str, Default<float>()),
            CSVType.Double => Double(str, Default<double>()),
            CSVType.Bool => Bool(str, Default<bool>()),
            CSVType.String => String(str),
            CSVType.Time => Time(str, defaultValue as TimeSpan?),
            CSVType.ScriptedCell => ScriptedCell(str),
            CSVType.IntList => IntList(str, Default<int>()),
            CSVType.FloatList => FloatList(str, Default<float>()),
            CSVType.DoubleList => DoubleList(str, Default<double>()),
            CSVType.BoolList => BoolList(str, Default<bool>()),
            CSVType.StringList => StringList(str),
            CSVType.TimeList => TimeList(str),
            CSVType.ScriptedCellList => ScriptedCellList(str),
            CSVType.IntWeightList => IntWeightList(str, Default<int>()),
            CSVType.FloatWeightList => FloatWeightList(str, Default<float>()),
            CSVType.DoubleWeightList => DoubleWeightList(str, Default<double>()),
            CSVType.BoolWeightList => BoolWeightList(str, Default<bool>()),
            CSVType.StringWeightList => StringWeightList(str),
            CSVType.TimeWeightList => TimeWeightList(str, defaultValue as TimeSpan?),
            CSVType.ScriptedCellWeightList => ScriptedCellWeightList(str),
            _ => throw new UnreachableException(),
        };

        // The default arrives boxed and may be of another numeric type: 2 becomes 2.0 for a float,
        // and 2.6 is rounded to 3 for an int. Null or a list is not IConvertible and gives zero or
        // false.
        T Default<T>()
            where T : struct =>
            defaultValue is IConvertible ? (T)Convert.ChangeType(defaultValue, typeof(T)) : default;
    }

    /// <summary>
    /// Blanks around the number and a leading sign are accepted; 1.5 or 3000000000 gives the
    /// default.
    /// </summary>
    public static int Int(string? str, int defaultValue = 0) =>
        int.TryParse(str, out int value) ? value : defaultValue;

    public static float Float(string? str, float defaultValue = 0) => Real(str, defaultValue);

    public static double Double(string? str, double defaultValue = 0) => Real(str, defaultValue);

    /// <summary>TRUE in any case and 1 are true; every other text that is not empty is false.</summary>
    public static bool Bool(string? str, bool defaultValue = false) =>
        string.IsNullOrEmpty(str) ? defaultValue : str.ToUpperInvariant() is "TRUE" or "1";

    /// <summary>
    /// Text needs no conversion, so null and empty text pass unchanged and no default applies.
    /// </summary>
    public static string? String(string? str) => str;

    /// <summary>Reads "1d2h30m15s". A unit without a number, or with too large a one, throws.</summary>
    public static TimeSpan Time(string? str, TimeSpan? defaultValue = null)
    {
        if (string.IsNullOrEmpty(str))
            return defaultValue ?? TimeSpan.Zero;
        // In 1h30m, the h takes the digits from 0 and moves start to 2, then the m takes 30. Units
        // add up, so their order does not matter and one may occur twice.
        long ticks = 0;
        for (int i = 0, start = 0; i < str.Length; i++)
        {
            if (char.IsAsciiDigit(str[i]))
                continue;
            long unit = str[i] switch
            {
                'd' => TimeSpan.TicksPerDay,
                'h' => TimeSpan.TicksPerHour,
                'm' => TimeSpan.TicksPerMinute,
                's' => TimeSpan.TicksPerSecond,
                _ => 0,
            };
            // One foreign character, such as a blank, a sign or a capital D, rejects the whole
            // text, and what was summed up to there is dropped.
            if (unit == 0)
                return defaultValue ?? TimeSpan.Zero;
            // The check covers the product and the sum, so a result beyond long throws instead of
            // wrapping into a wrong time.
            ticks = checked(ticks + int.Parse(str[start..i]) * unit);
            start = i + 1;
        }
        return new TimeSpan(ticks);
    }

    public static ScriptedCell ScriptedCell(string? str) => new(str);

    /// <summary>
    /// The invariant try comes first, so 1.5 reads the same on every system. It allows no group
    /// separators and fails on 1,5, which the second try reads as 1.5 where the current culture has
    /// a decimal comma. Null fails both.
    /// </summary>
    private static T Real<T>(string? str, T defaultValue)
        where T : struct, INumber<T> =>
        T.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out T value)
        || T.TryParse(str?.Replace('.', ','), CultureInfo.CurrentCulture, out value)
            ? value
            : defaultValue;
}
