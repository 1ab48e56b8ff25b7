using System.Text;
using Newtonsoft.Json;

namespace Brightmill.Game.Persistence.Save.Serialization;

public class JsonFileSerializer(IJsonSettings settings) : IFileSerializer, IJsonSerializer
{
    // Only small files, the history above all, go through the JSON writer: a save is written by hand.
    private const int BufferSize = 1024;
    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Taken here, on the main thread, so that writes can run on any other.
    private readonly IFileSystem m_Files = Application.Current.Host.Files;

    // A save file in the saves' own form is written by hand, to the same bytes.
    private readonly bool m_WritesSavesByHand = IsSaveForm(settings.GetStandardSettings());

    public JsonFileSerializer()
        : this(new JsonStandardSettings()) { }

    public bool Save(object data, string path) => Write(data, path) is null;

    public Exception? Write(object data, string path) =>
        SerializationLog.TryWrite(m_Files, data, path, stream => Serialize(data, stream));

    public void Rehearse(object data) => Serialize(data, Stream.Null);

    /// <summary>
    /// The text that <see cref="JsonConvert.SerializeObject(object, JsonSerializerSettings)"/> gives, in UTF-8
    /// without a byte-order mark, written as it is made: a whole save as one text would be a large object that
    /// the collector keeps apart and rarely compacts.
    /// </summary>
    private void Serialize(object data, Stream stream)
    {
        if (m_WritesSavesByHand && data is ObjectRepositoriesContainer save)
        {
            SaveFileText.Write(save, stream);
            return;
        }
        JsonSerializer serializer = JsonSerializer.Create(settings.GetStandardSettings());
        using var text = new StreamWriter(stream, s_Utf8, BufferSize, leaveOpen: true);
        using var json = new JsonTextWriter(text) { Formatting = serializer.Formatting };
        serializer.Serialize(json, data);
    }

    private static bool IsSaveForm(JsonSerializerSettings form) =>
        form
            is {
                Formatting: Formatting.Indented,
                NullValueHandling: NullValueHandling.Ignore,
                StringEscapeHandling: StringEscapeHandling.Default,
            }
        && form.ContractResolver == StoredFieldsResolver.Instance;

    public Result<T> Load<T>(string path)
    {
        if (ReadText(path, nameof(Load)) is not { } text)
            return default;
        try
        {
            return new Result<T>(
                JsonConvert.DeserializeObject<T>(text, settings.GetStandardSettings())!,
                true
            );
        }
        catch (Exception exception)
        {
            return SerializationLog.Unreadable<T>(exception);
        }
    }

    public string? GetJson(string path) => ReadText(path, nameof(GetJson));

    private static string? ReadText(string path, string operation)
    {
        IFileSystem files = Application.Current.Host.Files;
        try
        {
            if (files.Exists(path))
                return files.ReadText(path);
            Log.Info($"Serialization >>> File {path} not Existing in {operation}");
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Exception(exception);
        }
        return null;
    }
}

public sealed class EngineJsonFileSerializer() : JsonFileSerializer(new JsonPlainSettings());
