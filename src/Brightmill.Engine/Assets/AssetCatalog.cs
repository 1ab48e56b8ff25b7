using System.Reflection;

namespace Brightmill.Engine.Assets;

/// <summary>The packaged assets by key. Keys are compared exactly and are never used as file paths.</summary>
public sealed class AssetCatalog
{
    private readonly Dictionary<string, Func<object>> m_Sources = [];

    public IReadOnlyCollection<string> Keys => m_Sources.Keys;

    /// <summary>The source is asked at every load; keeping the asset is the caller's business.</summary>
    public void Add(string key, Func<object> source)
    {
        if (!m_Sources.TryAdd(key, source))
            throw new ArgumentException($"Two assets have the key '{key}'.");
    }

    /// <summary>Adds every class of the assembly that carries <see cref="ViewAssetAttribute"/>.</summary>
    public void AddViews(Assembly assembly)
    {
        foreach ((string key, ViewTemplate template) in ViewTemplate.FindAll(assembly))
            Add(key, () => template);
    }

    /// <summary>Adds or replaces an asset.</summary>
    public void Set(string key, object asset) => m_Sources[key] = () => asset;

    public bool Remove(string key) => m_Sources.Remove(key);

    public bool Contains(string key) => m_Sources.ContainsKey(key);

    /// <summary>Null when the key is unknown or names another kind of asset.</summary>
    public T? Load<T>(string key)
        where T : class => m_Sources.TryGetValue(key, out Func<object>? source) ? source() as T : null;
}
