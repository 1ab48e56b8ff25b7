using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>
/// Type tags come from files and servers, so only the game's own plain classes answer to one. The reader then
/// checks that the class fits the declared type.
/// </summary>
public sealed class StoredTypeBinder(Assembly assembly) : ISerializationBinder
{
    public const string Module = "Brightmill";

    public static readonly StoredTypeBinder Game = new(typeof(StoredTypeBinder).Assembly);

    // Only a name's own candidates are loaded, when it is first asked for: a save names a few dozen classes.
    private readonly ILookup<string, MarkedTypes.Declaration> m_Declared = Declared(assembly);
    private readonly ConcurrentDictionary<string, Type?> m_Found = new();

    /// <summary>Whether a whole "$type" text names a stored type.</summary>
    public bool Knows(string? tag) =>
        tag?.Split(',', StringSplitOptions.TrimEntries) is [var name, Module] && Find(name) is not null;

    public Type BindToType(string? assemblyName, string typeName) =>
        (assemblyName == Module ? Find(typeName) : null)
        ?? throw new JsonSerializationException($"'{typeName}, {assemblyName}' is not a stored type.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        (assemblyName, typeName) = (Module, NameOf(serializedType));
        // Refused while writing, since the text could never be read back.
        if (Find(typeName) != serializedType)
            throw new JsonSerializationException($"{serializedType} has no stored name of its own.");
    }

    private static string NameOf(Type type) =>
        type.GetCustomAttribute<StoredTypeAttribute>()?.Name ?? type.Name;

    /// <summary>The plain classes by stored name, as far as the metadata tells without loading them.</summary>
    private static ILookup<string, MarkedTypes.Declaration> Declared(Assembly assembly)
    {
        Dictionary<int, string> renamed = MarkedTypes
            .In(assembly, typeof(StoredTypeAttribute))
            .ToDictionary(type => type.MetadataToken, NameOf);
        return MarkedTypes
            .Declared(assembly)
            .Where(type =>
                (type.Attributes & (TypeAttributes.Interface | TypeAttributes.Abstract)) == 0
                && !type.IsGeneric
                && !type.Name.StartsWith('<')
            )
            .ToLookup(type => renamed.GetValueOrDefault(type.Token) ?? type.Name);
    }

    private static bool IsStored(Type type) =>
        type.IsClass && !type.IsAssignableTo(typeof(Node)) && !type.IsAssignableTo(typeof(Delegate));

    private Type? Find(string name) =>
        m_Found.GetOrAdd(
            name,
            static (name, declared) =>
                declared[name].Select(type => type.Load()).Where(IsStored).ToArray() is [var only]
                    ? only
                    : null,
            m_Declared
        );
}
