/*
 * Posts one fixed body to an address built anew for each send; the try number is only passed
 * along, to come back with the reply.
 */
namespace Brightmill.Game.Network.LiveOps.Requests;

public sealed class HalvorLiveOpsMainService(
    IUrlBuilder urlBuilder,
    IHalvorWebManager webManager,
    HalvorLiveOpsRequestDto body
)
{
    public void SendRequest(
        Action<bool, ResponseObject<HalvorLiveOpsResponseDto>> onComplete,
        int tries,
        int timeout
    )
    {
        string url = urlBuilder.BuildUrl();
        Log.Info("[LiveOpsController] " + url);
        webManager.Post(new WebRequestArgs(body, url, timeout), onComplete, tries);
    }
}
