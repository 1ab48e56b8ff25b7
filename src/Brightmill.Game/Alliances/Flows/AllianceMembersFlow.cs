/*
 * Turns signals about members, mail and settings into server requests, and tells whether the mail
 * holds something the player has not seen. A successful reply that carries an alliance replaces
 * the listed one, after which the windows refresh. Renaming runs in three steps: StartRename fills
 * and opens the window, Rename collects a ticket or an ad, and SaveName sends the new name. The
 * read time of the mail is the state kept here between calls; Init sets it from a given value and
 * MarkMailRead sets it to the present.
 */
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Alliances.Flows;

/// <summary>What the my-alliance screen asks of the mail: when it was read, and whether anything came since.</summary>
public interface IAllianceMailbox
{
    /// <summary>Game seconds; 0 for never.</summary>
    long LastMailOpenTime { get; }

    /// <summary>The player has looked at the mail now.</summary>
    void MarkMailRead();

    bool HasNewMails();
}

/// <summary>
/// The mail and members: the mail's read time, the leader's decisions on join requests, excluding a member, and
/// the leader's edits of name, icon and admission.
/// </summary>
[SceneBean]
public sealed class AllianceMembersFlow(AllianceController client) : AllianceFlow(client), IAllianceMailbox
{
    [Inject]
    private readonly SkipItController m_SkipIt = null!;

    [Inject]
    private readonly AdsController m_Ads = null!;

    [Inject]
    private readonly AnalyticEvents m_Analytics = null!;

    public long LastMailOpenTime { get; private set; }

    /// <summary>The leader decides requests, edits the alliance and excludes members.</summary>
    public static bool CanManage(AllianceInfo info) => info.IsLeader;

    /// <summary>The leader may exclude anyone but himself.</summary>
    public static bool CanKick(AllianceInfo? info, AllianceMember? member) =>
        info is not null && CanManage(info) && member?.Role != AllianceRole.Leader;

    /// <summary>A name typed, and a ticket or an ad to pay for it.</summary>
    public static bool CanRename(bool adStatus, string name) => adStatus && name.Trim().Length > 0;

    /// <summary>
    /// HasNewMails compares this value directly with the dates of the messages, so both have to
    /// come from the same clock.
    /// </summary>
    public void MarkMailRead() => LastMailOpenTime = UnixTime.Now;

    /// <summary>A message since the mail was last read, or for the leader a request still waiting.</summary>
    public bool HasNewMails()
    {
        if (Client.AllianceInfo is not { } info)
            return false;
        long seen = LastMailOpenTime;
        Alliance alliance = info.Alliance;
        // If the mail was never opened, any message counts as new, whatever its date. Otherwise
        // the comparison is strict: with the mail read at 500, a message dated 500 counts as seen
        // and one dated 501 is new.
        if (
            seen == 0
                ? alliance.MailMessages.Count > 0
                : alliance.MailMessages.Exists(mail => mail.Date > seen)
        )
            return true;
        // Requests are not compared with the read time. For the leader the answer stays true after
        // MarkMailRead until no request is pending any more.
        return CanManage(info)
            && alliance.PendingRequests.Exists(request => request.Status == RequestStatus.Pending);
    }

    internal void Init(long lastMailOpenTime) => LastMailOpenTime = lastMailOpenTime;

    internal void Subscribe()
    {
        this.Listen<AllianceOpenChangeIconPopupSignal, string>(OpenChangeIconPopup);
        this.Listen<AllianceChangeIconSignal, string>(ChangeIcon);
        this.Listen<AllianceKickPlayerSignal, string>(Kick);
        this.Listen<AllianceStartEditSignal>(StartEdit);
        this.Listen<AllianceCompleteEditSignal, Alliance>(CompleteEdit);
        this.Listen<AllianceRenameSignal, string>(Rename);
        this.Listen<AllianceStartRenameSignal>(StartRename);
        this.Listen<AcceptJoinRequestSignal, string>(id => ProcessJoinRequest(id, isApproved: true));
        this.Listen<RejectJoinRequestSignal, string>(id => ProcessJoinRequest(id, isApproved: false));
    }

    private void Kick(string playerId)
    {
        if (Client.AllianceInfo is not { } info)
            return;
        // The first id is the player who asks, and the playerId from the signal is the member to
        // be excluded.
        Client.Busy.Send(
            Client.Service.KickPlayer(
                new KickPlayerRequestParams(Player.PlayerId, info.Alliance.AllianceId, playerId, false),
                Guarded<Alliance>(ReplaceAndRefresh)
            )
        );
    }

