using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brightmill.Engine.Hosting;

/// <summary>A key-value store in the data folder. Changes are written at the end of the frame.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Where a damaged file is kept: the player's ids are in it.</summary>
    public const string UnreadableSuffix = ".unreadable";

    private const long MaxFileBytes = 1 << 20;

    private readonly SortedDictionary<string, string> m_Values = new(StringComparer.Ordinal);
    private readonly IFileSystem m_Files;
    private readonly string m_Path;
    private bool m_IsChanged;

    internal Preferences(IFileSystem files, string path)
    {
        m_Files = files;
        m_Path = path;
        try
        {
            if (files.Size(path) is not { } size)
                return;
            if (size > MaxFileBytes)
                throw new InvalidDataException($"it holds {size} bytes, more than preferences ever need");
            if (JsonNode.Parse(files.ReadText(path)) is not JsonObject stored)
                throw new InvalidDataException("it holds no object");
            foreach ((string key, JsonNode? value) in stored)
                m_Values[key] = value?.ToString() ?? "";
        }
        catch (Exception e)
        {
            m_Values.Clear();
            Log.Warning($"The preferences are unreadable and start anew: {e.Message}");
            KeepAside(path);
        }
    }

    public bool HasKey(string key) => m_Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => m_Values.GetValueOrDefault(key, fallback);

    // Each type's own parsing: parsing generic over the type is compiled only by the runtime, at start-up.
    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(m_Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value)
            ? value
            : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(m_Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out float value)
            ? value
            : fallback;

    public void SetString(string key, string value)
    {
        m_IsChanged |= m_Values.GetValueOrDefault(key) != value;
        m_Values[key] = value;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void Delete(string key) => m_IsChanged |= m_Values.Remove(key);

    /// <summary>Writes pending changes now. A failure is logged, and the next change tries again.</summary>
    public void Save()
    {
        if (!m_IsChanged)
            return;
        m_IsChanged = false;
        var stored = new JsonObject();
        foreach ((string key, string value) in m_Values)
            stored[key] = value;
        try
        {
            string text = stored.ToString();
            // A file that the next start would refuse must not replace one that it reads.
            if (Encoding.UTF8.GetByteCount(text) > MaxFileBytes)
                throw new InvalidDataException($"they would take more than {MaxFileBytes} bytes");
            m_Files.WriteAtomic(m_Path, text);
        }
        catch (Exception e)
        {
            Log.Error($"The preferences could not be saved: {e.Message}");
        }
    }

    private void KeepAside(string path)
    {
        try
        {
            m_Files.Move(path, path + UnreadableSuffix);
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Error($"The unreadable preferences could not be kept aside: {e.Message}");
        }
    }
}
