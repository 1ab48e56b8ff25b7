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

    private readonly ILookup<string, Type> m_Types = assembly
        .GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false })
        .Where(type =>
            !type.IsAssignableTo(typeof(Node))
            && !type.IsAssignableTo(typeof(Delegate))
            && !type.Name.StartsWith('<')
        )
        .ToLookup(NameOf);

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

    private Type? Find(string name) => m_Types[name].ToArray() is [var only] ? only : null;
}
