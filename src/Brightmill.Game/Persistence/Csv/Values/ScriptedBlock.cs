/*
 * Keeps a name and its parameters as text, in the order they were added. AddParameter fills it,
 * and the readers convert through ParseValue at each call, so one parameter can be read as
 * different types.
 */
namespace Brightmill.Game.Persistence.Csv.Values;

/// <summary>A name with parameters.</summary>
public class ScriptedBlock(string name)
{
    private readonly OrderedDictionary<string, string> m_Parametres = [];

    public string Name => name;
    public int ParametresCount => m_Parametres.Count;
    public List<string> Keys => [.. m_Parametres.Keys];

    public bool HasKey(string key) => m_Parametres.ContainsKey(key);

    public T? GetValue<T>(string key, T? defaultValue = default) =>
        HasKey(key) ? ParseValue.Auto(m_Parametres[key], defaultValue) : defaultValue;

    /// <summary>
    /// The return value says whether the key is present, not whether its text converted.
    /// </summary>
    public bool TryGetValue<T>(string key, out T? result) => TryGetValue(key, default, out result);

    /// <summary>The default stands in for an absent key only; a value that does not convert gives zero.</summary>
    public bool TryGetValue<T>(string key, T? defaultValue, out T? result)
    {
        result = HasKey(key) ? GetValue<T>(key) : defaultValue;
        return HasKey(key);
    }

    /// <summary>
    /// An unsupported type throws only when the key is present; an absent key gives null before the
    /// type is looked at.
    /// </summary>
    public object? GetObject(string key, Type type) =>
        HasKey(key) ? ParseValue.Object(m_Parametres[key], type) : null;

    public bool TryGetObject(string key, Type type, out object? result)
    {
        result = GetObject(key, type);
        return HasKey(key);
    }

    internal void AddParameter(string element)
    {
        // Only the first two pieces count: a:1:2 stores 1 under a, a: stores empty text, and a
        // alone throws.
        if (element.Split(CSVConst.VALUE_SEPARATOR) is not [string key, string value, ..])
            throw new FormatException($"The parameter '{element}' of '{name}' has no value.");
        if (!m_Parametres.TryAdd(key, value))
            throw new FormatException($"'{name}' has the parameter '{key}' twice.");
    }
}
