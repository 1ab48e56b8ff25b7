using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save.Serialization;

public class JsonMemorySerializer(ISaveDataEncoder encoder, IJsonSettings settings) : ISerializer
{
    // Made once: a save writes dozens of nodes, and the settings are only read, so threads may share them.
    private readonly JsonSerializerSettings m_Settings = settings.GetStandardSettings();

    public JsonMemorySerializer(ISaveDataEncoder encoder)
        : this(encoder, new JsonStandardSettings()) { }

    public ISerializer ReadingOnce =>
        settings.ReadingOnce is var once && once != settings ? new JsonMemorySerializer(encoder, once) : this;

    /// <summary>Whether a text such as "null" counts as read.</summary>
    protected virtual bool NothingExists => false;

    public string Save(object data) => Save(data, null);

    /// <summary>The text that <see cref="JsonConvert.SerializeObject(object, JsonSerializerSettings)"/> gives, encoded.</summary>
    public string Save(object data, string? earlier)
    {
        try
        {
            if (!encoder.KeepsText)
                return encoder.Encode(JsonConvert.SerializeObject(data, m_Settings)) ?? "";
            var text = new SameTextWriter(earlier);
            JsonSerializer serializer = JsonSerializer.CreateDefault(m_Settings);
            using (var json = new JsonTextWriter(text) { Formatting = serializer.Formatting })
                serializer.Serialize(json, data, null);
            return text.ToString();
        }
        catch (Exception exception)
        {
            SerializationLog.IncorrectFormat(data, exception);
            return "";
        }
    }

    public Result<T> Load<T>(string? stringData, Type type) => Load<T>(stringData, type, null);

    public Result<T> LoadByValue<T>(string? stringData, Type type, ICollection<string> setAside) =>
        Load<T>(stringData, type, setAside);

    // A text that reads whole is read as it always was, to the same values; only one that does not is read again,
    // value by value.
    private Result<T> Load<T>(string? stringData, Type type, ICollection<string>? setAside)
    {
        string text = "";
        try
        {
            text = encoder.Decode(stringData) ?? "";
            return Found<T>(JsonConvert.DeserializeObject(text, type, m_Settings));
        }
        catch (Exception) when (setAside is not null && text.Length > 0)
        {
            try
            {
                return Found<T>(ValueByValueReader.Read(text, type, m_Settings, setAside));
            }
            catch (Exception again)
            {
                setAside.Clear();
                return SerializationLog.Unreadable<T>(again);
            }
        }
        catch (Exception exception)
        {
            return SerializationLog.Unreadable<T>(exception);
        }
    }

    private Result<T> Found<T>(object? read) =>
        read is null ? new Result<T>(default!, NothingExists) : new Result<T>((T)read, true);
}

public sealed class EngineJsonMemorySerializer(ISaveDataEncoder encoder)
    : JsonMemorySerializer(encoder, new JsonPlainSettings())
{
    protected override bool NothingExists => true;
}
