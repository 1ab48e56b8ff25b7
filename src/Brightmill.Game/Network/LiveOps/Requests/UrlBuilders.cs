/*
 * Supplies request addresses: one builder joins the regional API root, game name, platform and
 * current app version on each call, the other returns a fixed address.
 */
namespace Brightmill.Game.Network.LiveOps.Requests;

public interface IUrlBuilder
{
    string BuildUrl();
}

public sealed class DefaultHalvorLiveOpsUrlBuilder(
    IHalvorLiveOpsUrlProvider urlProvider,
    string? platform,
    string liveOpsAppName
) : IUrlBuilder
{
    public string BuildUrl() =>
        $"{urlProvider.GetApiUrl()}/{liveOpsAppName}/{platform}/{Application.Current.Host.Device.AppVersion}/segments";
}

public sealed class DefaultCalendarBuilder(string api) : IUrlBuilder
{
    public string BuildUrl() => api;
}
