using Newtonsoft.Json.Serialization;

namespace Brightmill.Game.Persistence.Save.Serialization;

/// <summary>Has a resolver describe a class and the classes of its members, so that a later reading finds them made.</summary>
internal static class ContractWalk
{
    /// <summary>
    /// A class's first reading costs the most of it, in reflection. A resolver's descriptions are shared by every
    /// reading, and any thread may build them, so this may run off the main thread.
    /// </summary>
    public static void Describe(IContractResolver resolver, Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return;
        switch (resolver.ResolveContract(type))
        {
            case JsonObjectContract record:
                foreach (JsonProperty member in record.Properties)
                    if (!member.Ignored && member.PropertyType is { } memberType)
                        Describe(resolver, memberType, seen);
                foreach (JsonProperty parameter in record.CreatorParameters)
                    if (parameter.PropertyType is { } parameterType)
                        Describe(resolver, parameterType, seen);
                break;
            case JsonArrayContract { CollectionItemType: { } item }:
                Describe(resolver, item, seen);
                break;
            case JsonDictionaryContract { DictionaryValueType: { } value }:
                Describe(resolver, value, seen);
                break;
        }
    }
}
