/*
 * Maps a platform to its fixed folder name, or to null where the platform has none, which callers
 * must expect.
 */
namespace Brightmill.Game.Framework.Utils;

/// <summary>The platform's folder name in request addresses and packaged copies.</summary>
public static class PlatformHelper
{
    public static string? GetPlatformName() =>
        GetPlatformForAssetBundles(Application.Current.Host.Device.Platform);

    /// <summary>
    /// The names are spelt out because some differ from the enum's: MacOS gives "OSX" and IPhone
    /// gives "iOS".
    /// </summary>
    public static string? GetPlatformForAssetBundles(RuntimePlatform platform) =>
        platform switch
        {
            RuntimePlatform.MacOS => "OSX",
            RuntimePlatform.Windows => "Windows",
            RuntimePlatform.Linux => "Linux",
            RuntimePlatform.IPhone => "iOS",
            RuntimePlatform.Android => "Android",
            RuntimePlatform.WebGL => "WebGL",
            RuntimePlatform.TvOS => "tvOS",
            _ => null,
        };
}
