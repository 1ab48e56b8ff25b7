/*
 * Founds, joins and leaves alliances, and keeps the player's record, the shared list and the
 * windows in step with the server's replies. Join turns the player away from a full alliance and
 * otherwise splits by type: AskToJoin only files a request, while JoinOpen makes the player a
 * member. Leave and ForcedLeave both end in SetFree, which clears the membership. Create and Join
 * stop the info poll before sending, and their reply handlers start it again on success and on
 * failure. SetCreatePrice has to run before CanAfford is useful, since the price starts at 0.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Platform.Analytics;

namespace Brightmill.Game.Alliances.Flows;

/// <summary>The list and membership: founding, joining or asking to join, and leaving.</summary>
[SceneBean]
public sealed class AllianceMembershipFlow(AllianceController client) : AllianceFlow(client)
{
    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    /// <summary>Cents.</summary>
    public BigInteger CreatePrice { get; private set; }

    /// <summary>Not full, and holding no request of this player, whatever became of it.</summary>
    public static bool CanJoin(Alliance alliance, string? playerId) =>
        alliance.Count < alliance.MaxCount
        && alliance.PendingRequests.TrueForAll(request =>
            !string.Equals(request.Player?.PlayerId, playerId, StringComparison.Ordinal)
        );

    public bool CanJoin(Alliance alliance) => CanJoin(alliance, Player.PlayerId);

    public bool CanAfford(BigInteger balance) => balance >= CreatePrice;

    /// <summary>
    /// What leaving costs the alliance, as the key of its warning and the member who would lead next: a member
    /// leaves alone; a leader alone closes it; otherwise the next member in the order takes over.
    /// </summary>
    public static (string Key, AllianceMember? Successor) LeaveWarning(AllianceInfo info)
    {
        List<AllianceMember> members = info.Alliance.Members;
        if (!info.IsLeader)
            return ("alliance/get_out_1", null);
        if (members.Count < 2)
            return ("alliance/get_out_info_1", null);
        // The test above guarantees at least two members, so index 1 exists. With the order
        // leader, B, C the successor is B from index 1; with B, leader, C it is B from index 0.
        AllianceMember successor = members[0].Role == AllianceRole.Leader ? members[1] : members[0];
        return ("alliance/get_out_info_2", successor);
    }

    internal void SetCreatePrice(BigInteger cents) => CreatePrice = cents;

    internal void Subscribe()
    {
        this.Listen<CreateAllianceSignal, CreateAllianceInfo>(Create);
        this.Listen<JoinAllianceSignal, Alliance>(Join);
        this.Listen<AllianceLeaveAllianceSignal>(Leave);
    }

    internal void OpenInfoPopup(Alliance alliance)
    {
        // Without a config the top level is taken as 0, so an alliance of level 1 or more is not
        // shown as complete.
        Windows.Info.View.UpdateInterface(alliance, alliance.Level == (Config?.MaxLevel ?? 0));
        Windows.Info.Open();
        Windows.Info.View.AfterOpen();
    }

    /// <summary>A list that was answered and lacks the player's alliance means it is gone: he is free again.</summary>
    internal void ForgetMissingAlliance()
    {
        // The load must have been answered, because after a failed one the list is merely the old
        // one and a missing entry proves nothing. The check is therefore only meaningful after
        // AlliancesController.Load has finished.
        if (Alliances.LastLoadSucceeded && Player.HasAlliance && Alliances.Find(Player.AllianceId) is null)
        {
            Log.Warning(
                $"AllianceController: alliance '{Player.AllianceId}' is gone, the player is free again."
            );
            Player.SetAlliance("");
        }
    }

    /// <summary>Below the level again, as after a progress reset: the player leaves, without the busy screen.</summary>
    internal void ForcedLeave()
    {
        if (Client.AllianceInfo is not { } info)
            return;
        StartRoutine(
            Client.Service.LeaveAlliance(
                new LeaveAllianceRequestParams(Player.PlayerId, info.Alliance.AllianceId),
                reply =>
                {
                    // A failed request changes nothing, so the player stays in the alliance.
                    if (reply is not { Success: true, Dto: { } list })
                        return;
                    // Unlike Leave, this opens and closes no window and sends no analytics event,
                    // since the player did not ask to go.
                    SetFree(list);
                    Client.UpdateAllianceButton();
                    Client.Data!.WasShown = false;
                }
            )
        );
    }

    private void Create(CreateAllianceInfo info)
    {
        // The price is checked before the request but taken only after the server has created the
        // alliance, so a refusal costs nothing.
        if (!CanAfford(m_Dollars.Value) || Player.Player is not { } leader)
            return;
        var alliance = new Alliance(
            info.Name,
            1,
            info.Icon ?? AllianceConstants.DefaultIcon,
            info.Type,
            leader,
            Config,
            AllianceConstants.MaxMembers,
            Config?.MaxLevel ?? 1
        );
        Client.StopInfoPoll();
        Client.Busy.Send(
            Client.Service.CreateAlliance(
                alliance,
                Guarded<Alliance>(reply =>
                {
                    if (reply is { Success: true, Dto: { } created })
                    {
                        // UpdateAlliance ignores an alliance that the list lacks, so a new one has
                        // to go through Add. It is added before the player gets its id, because
                        // ForgetMissingAlliance treats an id without a list entry as an alliance
                        // that is gone.
                        Alliances.Add(created);
                        Player.SetAlliance(created.AllianceId);
                        Windows.List.Close();
                        Client.OpenMyAlliance();
                        // The balance can have dropped while the request was under way. The
                        // alliance exists by now, so a failed spend is logged and the creation
                        // stands.
                        if (!m_Dollars.Spend(CreatePrice))
                            Log.Error("AllianceController: the creation price could not be spent.");
                        m_Analytics.SendCreateAlliance();
                    }
                    // Stands outside the success branch so that a refused creation does not leave
                    // the poll stopped.
                    Client.StartInfoPoll();
                })
            )
        );
    }

    private void Join(Alliance alliance)
    {
        // Returns before the poll is stopped, so this path has nothing to start again.
        if (alliance.IsFull)
        {
            Log.Warning(
                $"Could not join alliance '{alliance.Name}': it is full ({alliance.Count}/{alliance.MaxCount})"
            );
            Windows.ShowAlert(
                LocalizeStub.Localize(AllianceMail.AlertTitle),
                LocalizeStub.Localize(AllianceMail.NoPlaces)
            );
            return;
        }
        Client.StopInfoPoll();
        if (alliance.Type == AllianceType.Closed)
            AskToJoin(alliance);
        else
            JoinOpen(alliance);
    }

    private void AskToJoin(Alliance alliance)
    {
        var body = new SendJoinRequestParams
        {
            AllianceId = alliance.AllianceId,
            PlayerId = Player.PlayerId,
            Message = "Player " + Player.Player?.PlayerName + " wants to join",
        };
        Client.Busy.Send(
            Client.Service.SendJoinRequest(
                body,
                Guarded<Alliance>(reply =>
                {
                    if (reply is { Success: true, Dto: { } asked })
                    {
                        Windows.Info.Close();
                        // The player's own id stays as it is, because a request is not yet a
                        // membership. CanJoin looks through the pending requests, so the list
                        // window is handed the updated alliances to reflect the one just filed.
                        // ViewIfMade skips that step when the window has no view yet.
                        Alliances.UpdateAlliance(asked);
                        Client.UpdateAllianceInfo();
                        Windows.List.ViewIfMade?.SetAlliances(Alliances.Alliances);
                        Log.Info("Request to join alliance '" + alliance.Name + "' sent");
                        Windows.ShowAlert(
                            LocalizeStub.Localize(AllianceMail.AlertTitle),
                            LocalizeStub.Localize("alliance/request_sent")
                        );
                    }
                    else
                        Log.Warning("Could not send the request to join alliance '" + alliance.Name + "'");
                    Client.StartInfoPoll();
                })
            )
        );
    }

    private void JoinOpen(Alliance alliance) =>
        Client.Busy.Send(
            Client.Service.Join(
                new AllianceJoinRequestParams
                {
                    AllianceId = alliance.AllianceId,
                    PlayerId = Player.PlayerId,
                },
                Guarded<Alliance>(reply =>
                {
                    if (reply is { Success: true, Dto: { } joined })
                    {
                        Windows.Info.Close();
                        Player.SetAlliance(joined.AllianceId);
                        Alliances.UpdateAlliance(joined);
                        // Comes after both the player's id and the list entry have changed, so
                        // that the info is worked out from the joined alliance.
                        Client.UpdateAllianceInfo();
                        Windows.List.Close();
                        Client.OpenMyAlliance();
                        m_Analytics.SendJoinAlliance();
                    }
                    Client.StartInfoPoll();
                })
            )
        );

    private void Leave()
    {
        if (Client.AllianceInfo is not { } info || Player.Player is null)
        {
            Log.Error(
                $"[LEAVE ALLIANCE] Could not leave the alliance: Alliance Info : [{Client.AllianceInfo}] | Player: [{Player.Player}]"
            );
            return;
        }
        Client.Busy.Send(
            Client.Service.LeaveAlliance(
                new LeaveAllianceRequestParams(Player.PlayerId, info.Alliance.AllianceId),
                Guarded<List<Alliance>>(reply =>
                {
                    // On a refusal the player remains a member and the alliance window stays open.
                    if (reply is not { Success: true, Dto: { } list })
                        return;
                    // The info was captured before the request, so the name is still at hand for
                    // the log once SetFree has cleared the membership.
                    string name = info.Alliance.Name ?? "";
                    SetFree(list);
                    Windows.Mine.Close();
                    Windows.Mine.View.AfterClose();
                    Client.OpenList();
                    m_Analytics.SendLeaveAlliance("left_voluntarily");
                    Log.Info($"AllianceController: left '{name}'.");
                })
            )
        );
    }

    /// <summary>Out of the alliance, with the list the server answered; the perks end with it.</summary>
    private void SetFree(List<Alliance> list)
    {
        Player.SetAlliance("");
        Alliances.UpdateAllAlliances(list);
        // SpeedUps resets its count only when the level differs. Without this reset, a player who
        // leaves a level 3 alliance after 2 speed-ups and joins another of level 3 would start
        // there with 2 already counted.
        Client.Data!.RewardViewedInfo.Reset();
        // Comes last because the info has to reflect both the cleared id and the new list.
        Client.UpdateAllianceInfo();
    }
}
