using Brightmill.Game.Network;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Content;

/// <summary>
/// The data folder's settings file over the packaged defaults. Each feature owns one section: its defaults are
/// the file of that name in content/settings, and it reads them into a record of its own.
/// </summary>
public sealed class BuildSettings
{
    public const string FileName = "settings.json";

    private readonly Dictionary<string, object> m_Sections = [];
    private readonly JObject m_Overrides = ReadOverrides();

    /// <summary>A section that does not fit its record is reported, and its defaults are used.</summary>
    public static T Section<T>(string name)
        where T : class
    {
        BuildSettings settings = Application.Current.State<BuildSettings>();
        if (!settings.m_Sections.TryGetValue(name, out object? section))
            settings.m_Sections[name] = section = settings.Read<T>(name);
        return (T)section;
    }

    private static JObject ReadOverrides()
    {
        Host host = Application.Current.Host;
        string path = Path.Combine(host.DataFolder, FileName);
        try
        {
            return host.Files.Exists(path) ? JObject.Parse(host.Files.ReadText(path)) : [];
        }
        catch (JsonReaderException e)
        {
            Log.Error($"{FileName} is malformed at line {e.LineNumber}; the defaults are used.");
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Error($"{FileName} cannot be read; the defaults are used. {e.Message}");
        }
        return [];
    }

    private T Read<T>(string name)
    {
        var defaults = JObject.Parse(PackagedContent.Read($"settings/{name}.json"));
        if (m_Overrides[name] is not { } overrides)
            return defaults.ToObject<T>(WireJson.Plain())!;
        try
        {
            var merged = (JObject)defaults.DeepClone();
            merged.Merge((JObject)overrides, new() { MergeArrayHandling = MergeArrayHandling.Replace });
            return merged.ToObject<T>(WireJson.Plain())!;
        }
        catch (Exception e)
            when (e
                    is JsonException
                        or ArgumentException
                        or InvalidCastException
                        or FormatException
                        or OverflowException
            )
        {
            // The reader's own message quotes the value, which may be a secret.
            int line = ((IJsonLineInfo)overrides).LineNumber;
            Log.Error($"{FileName} has a wrong value in \"{name}\" at line {line}; its defaults are used.");
            return defaults.ToObject<T>(WireJson.Plain())!;
        }
    }
}
