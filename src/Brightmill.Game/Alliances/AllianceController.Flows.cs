/*
 * Carries out what the player does in the alliance windows: founding, joining and leaving,
 * investing, upgrading, managing members, renaming and editing. A flow checks its preconditions,
 * builds a request body and passes the service's coroutine to Send, which keeps the busy screen up
 * meanwhile; ProcessJoinRequest starts its routine without it. A successful reply is written to
 * m_Alliances before AllianceInfo and the view are rebuilt from that list. Creating and joining
 * also stop the info poll before sending and start it again at the end of their reply handlers.
 */
using System.Globalization;
using Brightmill.Game.AllianceWorld;
using Brightmill.Game.AllianceWorld.Server;
using Brightmill.Game.AllianceWorld.Transport;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Queue;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Alliances;

public sealed partial class AllianceController
{
    private const string AdPlace = "alliance";

    /// <summary>Sends with the busy screen up; it closes whatever the reply, even if handling it fails.</summary>
    private void Send(IEnumerator request)
    {
        // A count rather than a flag, because requests can overlap: with two under way, the first
        // to end leaves it at 1.
        m_BusyRequests++;
        m_Loader.Open();
        StartRoutine(WithBusyScreen(request));
    }

    private IEnumerator WithBusyScreen(IEnumerator request)
    {
        try
        {
            yield return request;
        }
        finally
        {
            // Pairs with the increment in Send; being in the finally block, it runs when the
            // iterator ends normally, throws or is disposed.
            m_BusyRequests--;
            m_Loader.Close();
        }
    }

    /// <summary>
    /// Runs the whole handler inside Log.Guard. The callback is invoked from within the service's
    /// coroutine, which the busy screen is waiting on, so an error in a handler meets the guard
    /// before it reaches that coroutine.
    /// </summary>
    private static Action<RozedResponse<T>> Guarded<T>(Action<RozedResponse<T>> handle) =>
        reply => Log.Guard(() => handle(reply));

    private void OnCreateAlliance(CreateAllianceInfo info)
    {
        // A balance equal to the price is enough. The pattern also gives the method a leader that
        // is not null.
        if (m_Dollars.Value < m_CreatePrice || m_Player.Player is not { } leader)
            return;
        var alliance = new Alliance(
            info.Name,
            1,
            info.Icon ?? AllianceConstants.DefaultIcon,
            info.Type,
            leader,
            AllianceDto,
            AllianceConstants.MaxMembers,
            AllianceDto?.MaxLevel ?? 1
        );
        // Without an alliance the poll reloads the list and redraws it, so it is halted until the
        // reply has been handled.
        StopInfoPoll();
        Send(
            m_Service.CreateAlliance(
                alliance,
                Guarded<Alliance>(reply =>
                {
                    if (reply is { Success: true, Dto: { } created })
                    {
                        // The list and the player's alliance id are both set before
                        // OpenMyAlliance, which looks the new alliance up by that id.
                        m_Alliances.Add(created);
                        m_Player.SetAlliance(created.AllianceId);
                        m_ListWindow.Close();
                        OpenMyAlliance();
                        // Charged after the server has accepted, so a refused creation takes no
                        // money here. The balance may have changed since the check at the top,
                        // hence the test.
                        if (!m_Dollars.Spend(m_CreatePrice))
                            Log.Error("AllianceController: the creation price could not be spent.");
                        m_Analytics.SendCreateAlliance();
                    }
                    StartInfoPoll();
                })
            )
        );
    }