    private void ProcessJoinRequest(string requestId, bool isApproved)
    {
        if (!Player.HasAlliance)
            return;
        var body = new ProcessJoinRequestParams
        {
            IsApproved = isApproved,
            RequestId = requestId,
            AllianceId = Player.AllianceId,
        };
        // Runs as a routine of this node instead of going through Client.Busy, so deciding a
        // request does not bring up the busy screen.
        StartRoutine(
            Client.Service.ProcessJoinRequest(
                body,
                Guarded<ProcessJoinRequestResponse>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } answer })
                    {
                        Log.Error("Could not handle the join request");
                        return;
                    }
                    // A successful reply may come without an alliance. The list and the windows
                    // then stay as they are, but the alert below can still be shown.
                    if (answer.Alliance is { } alliance)
                    {
                        // The reply is the stored alliance itself: the list keeps a copy, as from every other route.
                        Alliances.UpdateAlliance(new Alliance(alliance));
                        Refresh();
                    }
                    // Both texts must be filled; a title or a message alone shows no alert.
                    if (answer.AlertTitle.Length > 0 && answer.AlertMessage.Length > 0)
                        Windows.ShowAlert(answer.AlertTitle, answer.AlertMessage);
                    Log.Info(
                        $"Join request handled. Success: {answer.Success}, message: {answer.AlertMessage}"
                    );
                })
            )
        );
    }

    private void StartRename()
    {
        if (Client.AllianceInfo is not { } info)
            return;
        Windows.Rename.View.UpdateInterface(info.Alliance.Name ?? "");
        Windows.Rename.View.SetSkipItCount(m_SkipIt.Count);
        Windows.Rename.View.SetAdStatus(Client.AdStatus);
        Windows.Rename.Open();
    }

    private void Rename(string name)
    {
        // A ticket in hand pays at once and no ad is shown. Otherwise the name is saved only after
        // a completed video, and a failed one leaves the rename window open for another try.
        if (m_SkipIt.Count > 0)
        {
            EventManager.Trigger<UseSkipItSignal>();
            Windows.Rename.Close();
            SaveName(name);
            return;
        }
        m_Ads.ShowRewardedVideo(success =>
        {
            if (!success)
                return;
            Windows.Rename.Close();
            SaveName(name);
            m_Analytics.SendAdView(AdViewTypes.Reward, AllianceConstants.AdPlace, "settings");
        });
    }

    private void SaveName(string name)
    {
        // On the ad path time has passed since the window was opened, so the alliance is looked up
        // afresh here.
        if (Client.AllianceInfo is not { } info)
            return;
        Windows.Edit.View.SetName(name);
        // The request carries the whole alliance and not just a name, so the name has to be set on
        // the held object before that object is sent.
        info.Alliance.SetName(name);
        Client.Busy.Send(Client.Service.UpdateAlliance(info.Alliance, Guarded<Alliance>(ReplaceAndRefresh)));
    }

    private void StartEdit()
    {
        if (Client.AllianceInfo is not { } info)
            return;
        Windows.Edit.View.UpdateInterface(info.Alliance);
        Windows.Edit.Open();
    }

    private void CompleteEdit(Alliance edited) =>
        Client.Busy.Send(
            Client.Service.UpdateAlliance(
                edited,
                Guarded<Alliance>(reply =>
                {
                    // A refused edit leaves the window open, with what the player entered still in
                    // it. ReplaceAndRefresh tests for the alliance itself, so a success that
                    // carries none changes nothing in the list but still closes the window.
                    if (reply is not { Success: true })
                        return;
                    ReplaceAndRefresh(reply);
                    Windows.Edit.Close();
                })
            )
        );

    // The chooser serves the creation form too, while the player has no alliance.
    private void OpenChangeIconPopup(string currentIcon)
    {
        int level = Client.AllianceInfo?.Alliance.Level ?? 1;
        // HasAlliance is asked in addition to the info, so a player outside an alliance gets level
        // 1 even if AllianceInfo were still set.
        Windows.Icon.View.UpdateInterface(Client.Icons, Player.HasAlliance ? level : 1, currentIcon);
        Windows.Icon.Open();
        Windows.Icon.View.AfterOpen();
    }

    /// <summary>
    /// The icon goes back to the form that is in use: the creation form belongs to the list window,
    /// the edit form to a member's alliance. Nothing is sent here; the choice only changes the
    /// form.
    /// </summary>
    private void ChangeIcon(string icon)
    {
        if (!Player.HasAlliance)
            Windows.List.View.SetIcon(icon);
        else
            Windows.Edit.View.SetIcon(icon);
        Windows.Icon.Close();
    }
}
