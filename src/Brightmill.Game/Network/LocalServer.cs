using System.Text;
using Brightmill.Game.Framework.Utils;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.LiveOps.Presenter;
using Brightmill.Game.Network.SupportMail;
using Brightmill.Game.Persistence.Bundles;
using Brightmill.Game.Persistence.Bundles.Manifests;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Network;

/// <summary>Answers in process, in the real servers' formats, for every service that has no host set.</summary>
public static class LocalServer
{
    public const string Address = "local://server";

    /// <summary>The packaged manifests and bundles are served below this path.</summary>
    public const string PackagedPath = "/packaged/";

    /// <summary>
    /// Packaged tables served as live-ops values. The alliance world and its client each keep the last live-ops
    /// copy in their saves, so this way both read the same values and a balance edit reaches old saves.
    /// </summary>
    public static readonly IReadOnlyList<string> ServedTables =
    [
        "Alliance",
        "Alliance Perks",
        "Alliance Bots",
    ];

    public static void AddTo(HttpService http) => http.Serve(Address, Answer);

    private static HttpResponse Answer(HttpRequest request) =>
        request.Url[Address.Length..] switch
        {
#pragma warning disable RS0030 // The stand-in for a time server answers with the device's clock, which the clock knows is no time server.
            "/api/time" => Reply(DeviceClock.UtcNow.ToUnixSeconds()),
#pragma warning restore RS0030
            "/api/calendar" => Reply(Array.Empty<object>()),
            "/api/data/get" => Reply(KeysFor(WireJson.Read<UserId>(request.Body!)!)),
            "/api/mail" => Reply(new PlayerRemoteData()),
            var path when path.StartsWith(PackagedPath) => Packaged(path[PackagedPath.Length..]),
            var path when path.StartsWith($"/{AssetBundleConstants.ManifestApi}/") => Manifest(
                VersionManifestLoader.FileName
            ),
            var path when path.StartsWith($"/{AssetBundleConstants.BundleApi}/") => Manifest(
                BundleManifestLoader.FileName
            ),
            var path when path.StartsWith($"/api/{DefaultLiveOpsUrlBuilder.GameAppName}/") => Reply(
                new object(),
                status: "200"
            ),
            var path when path.EndsWith("/segments", StringComparison.Ordinal) => Reply(LiveOpsValues()),
            _ => HttpResponse.Answer(404, ""),
        };

    /// <summary>A table that is missing or does not read is left out, so its users fall back on their own copy.</summary>
    private static Dictionary<string, JToken> LiveOpsValues()
    {
        var values = new Dictionary<string, JToken>();
        foreach (string key in ServedTables)
        {
            if (Application.Current.Assets.Load<TextAsset>(key)?.Text is not { Length: > 0 } text)
                continue;
            try
            {
                values[key] = JToken.Parse(text);
            }
            catch (JsonReaderException exception)
            {
                Log.Error($"LocalServer: the packaged table {key} does not read: {exception.Message}");
            }
        }
        return values;
    }

    private static HttpResponse Packaged(string name) =>
        PackagedBundles.Read(name) is { } bytes
            ? HttpResponse.Answer(200, bytes)
            : HttpResponse.Answer(404, "");

    private static HttpResponse Manifest(string name)
    {
        HttpResponse file = Packaged(name);
        return file.IsSuccess ? Reply(new JRaw(file.Text)) : file;
    }

    private static HttpResponse Reply<T>(T data, string status = "0") =>
        HttpResponse.Answer(
            200,
            WireJson.Write(
                new Response<T>
                {
                    Status = status,
                    Error = "",
                    Data = data,
                }
            )
        );

    // Derived from the user id, so that the player keeps the same id even if the preferences are lost.
    private static UserNode KeysFor(UserId user)
    {
        string playerId = Convert.ToHexStringLower(Sha256.HashData(Encoding.UTF8.GetBytes(user.Id)), 0, 8);
        return new UserNode(playerId, user.Id, user.Name, restoreKey: "");
    }
}
