/*
 * Ties each path of the alliance server to the handler that answers it, and holds the mail keys
 * and small helpers the handlers share. FakeAllianceServer builds the list once through Create,
 * then takes the first entry whose path occurs in the URL, so the order of entries decides the
 * route. A URL that matches no entry is answered as a failure.
 */
using Brightmill.Game.AllianceWorld.Server.Routes;

namespace Brightmill.Game.AllianceWorld.Server;

/// <summary>The paths of the alliance server, matched anywhere in a URL in this order.</summary>
public static class AllianceRoutes
{
    /// <summary>
    /// The order inside Create decides the matching, not the order of these constants.
    /// </summary>
    public const string Player = "/api/player";
    public const string AllAlliances = "/api/alliance/all";
    public const string Invest = "/api/alliance/invest";
    public const string Join = "/api/alliance/join";
    /// <summary>
    /// Contained in the three paths above. Were it listed before them, "/api/alliance/join" would
    /// go to AllianceFakeRequest.
    /// </summary>
    public const string Alliance = "/api/alliance";
    public const string Kick = "/api/kick";
    public const string StartUpgrade = "/api/start_upgrade";
    /// <summary>
    /// Does not contain "/api/alliance", as "leave_" stands between, so its place in the list is
    /// free.
    /// </summary>
    public const string LeaveAlliance = "/api/leave_alliance";
    public const string SpeedUpUpgrade = "/api/speedup_upgrade";
    public const string ProcessJoinRequest = "/api/process_join_request";
    public const string SendJoinRequest = "/api/send_join_request";

    /// <summary>Longer paths come before the paths they contain.</summary>
    public static IReadOnlyList<(string Path, IFakeRequest Handler)> Create() =>
        [
            (Player, new PlayerFakeRequest()),
            (AllAlliances, new AlliancesInfoFakeRequest()),
            (Invest, new InvestFakeRequest()),
            (Join, new AllianceJoinFakeRequest()),
            (Alliance, new AllianceFakeRequest()),
            (Kick, new KickPlayerFakeRequest()),
            (StartUpgrade, new StartUpgradeFakeRequest()),
            (LeaveAlliance, new LeaveAllianceFakeRequest()),
            (SpeedUpUpgrade, new SpeedUpUpgradeFakeRequest()),
            (ProcessJoinRequest, new ProcessJoinRequestFakeRequest()),
            (SendJoinRequest, new SendJoinRequestFakeRequest()),
        ];
}

/// <summary>Mail keys of the "alliance" texts, and what the routes share.</summary>
public static class AllianceMail
{
    public const string Joined = "alliance/joined";
    public const string Excluded = "alliance/excluded";
    public const string Leave = "alliance/leave";
    public const string AlertTitle = "alliance/alert";
    public const string NoPlaces = "alliance/no_places";
    public const string Threw = "alliance/threw";

    /// <summary>
    /// The message is dated with the present moment, so it does not suit events of a simulated
    /// past.
    /// </summary>
    public static void Add(Alliance alliance, string key, params string[] args) =>
        alliance.AddMessage(new AllianceMailMessage(key, args, Network.Clock.UnixTime.Now));

    /// <summary>
    /// The role is fixed to Member; a caller that needs another has to set it itself.
    /// </summary>
    public static AllianceMember NewMember(Player player) => new(player, AllianceRole.Member);
}
