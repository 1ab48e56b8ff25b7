using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Network;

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

    /// <summary>An empty text reads as nothing; a malformed one throws.</summary>
    public static object? Read(string text, Type type) =>
        JsonConvert.DeserializeObject(text, type, NewSettings());

    /// <inheritdoc cref="Read(string, Type)"/>
    public static T? Read<T>(string text) => Read(text, typeof(T)) is T value ? value : default;
}
