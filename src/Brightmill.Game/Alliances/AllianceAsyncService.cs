/*
 * Turns an alliance operation into a request posted to the server's route for it, and gives the
 * caller a coroutine to run. The public methods differ in route, body and reply type alone; Post
 * does the work for them, sending the body, waiting for the reply and handing it to the callback.
 * Nothing is sent until the returned enumerator is first advanced, so the caller has to start it
 * as a routine.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.Alliances;

/// <summary>The alliance operations as requests to the server. Each answers its callback once, failed or not.</summary>
public sealed class AllianceAsyncService(FakeWebRequestController requests)
{
    private const string Base = FakeWebRequestController.BaseUrl;

    public IEnumerator KickPlayer(KickPlayerRequestParams body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.Kick, body, done);

    public IEnumerator Invest(
        AllianceInvestRequestParams body,
        Action<RozedResponse<AllianceInvestResponse>>? done
    ) => Post(AllianceRoutes.Invest, body, done);

    /// <summary>
    /// Shares its route and body type with UpdateAlliance, so the alliance in the body is what
    /// differs between the two.
    /// </summary>
    public IEnumerator CreateAlliance(Alliance body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.Alliance, body, done);

    public IEnumerator Join(AllianceJoinRequestParams body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.Join, body, done);

    public IEnumerator UpdateAlliance(Alliance body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.Alliance, body, done);

    public IEnumerator StartUpgrade(StartUpgradeRequestParams body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.StartUpgrade, body, done);

    public IEnumerator LeaveAlliance(
        LeaveAllianceRequestParams body,
        Action<RozedResponse<List<Alliance>>>? done
    ) => Post(AllianceRoutes.LeaveAlliance, body, done);

    public IEnumerator SpeedUpUpgrade(
        SpeedUpUpgradeRequestParams body,
        Action<RozedResponse<Alliance>>? done
    ) => Post(AllianceRoutes.SpeedUpUpgrade, body, done);

    public IEnumerator ProcessJoinRequest(
        ProcessJoinRequestParams body,
        Action<RozedResponse<ProcessJoinRequestResponse>>? done
    ) => Post(AllianceRoutes.ProcessJoinRequest, body, done);

    public IEnumerator SendJoinRequest(SendJoinRequestParams body, Action<RozedResponse<Alliance>>? done) =>
        Post(AllianceRoutes.SendJoinRequest, body, done);

    private IEnumerator Post<T>(string path, object body, Action<RozedResponse<T>>? done)
    {
        Future<RozedResponse<T>> reply = requests.Post<T>(PlayerController.Request(Base + path, body), null);
        // GetResult is called only after IsCompleted has turned true, so the reply is read once it
        // is there.
        yield return Yield.Until(() => reply.IsCompleted);
        // A null callback is allowed: the request is sent and waited for all the same.
        done?.Invoke(reply.GetResult());
    }
}
