using Brightmill.Game.Network.Clock;
using Brightmill.Game.Network.Queue;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>A bot was taken into a closed alliance: player id, alliance id.</summary>
public sealed class BotAddedToClosedAllianceSignal : ISignal<(string PlayerId, string AllianceId)>;

/// <summary>A join request reached a closed alliance: alliance id.</summary>
public sealed class JoinRequestSentSignal : ISignal<string>;

/// <summary>
/// The alliance server inside the game. It answers web-shaped requests from the saved world, completes due
/// upgrades while the game has focus, and drops week-old join requests at start-up. The world is taken from the
/// save at each use: a cloud restore replaces the node.
/// </summary>
[SceneBean(Context = typeof(GlobalContext))]
[Stage(typeof(StartSceneInitPhase), -100)]
[IgnoreOtherStages]
public sealed class FakeAllianceServer : StagedController
{
    public const long JoinRequestLifetime = 604800;

    private readonly object m_SecondWait = Yield.RealSecondsOnBeat(1);
    private readonly IReadOnlyList<(string Path, IFakeRequest Handler)> m_Requests = AllianceRoutes.Create();

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    private IEnumerator? m_SecondUpdate;

    /// <summary>The world, or null before the saves are loaded.</summary>
    public FakeAllianceServerData? Data =>
        m_DataManager.GetData(nameof(FakeAllianceServerData)).Object as FakeAllianceServerData;

    public static void InvokeBotAddedToClosedAlliance(string playerId, string allianceId) =>
        EventManager.Trigger<BotAddedToClosedAllianceSignal, (string PlayerId, string AllianceId)>(
            (playerId, allianceId)
        );

    public static void InvokeJoinRequestSent(string allianceId) =>
        EventManager.Trigger<JoinRequestSentSignal, string>(allianceId);

    /// <summary>The answer comes a frame later at the earliest, and exactly once.</summary>
    public void Get(string url, Action<RozedResponse<object>> answer) =>
        StartRoutine(Answer(url, answer, handler => handler.Get(RequireData(), url)));

    public void Post<T>(string url, T body, Action<RozedResponse<object>> answer) =>
        StartRoutine(Answer(url, answer, handler => handler.Post(RequireData(), url, body)));

    protected override void OnPreInit() => KeepAcrossScenes();

    protected override void OnIniting()
    {
        if (Data is { } world)
            Log.Debug(
                $"[DEBUG_BOT] InitRequests: Players={world.Players.Count}, Alliances={world.Alliances.Count}"
            );
        CheckUpgradeAlliances();
        CleanupOldJoinRequests();
        this.Listen<GetFocusSignal>(OnGetFocus);
        this.Listen<LostFocusSignal>(OnLostFocus);
    }

    protected override void OnPostInit() => StartSecondUpdate();

    public void CheckUpgradeAlliances()
    {
        if (Data is not { } world)
            return;
        long now = UnixTime.Now;
        foreach (Alliance alliance in world.Alliances)
        {
            AllianceUpgradeInfo upgrade = alliance.UpgradeInfo;
            if (!upgrade.InProgress || upgrade.EndDate >= now)
                continue;
            Log.Info(
                $"[FAKE_SERVER] Completing upgrade for alliance '{alliance.Name}': currentTime={now}, EndDate={upgrade.EndDate}, timeDiff={now - upgrade.EndDate} seconds"
            );
            alliance.EndUpgrade();
        }
    }

    private void CleanupOldJoinRequests()
    {
        if (Data is not { } world)
            return;
        long now = UnixTime.Now;
        foreach (Alliance alliance in world.Alliances)
        {
            if (alliance.Type == AllianceType.Closed)
                alliance.PendingRequests.RemoveAll(request =>
                    request.Status == RequestStatus.Pending && now - request.Date > JoinRequestLifetime
                );
        }
    }

    private IEnumerator Answer(
        string url,
        Action<RozedResponse<object>> answer,
        Func<IFakeRequest, object?> handle
    )
    {
        yield return null;
        object? reply = null;
        IFakeRequest? handler = Route(url);
        try
        {
            reply = handler is null ? null : handle(handler);
        }
        catch (Exception exception)
        {
            // A caller waits for its answer, so a fault is answered as a refusal.
            Log.Exception(exception);
            reply = null;
        }
        answer(new RozedResponse<object>(reply, 1, reply is not null));
    }

    private IFakeRequest? Route(string url)
    {
        foreach ((string path, IFakeRequest handler) in m_Requests)
        {
            if (url.Contains(path, StringComparison.Ordinal))
                return handler;
        }
        return null;
    }

    private FakeAllianceServerData RequireData() =>
        Data ?? throw new InvalidOperationException("FakeAllianceServerData is not loaded");

    private void StartSecondUpdate()
    {
        m_SecondUpdate = SecondUpdate();
        StartRoutine(m_SecondUpdate);
    }

    private IEnumerator SecondUpdate()
    {
        while (true)
        {
            yield return m_SecondWait;
            CheckUpgradeAlliances();
        }
    }

    private void OnLostFocus()
    {
        if (m_SecondUpdate is not null)
            StopRoutine(m_SecondUpdate);
        m_SecondUpdate = null;
    }

    private void OnGetFocus()
    {
        OnLostFocus();
        StartSecondUpdate();
        CheckUpgradeAlliances();
    }
}
