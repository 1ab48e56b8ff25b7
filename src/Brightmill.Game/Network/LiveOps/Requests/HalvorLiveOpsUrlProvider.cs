/*
 * Picks API addresses by region, reading the settings on each call; a blank regional host gives
 * way to the default one.
 */
namespace Brightmill.Game.Network.LiveOps.Requests;

public interface IHalvorLiveOpsUrlProvider
{
    string GetApiUrl();

    string GetCalendarApiUrl();
}

public sealed class HalvorLiveOpsUrlProvider(string? regionCode) : IHalvorLiveOpsUrlProvider
{
    public string GetApiUrl() => NetworkSettings.Current.LiveOps.UrlFor(regionCode, "/api");

    public string GetCalendarApiUrl() => NetworkSettings.Current.Calendar.UrlFor(regionCode, "/api/calendar");
}
