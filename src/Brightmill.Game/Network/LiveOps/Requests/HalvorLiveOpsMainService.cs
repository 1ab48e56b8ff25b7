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

    /// <summary>The request and the reading of its reply, where they stay in the process; nothing is applied.</summary>
    public void Rehearse() =>
        webManager.Rehearse<HalvorLiveOpsResponseDto>(new WebRequestArgs(body, urlBuilder.BuildUrl()));
}