    private void Join(Alliance alliance)
    {
        if (alliance.IsFull)
        {
            Log.Warning(
                $"Could not join alliance '{alliance.Name}': it is full ({alliance.Count}/{alliance.MaxCount})"
            );
            ShowAlert(
                LocalizeStub.Localize(AllianceMail.AlertTitle),
                LocalizeStub.Localize(AllianceMail.NoPlaces)
            );
            return;
        }
        StopInfoPoll();
        // A closed alliance is asked for admission; any other type is joined directly by the
        // request further down.
        if (alliance.Type == AllianceType.Closed)
        {
            var body = new SendJoinRequestParams
            {
                AllianceId = alliance.AllianceId,
                PlayerId = m_Player.PlayerId,
                Message = "Player " + m_Player.Player?.PlayerName + " wants to join",
            };
            Send(
                m_Service.SendJoinRequest(
                    body,
                    Guarded<Alliance>(reply =>
                    {
                        if (reply is { Success: true, Dto: { } asked })
                        {
                            m_InfoWindow.Close();
                            // The returned alliance replaces the listed one and the list is
                            // redrawn. The player's alliance id stays as it was, since asking does
                            // not make him a member.
                            m_Alliances.UpdateAlliance(asked);
                            UpdateAllianceInfo();
                            m_ListWindow.View.SetAlliances(m_Alliances.Alliances);
                            Log.Info("Request to join alliance '" + alliance.Name + "' sent");
                            ShowAlert(
                                LocalizeStub.Localize(AllianceMail.AlertTitle),
                                LocalizeStub.Localize("alliance/request_sent")
                            );
                        }
                        else
                            Log.Warning(
                                "Could not send the request to join alliance '" + alliance.Name + "'"
                            );
                        StartInfoPoll();
                    })
                )
            );
            return;
        }
        Send(
            m_Service.Join(
                new AllianceJoinRequestParams
                {
                    AllianceId = alliance.AllianceId,
                    PlayerId = m_Player.PlayerId,
                },
                Guarded<Alliance>(reply =>
                {
                    if (reply is { Success: true, Dto: { } joined })
                    {
                        m_InfoWindow.Close();
                        // UpdateAllianceInfo needs the results of both calls: the alliance id on
                        // the player and the alliance under that id in the list.
                        m_Player.SetAlliance(joined.AllianceId);
                        m_Alliances.UpdateAlliance(joined);
                        UpdateAllianceInfo();
                        m_ListWindow.Close();
                        OpenMyAlliance();
                        m_Analytics.SendJoinAlliance();
                    }
                    StartInfoPoll();
                })
            )
        );
    }

    private void StartInvest()
    {
        if (AllianceInfo is not { } info)
            return;
        m_InvestWindow.View.UpdateInterface(info, m_Player.Player);
        m_InvestWindow.Open();
        m_InvestWindow.View.AfterOpen();
        m_InvestWindow.View.SetCurrencyValue(m_Dollars.Value);
    }

