/*
 * Makes the body and the address of the presenter's requests. User properties gather in the
 * factory, and each Create call copies them into a new body. The URL builder joins the API root,
 * game name, platform and app version into a path.
 */
using Brightmill.Game.Network.LiveOps.Requests;
using Brightmill.Game.Network.SupportMail;

namespace Brightmill.Game.Network.LiveOps.Presenter;

public sealed class LiveOpsWithSegmentsRequestJson(
    string playerID,
    string attributionID,
    string[] userSegments
) : HalvorLiveOpsRequestDto(playerID, attributionID, userSegments);

public interface ILiveOpsRequestObjectFactory
{
    LiveOpsWithSegmentsRequestJson Create();

    /// <summary>Goes with every later request, in place of an earlier value of the key.</summary>
    void SetUserProperty(string key, object value);
}

public sealed class SampleLiveOpsRequestObjectFactory(IUserIdController userIdController)
    : ILiveOpsRequestObjectFactory
{
    /// <summary>
    /// The body would send a repeated key twice, so repeats are resolved here, where a new value
    /// replaces the old one and keeps its position.
    /// </summary>
    private readonly OrderedDictionary<string, object> m_PropertiesMap = [];

    public LiveOpsWithSegmentsRequestJson Create()
    {
        // A new body each time, because its parameters can only be appended; reusing one would
        // repeat them with every request.
        var body = new LiveOpsWithSegmentsRequestJson(userIdController.GetUserId(), "", []);
        foreach ((string key, object value) in m_PropertiesMap)
            body.SetJsonProperty(key, value);
        return body;
    }

    public void SetUserProperty(string key, object value) => m_PropertiesMap[key] = value;
}

public sealed class DefaultLiveOpsUrlBuilder(string api, string platform, string liveOpsAppName) : IUrlBuilder
{
    /// <summary>The name under which the presenter's server knows the game.</summary>
    public const string GameAppName = "com.test.vpk";

    /// <summary>
    /// The host is read from the settings once, on construction, whereas BuildUrl reads the app
    /// version on each call.
    /// </summary>
    public DefaultLiveOpsUrlBuilder(string liveOpsAppName)
        : this(
            NetworkSettings.UrlOn(NetworkSettings.Current.LiveOpsPresenter, "/api"),
            "Android",
            liveOpsAppName
        ) { }

    /// <summary>
    /// For example "/api", "game", "Android" and version "1.2" give
    /// "/api/game/Android/1.2/segments". LocalServer recognises presenter requests by the game name
    /// straight after "/api/", so the order matters.
    /// </summary>
    public string BuildUrl() =>
        $"{api}/{liveOpsAppName}/{platform}/{Application.Current.Host.Device.AppVersion}/segments";
}
