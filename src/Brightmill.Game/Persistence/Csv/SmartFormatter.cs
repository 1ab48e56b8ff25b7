using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Brightmill.Game.Persistence.Csv.Values;

namespace Brightmill.Game.Persistence.Csv;

/// <summary>Names the column of a field that the mapping rows do not place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CSVTagAttribute(string columnName, string? columnGroup = null) : Attribute
{
    public string ColumnName => columnName;
    public string? ColumnGroup => columnGroup;
}

/// <summary>Marks the static method that makes its type from a cell's text.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CSVParsingMethodAttribute : Attribute;

/// <summary>
/// Fills a record's fields from a row, running no constructor. A field's column is found by the mapping rows,
/// else by its tag, else by its name. A field that is a record itself is filled from the same row.
/// </summary>
public static class SmartFormatter
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static List<T> FromCSVParser<T>(CSVTable table) => [.. table.Rows.Select(FromCSVRow<T>)];

    public static T FromCSVRow<T>(TableRow row) => (T)ParseCSVGridObject(row, typeof(T), []);

    private static object ParseCSVGridObject(TableRow row, Type type, FieldInfo[] mappingStack)
    {
        object record = RuntimeHelpers.GetUninitializedObject(type);
        foreach (FieldInfo field in FieldsOf(type))
        {
            // A type that holds itself, as every unsupported primitive does, would nest for ever.
            if (mappingStack.Contains(field))
                throw SupportedTypes.NotSupported(type);
            field.SetValue(record, ParseCSVGridMember(row, field, [field, .. mappingStack]));
        }
        return record;
    }

    private static object? ParseCSVGridMember(TableRow row, FieldInfo field, FieldInfo[] mappingStack)
    {
        Type type = field.FieldType;
        if (SupportedTypes.IsTypeSupported(type))
            return ParseValue.Object(Cell(), type);
        return TryGetParsingMethod(type, out MethodInfo? parse)
            ? parse.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [Cell()], null)
            : ParseCSVGridObject(row, type, mappingStack);

        string? Cell() => row[GetMemberColumn(row, field, mappingStack)];
    }

    private static int GetMemberColumn(TableRow row, FieldInfo field, FieldInfo[] mappingStack)
    {
        int column = row.GetColumnIndexByMapping(mappingStack.Select(step => step.Name));
        if (column >= 0)
            return column;
        var tag = field.GetCustomAttribute<CSVTagAttribute>();
        return row.GetColumnIndex(tag?.ColumnGroup, tag?.ColumnName ?? field.Name);
    }

    private static bool TryGetParsingMethod(Type type, [NotNullWhen(true)] out MethodInfo? parseMethod)
    {
        parseMethod = type.GetMethods(Declared | BindingFlags.Static)
            .FirstOrDefault(method => method.IsDefined(typeof(CSVParsingMethodAttribute)));
        return parseMethod is not null;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(Declared | BindingFlags.Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .Concat(FieldsOf(type.BaseType))
        ?? [];
}
