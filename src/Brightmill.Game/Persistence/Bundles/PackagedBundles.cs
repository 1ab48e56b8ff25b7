using Brightmill.Game.Content;

namespace Brightmill.Game.Persistence.Bundles;

/// <summary>The manifests and bundles that ship with the game, kept among the assets as bytes.</summary>
public static class PackagedBundles
{
    public const string Folder = "bundles";

    public static void AddTo(AssetCatalog assets)
    {
        foreach (string path in PackagedContent.List(Folder))
            assets.Add(path, () => PackagedContent.ReadBytes(path));
    }

    /// <summary>The key of the copy made for this platform.</summary>
    public static string PathOf(string name) => $"{Folder}/{PlatformHelper.GetPlatformName()}/{name}";

    /// <summary>This platform's copy, else the one that all platforms share, else null.</summary>
    public static byte[]? Read(string name) =>
        Application.Current.Assets.Load<byte[]>(PathOf(name))
        ?? Application.Current.Assets.Load<byte[]>($"{Folder}/{name}");
}