    /// <summary>
    /// Money is taken after the reply, less the cashback: investing 1000 with a cashback of 100
    /// spends 900. After a refusal nothing is spent and the window stays open.
    /// </summary>
    private void Invest(BigInteger amount)
    {
        if (AllianceInfo is not { } info)
            return;
        var body = new AllianceInvestRequestParams
        {
            AllianceId = info.Alliance.AllianceId,
            PlayerId = m_Player.PlayerId,
            Money = AllianceMoney.Format(amount),
            UpgradePrice = AllianceMoney.Format(info.UpgradePrice),
        };
        Send(
            m_Service.Invest(
                body,
                Guarded<AllianceInvestResponse>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } invested })
                        return;
                    BigInteger cashback = AllianceMoney.Parse(invested.Cashback);
                    if (!m_Dollars.Spend(amount - cashback))
                        Log.Error("AllianceController: the investment could not be spent.");
                    if (cashback > 0)
                    {
                        m_CashbackWindow.View.Init(cashback, true);
                        m_CashbackWindow.Open();
                        Log.Info("Cashback is " + DollarStringFormatter.Format(cashback));
                    }
                    m_Alliances.UpdateAlliance(invested.Alliance);
                    Refresh();
                    m_InvestWindow.Close();
                })
            )
        );
    }

    private void StartUpgrade()
    {
        if (AllianceInfo is not { } info)
            return;
        // The upgrade tables are indexed from zero by the current level: level 1 reads entry 0.
        // With four prices, level 5 gives index 4, which is out of range and is refused with a log
        // entry. A missing table counts as empty lists, so it is refused too.
        int index = info.Alliance.Level - 1;
        List<long> times = AllianceDto?.UpgradeTimes ?? [];
        List<string> prices = AllianceDto?.UpgradePrices ?? [];
        if (index < 0 || index >= times.Count || index >= prices.Count)
        {
            Log.Error(
                $"[Alliance] Invalid level index: {index}, Level: {info.Alliance.Level}, MaxLevel: {AllianceDto?.MaxLevel}"
            );
            return;
        }
        Send(
            m_Service.StartUpgrade(
                new StartUpgradeRequestParams(info.Alliance.AllianceId, prices[index], times[index]),
                Guarded<Alliance>(ReplaceAndRefresh)
            )
        );
    }

    private void OnSpeedUpUpgrade()
    {
        // Covers three cases at once: no alliance, no upgrade record, and an upgrade that is not
        // running.
        if (AllianceInfo is not { Alliance.UpgradeInfo.InProgress: true })
            return;
        // A ticket is used ahead of an ad. With none left, the speed-up waits for the video to
        // report success.
        if (m_SkipIt.Count > 0)
        {
            SpeedUp(paidByTicket: true);
            return;
        }
        m_Ads.ShowRewardedVideo(success =>
        {
            if (!success)
                return;
            SpeedUp(paidByTicket: false);
            m_Analytics.SendAdView(AdViewTypes.Reward, AdPlace, "lvl_up");
        });
    }

    private void SpeedUp(bool paidByTicket)
    {
        // Checked again, because the ad's callback can come after the alliance has gone.
        if (AllianceInfo is not { } info)
            return;
        Send(
            m_Service.SpeedUpUpgrade(
                new SpeedUpUpgradeRequestParams(info.Alliance.AllianceId, AllianceDto?.SpeedUpSeconds ?? 0),
                Guarded<Alliance>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } sped })
                        return;
                    // The ticket goes only once the server has taken the speed-up.
                    if (paidByTicket)
                        EventManager.Trigger<UseSkipItSignal>();
                    // Counts speed-ups paid by ticket as well as by ad, and only those the server
                    // accepted.
                    m_Data!.RewardViewedInfo.Count++;
                    m_Alliances.UpdateAlliance(sped);
                    Refresh();
                })
            )
        );
    }

    private void KickPlayer(string playerId)
    {
        if (AllianceInfo is not { } info)
            return;
        // The player's own id comes first and the id of the member to remove third. Both are
        // strings, so the compiler would not catch a swap.
        Send(
            m_Service.KickPlayer(
                new KickPlayerRequestParams(m_Player.PlayerId, info.Alliance.AllianceId, playerId, false),
                Guarded<Alliance>(ReplaceAndRefresh)
            )
        );
    }

    private void LeaveAlliance()
    {
        if (AllianceInfo is not { } info || m_Player.Player is null)
        {
            Log.Error(
                $"[LEAVE ALLIANCE] Could not leave the alliance: Alliance Info : [{AllianceInfo}] | Player: [{m_Player.Player}]"
            );
            return;
        }
        Send(
            m_Service.LeaveAlliance(
                new LeaveAllianceRequestParams(m_Player.PlayerId, info.Alliance.AllianceId),
                Guarded<List<Alliance>>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } list })
                        return;
                    string name = info.Alliance.Name ?? "";
                    // The player's alliance id and the list change before UpdateAllianceInfo,
                    // which works from both. The name was taken beforehand from the captured info,
                    // as the log still needs it.
                    m_Player.SetAlliance("");
                    m_Alliances.UpdateAllAlliances(list);
                    m_Data!.RewardViewedInfo.Reset();
                    UpdateAllianceInfo();
                    m_MyWindow.Close();
                    m_MyWindow.View.AfterClose();
                    OpenList();
                    m_Analytics.SendLeaveAlliance("left_voluntarily");
                    Log.Info($"AllianceController: left '{name}'.");
                })
            )
        );
    }

    private void OnAcceptJoinRequest(string requestId) => ProcessJoinRequest(requestId, isApproved: true);

    private void OnRejectJoinRequest(string requestId) => ProcessJoinRequest(requestId, isApproved: false);

    private void ProcessJoinRequest(string requestId, bool isApproved)
    {
        if (!m_Player.HasAlliance)
            return;
        var body = new ProcessJoinRequestParams
        {
            IsApproved = isApproved,
            RequestId = requestId,
            AllianceId = m_Player.AllianceId,
        };
        StartRoutine(
            m_Service.ProcessJoinRequest(
                body,
                Guarded<ProcessJoinRequestResponse>(reply =>
                {
                    if (reply is not { Success: true, Dto: { } answer })
                    {
                        Log.Error("Could not handle the join request");
                        return;
                    }
                    // A successful reply may carry an alliance, an alert, both or neither, and the
                    // two are handled apart. The answer's own Success is only logged.
                    if (answer.Alliance is { } alliance)
                    {
                        // The reply is the stored alliance itself: the list keeps a copy, as from every other route.
                        m_Alliances.UpdateAlliance(new Alliance(alliance));
                        Refresh();
                    }
                    if (answer.AlertTitle.Length > 0 && answer.AlertMessage.Length > 0)
                        ShowAlert(answer.AlertTitle, answer.AlertMessage);
                    Log.Info(
                        $"Join request handled. Success: {answer.Success}, message: {answer.AlertMessage}"
                    );
                })
            )
        );
    }

    private void StartRename()
    {
        if (AllianceInfo is not { } info)
            return;
        m_RenameWindow.View.UpdateInterface(info.Alliance.Name ?? "");
        m_RenameWindow.View.SetSkipItCount(m_SkipIt.Count);
        m_RenameWindow.View.SetAdStatus(m_AdStatus);
        m_RenameWindow.Open();
    }

    private void Rename(string name)
    {
        // With a ticket the name is saved at once. Otherwise the popup stays open until the video
        // succeeds, and without that success nothing is changed.
        if (m_SkipIt.Count > 0)
        {
            EventManager.Trigger<UseSkipItSignal>();
            m_RenameWindow.Close();
            SaveName(name);
            return;
        }
        m_Ads.ShowRewardedVideo(success =>
        {
            if (!success)
                return;
            m_RenameWindow.Close();
            SaveName(name);
            m_Analytics.SendAdView(AdViewTypes.Reward, AdPlace, "settings");
        });
    }

    private void SaveName(string name)
    {
        if (AllianceInfo is not { } info)
            return;
        m_EditWindow.View.SetName(name);
        // Changes the alliance held by the client, and then sends that same object as the body.
        info.Alliance.SetName(name);
        Send(m_Service.UpdateAlliance(info.Alliance, Guarded<Alliance>(ReplaceAndRefresh)));
    }

    private void StartEdit()
    {
        if (AllianceInfo is not { } info)
            return;
        m_EditWindow.View.UpdateInterface(info.Alliance);
        m_EditWindow.Open();
    }

    private void CompleteEdit(Alliance edited) =>
        Send(
            m_Service.UpdateAlliance(
                edited,
                Guarded<Alliance>(reply =>
                {
                    // Success alone closes the window. ReplaceAndRefresh also needs an alliance in
                    // the reply, so a success without one closes it with nothing replaced.
                    if (reply is not { Success: true })
                        return;
                    ReplaceAndRefresh(reply);
                    m_EditWindow.Close();
                })
            )
        );

    private void OpenChangeIconPopup(string currentIcon)
    {
        // Without an alliance the popup serves one that is about to be founded, so the view is
        // given level 1.
        int level = AllianceInfo?.Alliance.Level ?? 1;
        m_IconWindow.View.UpdateInterface(m_Icons, m_Player.HasAlliance ? level : 1, currentIcon);
        m_IconWindow.Open();
        m_IconWindow.View.AfterOpen();
    }

    private void ChangeIcon(string icon)
    {
        // The same popup serves two windows: without an alliance the choice goes to the list
        // window, otherwise to the edit window.
        if (!m_Player.HasAlliance)
            m_ListWindow.View.SetIcon(icon);
        else
            m_EditWindow.View.SetIcon(icon);
        m_IconWindow.Close();
    }

    /// <summary>
    /// Shared handler for replies that hold just the alliance. A failed reply, or one without an
    /// alliance, leaves the list and the views as they were.
    /// </summary>
    private void ReplaceAndRefresh(RozedResponse<Alliance> reply)
    {
        if (reply is not { Success: true, Dto: { } alliance })
            return;
        m_Alliances.UpdateAlliance(alliance);
        Refresh();
    }

    /// <summary>
    /// The order matters: the view is drawn from AllianceInfo, which the first call rebuilds.
    /// </summary>
    private void Refresh()
    {
        UpdateAllianceInfo();
        UpdateMyAllianceView();
    }

    private void ShowAlert(string title, string text)
    {
        m_AlertWindow.View.SetText(title, text);
        m_AlertWindow.Open();
    }
}
