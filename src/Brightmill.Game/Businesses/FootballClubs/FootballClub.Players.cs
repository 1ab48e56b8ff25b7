/*
 * Keeps a club's roster and moves players between it and the market held in
 * FootballClubPlayersController.Current. A purchase takes the money and removes the player from
 * the market at once, but he joins the roster only when the transfer completes, by CheckTransfer
 * or by a skip reward. A sale takes effect immediately. Prices move m_Capitalization on both
 * sides, and each joining or sale is followed by CalculateRating, since the rating depends on the
 * roster.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.FootballClubs.Views;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.FootballClubs;

// The roster, and the transfer market that every club of the scene shares.
public sealed partial class FootballClub
{
    /// <summary>
    /// In the units of UnixTime.Now: a transfer begun at 1000 ends at 1480.
    /// </summary>
    public const long TransferDuration = 480;

    /// <summary>
    /// The live roster. Sales and joins change this list, and FootballClub.GetData copies it back
    /// to Data.Players.
    /// </summary>
    private List<PlayerInfo> m_Players = [];
    /// <summary>
    /// Read from Data.Capitalization in Start, raised by a purchase, lowered by a sale, and written
    /// back by GetData.
    /// </summary>
    private BigInteger m_Capitalization;
    private SharedWindow<FootballClubPlayersView> m_PlayersView = null!;
    private SharedWindow<FootballClubPlayerInfoView> m_PlayerInfoView = null!;
    private SharedWindow<FootballClubTransferPlayersView> m_TransferPlayersView = null!;
    private SharedWindow<FootballClubTransferPlayerInfoView> m_TransferPlayerInfoView = null!;
    /// <summary>
    /// Shared by the roster's player window and the market's, so it holds whichever player was
    /// opened last.
    /// </summary>
    private PlayerInfo? m_ShownPlayer;

    public IReadOnlyList<PlayerInfo> Players => m_Players;

    /// <summary>The player bought and not yet joined; null when no transfer runs.</summary>
    public PlayerInfo? TransferPlayer { get; private set; }
    public FootballClubTransferInfo? TransferInfo => Data.TransferInfo;

    /// <summary>
    /// Empty while no market exists.
    /// </summary>
    public IEnumerable<PlayerInfo> MarketPlayers =>
        FootballClubPlayersController.Current?.Players.Values ?? [];

    private static PlayerInfo CreateInfo(FootballPlayer player) =>
        FootballClubPlayersController.Current?.CreateInfo(player) ?? new PlayerInfo(player, null);

    private void UsePlayerViews()
    {
        m_PlayersView = UseWindow<FootballClubPlayersView>(view => view.UpdateInterface(this));
        m_PlayerInfoView = UseWindow<FootballClubPlayerInfoView>(view =>
        {
            if (m_ShownPlayer is not null)
                view.UpdateInterface(m_ShownPlayer);
        });
        m_TransferPlayersView = UseWindow<FootballClubTransferPlayersView>(view =>
            view.UpdateInterface(this)
        );
        // The dollar balance is read on each refresh, so the window follows money earned or spent
        // while it is open.
        m_TransferPlayerInfoView = UseWindow<FootballClubTransferPlayerInfoView>(view =>
        {
            if (m_ShownPlayer is not null)
                view.UpdateInterface(m_ShownPlayer, Services.Dollars.Value);
        });
        // Sorting is reset on opening and not in the refresh callback, so a refresh does not undo
        // the order the player picked.
        On<OpenFootballPlayersViewSignal>(() =>
        {
            m_PlayersView.View.ResetSorting();
            m_PlayersView.Open();
        });
        On<FootballClubOpenTransferPlayersViewSignal>(OpenTransferPlayersView);
        On<FootballClubSkipTransferSignal>(SkipTransfer);
        Listener.Listen<ClickFootballPlayerSignal, FootballPlayerInfo>(info =>
            OpenPlayer(info, m_PlayerInfoView)
        );
        Listener.Listen<ClickFootballTransferPlayerSignal, FootballPlayerInfo>(info =>
            OpenPlayer(info, m_TransferPlayerInfoView)
        );
        Listener.Listen<FootballClubSellPlayerSignal, FootballClubSellPlayerInfo>(OnSellPlayer);
        Listener.Listen<FootballClubBuyPlayerSignal, FootballClubSellPlayerInfo>(OnBuyPlayer);
    }

    /// <summary>
    /// The player in transfer is restored apart from the roster, so he does not count towards the
    /// rating until he joins.
    /// </summary>
    private void LoadRoster()
    {
        m_Players = [.. (Data.Players ?? []).Select(CreateInfo)];
        if (Data.TransferInfo is { } transfer)
            TransferPlayer = CreateInfo(transfer.Player);
    }

    /// <summary>
    /// Keeps players this club already holds, or is buying, from being offered on the shared
    /// market. The roster must be filled before this runs.
    /// </summary>
    private void TakeOwnPlayersOffMarket()
    {
        if (FootballClubPlayersController.Current is not { } market)
        {
            Log.Error("[Football Club] Players Controller is null");
            return;
        }
        if (m_Players.Count == 0)
        {
            Log.Error("[Football Club] Players list is empty");
            return;
        }
        foreach (PlayerInfo info in m_Players)
            market.RemovePlayer(info.Player.Id);
        if (Data.TransferInfo is { } transfer)
            market.RemovePlayer(transfer.Player.Id);
    }

    /// <summary>
    /// Sets the player before opening, because the windows' refresh callbacks read m_ShownPlayer.
    /// </summary>
    private void OpenPlayer<TView>(FootballPlayerInfo info, SharedWindow<TView> window)
        where TView : class, Common.Views.IBusinessView
    {
        if (info.Business != this)
            return;
        m_ShownPlayer = info.PlayerInfo;
        window.Open();
    }

    private void OpenTransferPlayersView()
    {
        // One transfer at a time: the club window hides the market while one runs.
        if (Data.TransferInfo is not null)
            return;
        m_TransferPlayersView.View.ResetSorting();
        m_TransferPlayersView.Open();
    }

    private void OnSellPlayer(FootballClubSellPlayerInfo info)
    {
        // Remove comes last, so the roster changes only when the other checks pass. It returns
        // false for a player already gone, so a repeated signal does not pay twice.
        if (info.Business != this || !info.PlayerInfo.Player.CanSold || !m_Players.Remove(info.PlayerInfo))
            return;
        // Cents: the long overload would take dollars.
        Services.Dollars.Add((BigInteger)info.PlayerInfo.Player.Price);
        // Puts the player on the shared market, where another club can buy him.
        FootballClubPlayersController.Current?.AddPlayer(info.PlayerInfo);
        m_Capitalization -= info.PlayerInfo.Player.Price;
        m_PlayerInfoView.Close();
        CalculateRating();
        UpdateViews();
    }

    private void OnBuyPlayer(FootballClubSellPlayerInfo info)
    {
        FootballPlayer player = info.PlayerInfo.Player;
        // Spend comes last because it takes the money: no other condition can refuse the purchase
        // afterwards. The market check also refuses when there is no market or the player has
        // already left it.
        if (
            info.Business != this
            || Data.TransferInfo is not null
            || FootballClubPlayersController.Current?.GetPlayer(player.Id).IsExist != true
            || !Services.Dollars.Spend(player.Price)
        )
            return;
        long now = UnixTime.Now;
        Data.TransferInfo = new FootballClubTransferInfo
        {
            Player = player,
            StartDate = now,
            EndDate = now + TransferDuration,
        };
        m_TransferPlayerInfoView.Close();
        m_TransferPlayersView.Close();
        // Keeps the market's own PlayerInfo, so CompleteTransfer can add it without building a new
        // one.
        TransferPlayer = info.PlayerInfo;
        FootballClubPlayersController.Current.RemovePlayer(player.Id);
        // The price counts from the purchase, not from the joining, so CompleteTransfer must not
        // add it again.
        m_Capitalization += player.Price;
        UpdateViews();
    }

    /// <summary>Completes a transfer whose time is over; true if one joined.</summary>
    private bool CheckTransfer()
    {
        // The end is inclusive: with EndDate 1480 the transfer waits at 1479 and completes at
        // 1480.
        if (Data.TransferInfo is not { } transfer || UnixTime.Now < transfer.EndDate)
            return false;
        CompleteTransfer();
        return true;
    }

    /// <summary>
    /// Reached from the clock and from the skip reward. Clearing TransferInfo makes a second call
    /// return at once, so the player joins just once.
    /// </summary>
    private void CompleteTransfer()
    {
        if (Data.TransferInfo is not { } transfer)
            return;
        m_Players.Add(TransferPlayer ?? CreateInfo(transfer.Player));
        (Data.TransferInfo, TransferPlayer) = (null, null);
        // Runs after the player has been added, so the new mean includes him.
        CalculateRating();
        UpdateViews();
    }

    /// <summary>Joins the player at once, unless the clock completed the transfer while the ad played.</summary>
    private void SkipTransfer()
    {
        if (Data.TransferInfo is null)
            return;
        Services.Tickets.RequestReward(
            new RewardRequest(SkipItKey, AnalyticsName ?? "", "skip_transfers", CompleteTransfer)
            {
                IsStillValid = () => Data.TransferInfo is not null,
            }
        );
    }
}
