using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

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
            Write(data, text);
            return text.ToString();
        }
        catch (Exception exception)
        {
            SerializationLog.IncorrectFormat(data, exception);
            return "";
        }
    }

    public bool SavePart(SavePart part, TextWriter text)
    {
        if (!encoder.KeepsText)
            return false;
        try
        {
            Write(part.Part, text, new References(part.WrittenBefore));
            return true;
        }
        catch (Exception exception)
        {
            SerializationLog.IncorrectFormat(part.Part, exception);
            return false;
        }
    }

    /// <summary>Writes the data as its whole text, into a writer that stays open.</summary>
    private void Write(object data, TextWriter text, IReferenceResolver? references = null)
    {
        JsonSerializer serializer = JsonSerializer.CreateDefault(m_Settings);
        if (references is not null)
            serializer.ReferenceResolver = references;
        using var json = new JsonTextWriter(text) { Formatting = serializer.Formatting, CloseOutput = false };
        serializer.Serialize(json, data, null);
    }

    public Result<T> Load<T>(string? stringData, Type type)
    {
        try
        {
            object? read = JsonConvert.DeserializeObject(encoder.Decode(stringData) ?? "", type, m_Settings);
            return read is null ? new Result<T>(default!, NothingExists) : new Result<T>((T)read, true);
        }
        catch (Exception exception)
        {
            return SerializationLog.Unreadable<T>(exception);
        }
    }
}

public sealed class EngineJsonMemorySerializer(ISaveDataEncoder encoder)
    : JsonMemorySerializer(encoder, new JsonPlainSettings())
{
    protected override bool NothingExists => true;
}

/// <summary>
/// Numbers the shared records as the serializer's own resolver does, one after another from 1 as each is first
/// written, counting first those that the parts before this one wrote.
/// </summary>
internal sealed class References : IReferenceResolver
{
    private readonly Dictionary<object, string> m_Ids = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, object> m_Records = [];

    public References(IEnumerable<object?> writtenBefore)
    {
        foreach (object? record in writtenBefore)
        {
            if (record is not null)
                GetReference(this, record);
        }
    }

    public string GetReference(object context, object value)
    {
        if (!m_Ids.TryGetValue(value, out string? id))
        {
            id = (m_Ids.Count + 1).ToString(CultureInfo.InvariantCulture);
            AddReference(context, id, value);
        }
        return id;
    }

    public void AddReference(object context, string reference, object value)
    {
        m_Ids[value] = reference;
        m_Records[reference] = value;
    }

    public bool IsReferenced(object context, object value) => m_Ids.ContainsKey(value);

    public object ResolveReference(object context, string reference) =>
        m_Records.GetValueOrDefault(reference)!;
}
