/*
 * Supplies the bundle host's address for a region, looked up in the network settings when the
 * provider is built and kept from then on.
 */
using Brightmill.Game.Network;

namespace Brightmill.Game.Persistence.Bundles;

public interface IAssetBundleUrlProvider
{
    /// <summary>The file host's address, without a trailing slash.</summary>
    string GetServerUrl();
}

public sealed class AssetBundleUrlProvider(string? regionCode = null) : IAssetBundleUrlProvider
{
    private readonly string m_ServerUrl = NetworkSettings.Current.Bundles.UrlFor(regionCode, "");

    public string GetServerUrl() => m_ServerUrl;
}
