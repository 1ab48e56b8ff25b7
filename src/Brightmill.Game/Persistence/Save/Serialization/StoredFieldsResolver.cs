using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Makes classes stored by their fields read back as one would expect: constructed before they are filled, with
/// read-only fields and auto-properties included, and with stored lists replacing the initial ones.
/// </summary>
internal sealed class StoredFieldsResolver : DefaultContractResolver
{
    private const string BackingFieldEnd = ">k__BackingField";
    private const BindingFlags AnyInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly StoredFieldsResolver Instance = new();

    /// <summary>For tables, each read about once a run: compiling an accessor for every member would cost more.</summary>
    public static readonly StoredFieldsResolver ReadOnce = new() { IsReflective = true };

    /// <summary>Leaves out the properties that are not marked as stored.</summary>
    public bool FieldsOnly { get; init; }

    /// <summary>Reaches members and constructors by reflection instead of code compiled for each.</summary>
    public bool IsReflective { get; init; }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        JsonObjectContract contract = base.CreateObjectContract(objectType);
        if (
            contract.MemberSerialization == MemberSerialization.Fields
            && !objectType.IsAbstract
            && objectType.GetConstructor(AnyInstance, Type.EmptyTypes) is { } constructor
        )
        {
            contract.DefaultCreator = () => constructor.Invoke(null);
            contract.DefaultCreatorNonPublic = false;
            return contract;
        }
        return IsReflective
            ? ReflectedCreators.WithMembersCreator(ReflectedCreators.WithDefaultCreator(contract))
            : contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType) =>
        CreatedReflectively(base.CreateArrayContract(objectType));

    protected override JsonDictionaryContract CreateDictionaryContract(Type objectType) =>
        CreatedReflectively(base.CreateDictionaryContract(objectType));

    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        IsReflective ? new ReflectionValueProvider(member) : base.CreateMemberValueProvider(member);

    private T CreatedReflectively<T>(T contract)
        where T : JsonContainerContract =>
        IsReflective ? ReflectedCreators.WithDefaultCreator(contract) : contract;

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        JsonProperty property = base.CreateProperty(member, memberSerialization);
        if (memberSerialization == MemberSerialization.Fields && member is FieldInfo field)
        {
            property.Writable = true;
            property.Ignored |= field.FieldType.IsAssignableTo(typeof(Delegate));
            if (field.Name.EndsWith(BackingFieldEnd, StringComparison.Ordinal))
                NameAfterProperty(property, field);
        }
        property.Ignored |= FieldsOnly && member is PropertyInfo && !property.HasMemberAttribute;
        if (property.Writable)
            property.ObjectCreationHandling ??= ObjectCreationHandling.Replace;
        // Which class stands behind IReadOnlyList and its kin is of no interest to a save.
        if (
            property.PropertyType is { IsInterface: true } type
            && type.IsAssignableTo(typeof(System.Collections.IEnumerable))
        )
            property.TypeNameHandling = TypeNameHandling.None;
        return property;
    }

    private static void NameAfterProperty(JsonProperty stored, FieldInfo field)
    {
        string name = field.Name[1..^BackingFieldEnd.Length];
        PropertyInfo? owner = field.DeclaringType!.GetProperty(name, AnyInstance | BindingFlags.DeclaredOnly);
        if (stored.PropertyName == field.Name)
            stored.PropertyName =
                (owner is null ? null : Marked<JsonPropertyAttribute>(owner))?.PropertyName ?? "m_" + name;
        stored.Ignored |= owner is not null && Marked<JsonIgnoreAttribute>(owner) is not null;
    }

    /// <summary>
    /// The property's attribute, or one that it inherits. Asking for inherited ones reads anew, at each call, how
    /// the attribute may be inherited, which was a third of a save class's first reading; and only a property that
    /// overrides another can inherit one.
    /// </summary>
    private static T? Marked<T>(PropertyInfo property)
        where T : Attribute => property.GetCustomAttribute<T>(inherit: IsOverride(property));

    private static bool IsOverride(PropertyInfo property) =>
        (property.GetMethod ?? property.SetMethod) is { IsVirtual: true } accessor
        && (accessor.Attributes & MethodAttributes.VtableLayoutMask) == MethodAttributes.ReuseSlot;
}
