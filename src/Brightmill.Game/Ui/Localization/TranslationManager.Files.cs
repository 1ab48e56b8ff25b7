using Brightmill.Game.Content;
using Brightmill.Game.Network;
using Newtonsoft.Json;

namespace Brightmill.Game.Ui.Localization;

public static partial class TranslationManager
{
    public const string ConfigFileName = "config.json";
    public const string RuntimeTranslationInfoFileName = "runtimeTranslationInfo.json";

    /// <summary>Within the packaged content.</summary>
    public const string ConfigFilePath = "text/" + ConfigFileName;

    private static IFileSystem Files => Application.Current.Host.Files;

    /// <summary>
    /// Reads the packaged list of languages and writes a language, for nothing, off the main thread: the serializer's
    /// first enum read or written loads its own classes for enums, some milliseconds of the texts' step otherwise.
    /// </summary>
    public static void Prepare()
    {
        WireJson.Read<SerializeConfig>(PackagedContent.Read(ConfigFilePath));
        WireJson.Write(new RuntimeLanguageInfo(SystemLanguageId.English));
    }

    /// <summary>English alone when the text is unreadable. Packaged content is read-only, so nothing is written back.</summary>
    public static SerializeConfig GetOrCreateTranslationConfig(string configJson)
    {
        try
        {
            if (WireJson.Read<SerializeConfig>(configJson) is { } config)
                return config;
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
        }
        return new SerializeConfig([SystemLanguageId.English]);
    }

    /// <summary>The saved choice; where there is none to read, the device's language, which is then saved.</summary>
    public static SystemLanguageId GetRuntimeLanguageInfo()
    {
        SystemLanguageId device = GetDeviceLanguage();
        if (AlwaysUseDeviceLanguage)
            return device;
        string path = GetFullPath(RuntimeTranslationInfoFileName);
        try
        {
            if (Files.Exists(path) && WireJson.Read<RuntimeLanguageInfo>(ReadText(path)) is { } saved)
                return (State.StoredLanguage = saved.CurrentLanguage).Value;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Exception(exception);
        }
        WriteLanguage(device);
        return device;
    }

    /// <summary>
    /// A failure is only logged: a full disk must not keep the game from starting. The file is left alone when it
    /// already holds the language, as at each start, where every write waits for the disk.
    /// </summary>
    public static void WriteLanguage(SystemLanguageId language)
    {
        if (State.StoredLanguage == language)
            return;
        try
        {
            CreateFile(GetFullPath(RuntimeTranslationInfoFileName), new RuntimeLanguageInfo(language));
            State.StoredLanguage = language;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Error($"[Translation Manager]: The language could not be saved. {exception.Message}");
        }
    }

    public static string GetFullPath(string fileName) =>
        Path.Combine(Application.Current.Host.DataFolder, fileName);

    public static string ReadText(string path) => Files.ReadText(path);

    public static T CreateFile<T>(string path, T defaultValue)
    {
        Files.WriteAtomic(path, WireJson.Write(defaultValue));
        return defaultValue;
    }
}

[StartReply]
public sealed record SerializeConfig(
    [property: JsonProperty("availableLanguages")] SystemLanguageId[]? AvailableLanguages
);

[StartReply]
public sealed record RuntimeLanguageInfo([property: JsonRequired] SystemLanguageId CurrentLanguage);
