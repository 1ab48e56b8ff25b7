/*
 * Reads and writes JSON files through the host's file system. Load and GetJson share Read and
 * differ only in how they turn the text into a result.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Network.LiveOps.Cache;

public interface IHalvorFileSerializer
{
    void Save<T>(T data, string path);

    HalvorFileResult<T> Load<T>(string path);
}

public interface IHalvorJsonSerializer
{
    string? GetJson(string path);
}

public sealed class JsonHalvorFileSerializer : IHalvorFileSerializer, IHalvorJsonSerializer
{
    private readonly JsonSerializerSettings m_JsonSettings =
        new JsonHalvorStandardSettings().GetStandardSettings();

    private static IFileSystem Files => Application.Current.Host.Files;

    public void Save<T>(T data, string path)
    {
        // JSON and file errors end in the log, so the caller is not told that a save failed.
        try
        {
            // The text is complete before the write begins, so an object that cannot be serialized
            // leaves the old file untouched.
            Files.WriteAtomic(path, JsonConvert.SerializeObject(data, m_JsonSettings));
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Error(exception.Message);
            Log.Error($"Serialization >>> {typeof(T).Name} has incorrect format");
        }
    }

    public HalvorFileResult<T> Load<T>(string path) =>
        Read(path, nameof(Load), text => JsonConvert.DeserializeObject<T>(text, m_JsonSettings));

    public string? GetJson(string path) => Read(path, nameof(GetJson), text => text).Object;

    /// <summary>
    /// A missing file, a failed read and a failed parse all return default, with IsExist false;
    /// only the log tells them apart.
    /// </summary>
    private static HalvorFileResult<T> Read<T>(string path, string operation, Func<string, T?> parse)
    {
        try
        {
            if (Files.Exists(path))
                return new(parse(Files.ReadText(path)), true);
            Log.Info($"Serialization >>> File {path} not Existing in {operation}");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return default;
    }
}
