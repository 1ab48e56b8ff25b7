/*
 * Obtains the player's keys and asks for support mail. OnIniting skips the key request when a
 * player id is stored; otherwise it starts the time-out clock and calls GetNewUserKeys, whose
 * reply passes through StoreKeys into the two id controllers. IsLoaded tells waiting code when it
 * may go on, whether or not keys came. RemoteData holds what AtInfoLoadedFromServer was last
 * given.
 */
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Internet;
using Brightmill.Game.Network.Web;

namespace Brightmill.Game.Network.SupportMail;

/// <summary>Gets the player's keys from the game server at the first start, and asks it for mail.</summary>
[SceneBean]
[Stage(typeof(StartResourcesLoadPhase), -20)]
[Stage(typeof(MetaSceneInitPhase), 470)]
public sealed class SupportMailController : StagedController
{
    private const float TimeOutSeconds = 30;
    private const int QueryCountdownSeconds = 60;

    [Inject]
    private readonly IPlayerIdController m_PlayerIdController = null!;

    [Inject]
    private readonly IUserIdController m_UserIdController = null!;

    private readonly IServerApiConstants m_ServerApiConstants = new ServerApiConstants();
    private bool m_IsLoaded;
    /// <summary>
    /// The maximum makes the elapsed time hugely negative, so the time-out in IsLoaded cannot fire
    /// before a request has started.
    /// </summary>
    private double m_RequestStartTime = double.MaxValue;

    /// <summary>The key request has ended, was not needed, or has been waited for long enough.</summary>
    public bool IsLoaded => m_IsLoaded || FrameClock.RealTime - m_RequestStartTime > TimeOutSeconds;

    public PlayerRemoteData? RemoteData { get; private set; }

    /// <summary>Without a connection nothing is sent and the callback is not called.</summary>
    public void GetNewUserKeys(Action<bool>? callback)
    {
        if (NoInternetController.NoInternet)
        {
            Log.Info("No internet");
            // Being offline counts as ended, so code waiting on IsLoaded is not held for 30
            // seconds.
            m_IsLoaded = true;
            return;
        }
        Log.Info("Try get new keys");
        WebManager.PostRequest<ServerResponse<UserNode>>(
            new UserId(m_UserIdController.GetUserId()),
            m_ServerApiConstants.GetUserSave,
            (reply, _, _) =>
            {
                bool success = StoreKeys(reply);
                Log.Info($"Download complete: {success}");
                // Set even when the reply was unusable, and before the callback, which therefore
                // sees IsLoaded as true.
                m_IsLoaded = true;
                callback?.Invoke(success);
            }
        );
    }

    /// <summary>Asks for the player's mail, at most once a minute.</summary>
    public void LoadInfoFromServer()
    {
        if (NoInternetController.NoInternet)
        {
            Log.Info("SupportMail >>> No internet");
            return;
        }
        Log.Info("SupportMail >>> Loading Info from server");
        LastQuery last = Application.Current.State<LastQuery>();
        // The gap is taken without its sign, so a clock set back by an hour does not block queries
        // until it catches up. A gap of exactly 60 seconds is still refused.
        if ((TimeMaster.Now - last.TimeOfQuery).Duration().TotalSeconds <= QueryCountdownSeconds)
            return;
        // Stamped before the send, so a failed request uses up the minute too.
        last.TimeOfQuery = TimeMaster.Now;
        WebManager.PostRequest<ServerResponse<PlayerRemoteData>>(
            new ServerRequest(m_PlayerIdController.GetPlayerId()),
            m_ServerApiConstants.GetUserDataUrl,
            (_, success, _) => Log.Info($"SupportMail >>> Download complete: {success}")
        );
    }

    public void AtInfoLoadedFromServer(PlayerRemoteData received) => RemoteData = received;

    protected override void OnIniting()
    {
        m_IsLoaded = m_PlayerIdController.GetPlayerId().Length > 0;
        if (m_IsLoaded)
            return;
        m_RequestStartTime = FrameClock.RealTime;
        GetNewUserKeys(null);
    }

    /// <summary>
    /// Both ids must be present and the reply free of errors before either is stored, so a partial
    /// answer leaves the earlier ids untouched.
    /// </summary>
    private bool StoreKeys(ServerResponse<UserNode>? reply)
    {
        if (
            reply
            is not {
                HasError: false,
                Info: { UserID: { Length: > 0 } userId, PlayerID: { Length: > 0 } playerId }
            }
        )
            return false;
        m_UserIdController.SetUserId(userId);
        m_PlayerIdController.SetPlayerId(playerId);
        return true;
    }

    private sealed class LastQuery
    {
        /// <summary>
        /// Starts at DateTime.MinValue, so the first query is let through.
        /// </summary>
        public DateTime TimeOfQuery { get; set; }
    }
}
