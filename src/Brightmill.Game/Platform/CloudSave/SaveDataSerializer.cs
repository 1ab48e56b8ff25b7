using System.Diagnostics.CodeAnalysis;
using System.Text;
using Brightmill.Game.Persistence.Save.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Platform.CloudSave;

/// <summary>The cloud copy's form: a whole save as compact UTF-8 JSON, under the same type check as the local files.</summary>
public sealed class SaveDataSerializer(ObjectRepositoriesContainer? container)
{
    /// <exception cref="JsonException">The bytes are not JSON of a save.</exception>
    public SaveDataSerializer(byte[] bytes)
        : this(
            JsonConvert.DeserializeObject<ObjectRepositoriesContainer>(
                Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'),
                Settings
            )
        ) { }

    private static JsonSerializerSettings Settings => new JsonStandardSettings().GetStandardSettings();

    /// <summary>Null for no bytes, and with an error for bytes that hold no save.</summary>
    public static ObjectRepositoriesContainer? ParseOrLog(byte[] bytes, string logTag)
    {
        if (bytes.Length == 0)
            return null;
        try
        {
            return new SaveDataSerializer(bytes).GetData() is { ObjectRepositories.Count: > 0 } save
                ? save
                : throw new JsonException("The copy holds no records.");
        }
        catch (JsonException e)
        {
            Log.Error($"{logTag} Error parsing data: {e.Message}");
            return null;
        }
    }

    public ObjectRepositoriesContainer? GetData() => container;

    public byte[] ToBinary() =>
        container?.ObjectRepositories is null
            ? []
            : Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(container, Formatting.None, Settings));

    public bool TryGetDataFromSave<T>([NotNullWhen(true)] out T? node)
        where T : class, IData
    {
        string? text = container?.ObjectRepositories?.Find(record => record?.Key == typeof(T).Name)?.Text;
        node = new JsonMemorySerializer(new StubEncoder()).Load<T>(text).Object;
        return node is not null;
    }
}
