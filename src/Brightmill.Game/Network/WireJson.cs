using System.Reflection;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Network;

/// <summary>
/// Marks a reply or a setting that the start reads off the wire or from a file, so that its reading is worked out before.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class StartReplyAttribute : Attribute;

/// <summary>JSON as the servers speak it.</summary>
public static class WireJson
{
    /// <summary>A "$type" member stays plain data and creates nothing; a text that looks like a date stays a text.</summary>
    public static JsonSerializerSettings NewSettings() =>
        new()
        {
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            ContractResolver = ReflectiveResolver.Instance,
        };

    /// <summary>A serializer with the usual settings, whose contracts reach members by reflection.</summary>
    public static JsonSerializer Plain() =>
        JsonSerializer.Create(new JsonSerializerSettings { ContractResolver = ReflectiveResolver.Instance });

    public static string Write(object? value) =>
        JsonConvert.SerializeObject(
            value,
            new JsonSerializerSettings { ContractResolver = ReflectiveResolver.Instance }
        );

    /// <summary>
    /// Works out, off the main thread, how the marked classes of the assembly are read: only the shared
    /// descriptions are built, which any thread may build.
    /// </summary>
    public static void Prepare(Assembly assembly)
    {
        var seen = new HashSet<Type>();
        foreach (Type reply in MarkedTypes.In(assembly, typeof(StartReplyAttribute)))
            Describe(reply, seen);
    }

    internal static void Describe(Type type, HashSet<Type> seen) =>
        ContractWalk.Describe(ReflectiveResolver.Instance, type, seen);

    /// <summary>An empty text reads as nothing; a malformed one throws.</summary>
    public static object? Read(string text, Type type) =>
        JsonConvert.DeserializeObject(text, type, NewSettings());

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text) => Read(text, typeof(T)) is T value ? value : default;
}
