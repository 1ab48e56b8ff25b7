using System.Text;
using System.Text.Unicode;
using Brightmill.Game.Persistence.Bundles.Loading;

namespace Brightmill.Game.Persistence.Bundles;

/// <summary>A zip of assets, held in memory. An asset's key is its path, with or without the extension, in any case.</summary>
public sealed class AssetBundle : IAssetBundle
{
    private readonly List<BundleEntry> m_Entries;
    private readonly Dictionary<(string Path, Type Kind), object> m_LoadedAssets = [];

    /// <exception cref="InvalidDataException">The bytes are not a sound bundle.</exception>
    public AssetBundle(string name, byte[] zip) => (Name, m_Entries) = (name, BundleArchive.Unpack(zip));

    public string Name { get; }
    public bool IsUnloaded { get; private set; }

    /// <summary>Null for a missing file, and with a warning for a damaged one.</summary>
    public static AssetBundle? TryOpen(string name, byte[]? zip)
    {
        try
        {
            return zip is null ? null : new AssetBundle(name, zip);
        }
        catch (InvalidDataException exception)
        {
            Log.Warning($"A stored copy of the bundle [{name}] is damaged: {exception.Message}");
            return null;
        }
    }

    /// <summary>A <see cref="TextAsset"/>, <see cref="Sprite"/> or <see cref="FontFace"/>; the same object each time.</summary>
    public T? LoadAsset<T>(string name)
        where T : class
    {
        foreach (BundleEntry entry in m_Entries.Where(entry => entry.HasKey(name)))
        {
            (string, Type) key = (entry.Path, typeof(T));
            if ((m_LoadedAssets.GetValueOrDefault(key) ?? Decode(entry, typeof(T))) is T asset)
                return (T)(m_LoadedAssets[key] = asset);
        }
        return null;
    }

    /// <param name="unloadAllLoadedObjects">Also takes the bundle's fonts out of use.</param>
    public void Unload(bool unloadAllLoadedObjects)
    {
        if (unloadAllLoadedObjects)
            FontFace.Fallbacks.RemoveAll(m_LoadedAssets.ContainsValue);
        m_LoadedAssets.Clear();
        m_Entries.Clear();
        IsUnloaded = true;
    }

    private static object? Decode(BundleEntry entry, Type kind) =>
        kind == typeof(FontFace) ? FontFace.Decode(entry.Bytes)
        : kind.IsAssignableTo(typeof(Sprite)) ? BitmapSprite.Decode(entry.Bytes)
        : Utf8.IsValid(entry.Bytes)
            ? new TextAsset(entry.Path, Encoding.UTF8.GetString(entry.Bytes).TrimStart('\uFEFF'))
        : null;
}
