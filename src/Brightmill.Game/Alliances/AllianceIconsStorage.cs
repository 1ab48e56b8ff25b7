namespace Brightmill.Game.Alliances;

/// <summary>Alliance pictures by key, loaded once. A key without a picture shows the first icon.</summary>
public sealed class AllianceIconsStorage(AssetLoader assetLoader)
{
    private readonly Dictionary<string, Sprite> m_Cache = [];

    public Sprite? GetIcon(string? key)
    {
        if (string.IsNullOrEmpty(key))
            key = AllianceConstants.DefaultIcon;
        if (Load(key) is { } sprite)
            return sprite;
        return key == AllianceConstants.DefaultIcon ? null : Load(AllianceConstants.DefaultIcon);
    }

    /// <summary>The frame that an alliance's level earns.</summary>
    public Sprite? GetIconBackground(int level) => GetIcon(BackgroundKey(level));

    public static string BackgroundKey(int level) =>
        level switch
        {
            >= 20 => "alliance/icons/back_5",
            >= 15 => "alliance/icons/back_4",
            >= 10 => "alliance/icons/back_3",
            >= 5 => "alliance/icons/back_2",
            _ => "alliance/icons/back_1",
        };

    /// <summary>Whether that key has a picture, without falling back.</summary>
    public bool Has(string key) => Load(key) is not null;

    private Sprite? Load(string key)
    {
        if (m_Cache.TryGetValue(key, out Sprite? cached))
            return cached;
        Sprite? sprite = assetLoader.LoadSync<Sprite>(key).Object;
        if (sprite is not null)
            m_Cache[key] = sprite;
        return sprite;
    }
}
