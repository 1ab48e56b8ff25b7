/*
 * Posts the app's name, version and platform to the calendar address; the web manager receives the
 * callback, the tries and the timeout unchanged.
 */
using Brightmill.Game.Network.LiveOps;
using Brightmill.Game.Network.LiveOps.Requests;

namespace Brightmill.Game.Network.Calendar;

public sealed class HalvorCalendarMainService(
    IUrlBuilder urlBuilder,
    bool needPlatform,
    IHalvorWebManager webManager
)
{
    public void SendRequest(
        Action<bool, ResponseObject<DefaultServerResponseDto<EventsDataResponseDto?[]>>> onComplete,
        int tries,
        int timeout
    )
    {
        // Without needPlatform the platform is sent as empty text, so the body has the same fields
        // either way.
        var body = new
        {
            bundle_id = HalvorConstants.AppName,
            version = Application.Current.Host.Device.AppVersion,
            platform = needPlatform ? PlatformHelper.GetPlatformName() : "",
            aab_key = "",
            cohort = 0,
        };
        webManager.Post(new WebRequestArgs(body, urlBuilder.BuildUrl(), timeout), onComplete, tries);
    }
}
