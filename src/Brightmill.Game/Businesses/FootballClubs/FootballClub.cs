/*
 * Runs a football club by tying its tables, saved data, windows, roster, contracts and
 * championship together. LoadConfigs must succeed before Start, which creates the shared market if
 * none exists, restores or creates the club's state, starts the championship and works out the
 * rating. SecondUpdate then ends contracts and drives the championship, whose events return
 * through OnCompleteMatch, OnCompleteLeague and ChangeRating. The championship controller is
 * handed the ratings kept in ClubInfo, so changes go through CalculateRating and
 * SetChampionshipRating.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Businesses.FootballClubs.Championships.Views;
using Brightmill.Game.Businesses.FootballClubs.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Economy.Portfolio.Catalogue;

namespace Brightmill.Game.Businesses.FootballClubs;

/// <summary>
/// A club that earns only from its sponsor contracts. Its rating, the mean of its roster's plus what its leagues
/// gave it, decides which contracts it may sign and which leagues it may enter; a league's prize is income too.
/// </summary>
[BusinessKind(BusinessConstants.FootballClubBusinessName, AnalyticsName = "football")]
public sealed partial class FootballClub(BusinessIdentity identity)
    : BoostableBusiness<FootballClubData>(identity)
{
    public const string PlayersConfigKey = "FootballClubPlayersConfigJson";
    public const string ConfigKey = "FootballClubConfigJson";
    public const string ContractsConfigKey = "FootballClubContractsConfigJson";
    public const string LeaguesConfigKey = "FootballChampionshipLeaguesConfigJson";
    public const string ClubsConfigKey = "FootballClubsConfigJson";
    /// <summary>
    /// When the 101st match is added, the oldest one is dropped.
    /// </summary>
    public const int MaxHistoryCount = 100;
    /// <summary>
    /// The number of counted losses in a row that earns one point of championship rating.
    /// </summary>
    private const int LoseStreakReward = 10;

    private FootballClubPlayersDto m_PlayersConfig = null!;
    private FootballClubDto m_Config = null!;
    private FootballClubContractsDto m_ContractsConfig = null!;
    private FootballLeaguesDto m_LeaguesConfig = null!;
    private FootballClubsDto m_ClubsConfig = null!;
    private SharedWindow<FootballClubView> m_View = null!;
    private SharedWindow<FootballInfoView> m_InfoView = null!;
    private SharedWindow<FootballMatchHistoryView> m_HistoryView = null!;
    private SharedWindow<FootballTrophiesView> m_TrophiesView = null!;
    private SharedWindow<FootballChampionshipLeaguesView> m_LeaguesView = null!;
    private SharedWindow<FootballChampionshipLeagueInfoView> m_LeagueView = null!;
    /// <summary>
    /// The league last opened from the list; the league window's refresh reads it and does nothing
    /// while it is null.
    /// </summary>
    private LeagueInfo? m_ShownLeague;
    /// <summary>
    /// The contracts' payments in cents before boosts, rebuilt by OnChangeContractCount. It stays
    /// zero until a contract runs.
    /// </summary>
    private BigInteger m_Profit;

    /// <summary>
    /// Null until StartChampionship runs within Start, so the properties that read it, such as
    /// Trophies and LeagueLoseCount, need a started club.
    /// </summary>
    public FootballChampionshipController Championship { get; private set; } = null!;
    public FootballClubInfo ClubInfo => Data.ClubInfo;
    public int Rating => ClubInfo.GetRating();

    /// <summary>Leagues finished, which the football achievement counts.</summary>
    public int LeagueLoseCount => Championship.CommonData.LeaguesCount;

    /// <summary>The squad's rating of a new club, before its first start works it out.</summary>
    public int StartRating => m_Config.StartRating;

    /// <summary>In table order; read also on a club that is only on offer.</summary>
    public IReadOnlyList<FootballLeagueDto> Leagues => m_LeaguesConfig.Leagues;

    public IReadOnlyList<FootballMatch> History => Data.History ?? [];
    public IReadOnlyDictionary<string, LeagueTrophyData> Trophies =>
        Championship.CommonData.TrophyData?.LeaguesTrophies ?? [];

    /// <summary>
    /// The fields are declared as not null, and the result is what justifies that: if one table is
    /// missing this returns false, and the club must not be started.
    /// </summary>
    public override bool LoadConfigs(BusinessTables tables)
    {
        m_PlayersConfig = tables.Load<FootballClubPlayersDto>(PlayersConfigKey)!;
        m_Config = tables.Load<FootballClubDto>(ConfigKey)!;
        m_ContractsConfig = tables.Load<FootballClubContractsDto>(ContractsConfigKey)!;
        m_LeaguesConfig = tables.Load<FootballLeaguesDto>(LeaguesConfigKey)!;
        m_ClubsConfig = tables.Load<FootballClubsDto>(ClubsConfigKey)!;
        // The club cannot start without its championship.
        return m_PlayersConfig is not null
            && m_Config is not null
            && m_ContractsConfig is not null
            && m_LeaguesConfig is not null
            && m_ClubsConfig is not null;
    }

    /// <summary>
    /// IsNewData makes the next Start build the default roster instead of loading a saved one.
    /// </summary>
    public override BusinessData CreateData()
    {
        BusinessData data = base.CreateData();
        Data.IsNewData = true;
        Data.History = [];
        return data;
    }

    /// <summary>
    /// Copies back the state that lives outside Data while the club runs. Contracts, history and
    /// the transfer are edited in Data directly and need no copy. Championship is null before
    /// Start, hence the conditional access.
    /// </summary>
    public override BusinessData GetData()
    {
        Data.Capitalization = m_Capitalization;
        Data.ChampionshipData = Championship?.Data;
        Data.Players = [.. m_Players.Select(info => info.Player)];
        return base.GetData();
    }

    /// <summary>
    /// The order matters. Windows exist before the first UpdateViews, the roster is filled before
    /// its players leave the market, and the championship exists before CalculateRating hands it
    /// the rating.
    /// </summary>
    public override void Start(BusinessServices services)
    {
        base.Start(services);
        // The first club to start creates the market and later clubs reuse it, so a player held by
        // one club is not offered to another.
        if (FootballClubPlayersController.Current is null)
        {
            var market = new FootballClubPlayersController(m_PlayersConfig, services.Assets);
            market.Initialize();
            FootballClubPlayersController.Current = market;
        }
        m_Contracts =
        [
            .. m_ContractsConfig.Contracts.Select(contract => new FootballContractInfo(
                contract,
                LoadSprite(contract.Icon)
            )),
        ];
        UseViews();
        if (Data.IsNewData)
            ApplyDefaultData();
        else
            LoadRoster();
        // Must follow ApplyDefaultData, which sets the capitalization of a new club to its price.
        m_Capitalization = Data.Capitalization;
        TakeOwnPlayersOffMarket();
        StartChampionship();
        CalculateRating();
        // m_Profit is not saved, so it is rebuilt here from the loaded contracts.
        if (Data.Contracts is { Count: > 0 })
            OnChangeContractCount();
    }

    public override BigInteger GetCapitalization() => m_Capitalization;

    /// <summary>
    /// Completes a finished transfer before opening, so the window shows the new player from the
    /// start.
    /// </summary>
    public override void ShowView()
    {
        CheckTransfer();
        m_View.Open();
        m_View.View.ShowHelpOnce();
    }

    /// <summary>
    /// Contracts and matches advance whether or not the club is shown. The base update comes last,
    /// after ended contracts have left the profit.
    /// </summary>
    public override void SecondUpdate()
    {
        CheckContracts();
        Championship.SecondUpdate();
        // A transfer joins only once the player sees the club.
        if (m_View.IsShown)
            CheckTransfer();
        base.SecondUpdate();
    }

    /// <summary>A renamed club plays under its new name.</summary>
    public override void UpdateViews()
    {
        ClubInfo.Name = DisplayName;
        base.UpdateViews();
    }

    /// <summary>A league keeps its pace while the game is in the background, as it does while closed.</summary>
    public override void CheckOfflineUpdates()
    {
        CheckContracts();
        Championship.CheckOfflineMatches();
    }

    /// <summary>
    /// Returns to the market the players that may be sold; those with CanSold false are left out.
    /// </summary>
    public override void CloseBusiness(bool isForAds)
    {
        base.CloseBusiness(isForAds);
        foreach (PlayerInfo info in m_Players.Where(info => info.Player.CanSold))
            FootballClubPlayersController.Current?.AddPlayer(info);
    }

    /// <summary>
    /// Mirrors the three subscriptions in StartChampionship. An event added there needs its removal
    /// here, or the controller would go on calling a disposed club.
    /// </summary>
    public override void Dispose()
    {
        Championship.OnCompleteMatch -= OnCompleteMatch;
        Championship.OnCompleteLeague -= OnCompleteLeague;
        Championship.OnChangRating -= ChangeRating;
        base.Dispose();
    }

    /// <summary>
    /// The date plays no part, because m_Profit already stands for the contracts held now. Time
    /// away is covered by GetOfflinePeriods, which limits each contract to its own end.
    /// </summary>
    protected override BigInteger GetBaseProfit(long date) => m_Profit;

    /// <summary>Each contract pays up to its own end.</summary>
    protected override IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        (Data.Contracts ?? []).Select(contract => new IncomePeriod(
            contract.ContractDto.PaymentInCents,
            from,
            Math.Min(contract.EndDate, now)
        ));

    /// <summary>
    /// An empty key means no picture and gives null without asking the assets. It is also handed to
    /// the championship controller as its sprite loader.
    /// </summary>
    private Sprite? LoadSprite(string key) =>
        string.IsNullOrEmpty(key) ? null : Services.Assets.LoadSync<Sprite>(key).Object;

    /// <summary>
    /// Creates the windows before registering the signals, because a handler such as
    /// m_InfoView.Open is bound to the object its field holds at that moment.
    /// </summary>
    private void UseViews()
    {
        m_View = UseMainWindow<FootballClubView>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        m_InfoView = UseInfoWindow<FootballInfoView>();
        m_HistoryView = UseWindow<FootballMatchHistoryView>(view => view.UpdateInterface(this));
        m_TrophiesView = UseWindow<FootballTrophiesView>(view => view.UpdateInterface(this));
        m_LeaguesView = UseWindow<FootballChampionshipLeaguesView>(view => view.UpdateInterface(this));
        // Passes the current Rating on each refresh, so an open league window follows a rating
        // change.
        m_LeagueView = UseWindow<FootballChampionshipLeagueInfoView>(view =>
        {
            if (m_ShownLeague is not null)
                view.UpdateInterface(m_ShownLeague, Rating);
        });
        On<OpenFootballInfoViewSignal>(m_InfoView.Open);
        On<OpenFootballHistorySignal>(m_HistoryView.Open);
        On<OpenFootballTrophiesSignal>(m_TrophiesView.Open);
        On<StartNewFootballChampionshipSignal>(m_LeaguesView.Open);
        On<SkipFootballMatchSignal>(SkipMatch);
        Listener.Listen<OpenFootballLeagueSignal, OpenFootballLeagueInfo>(OpenLeague);
        Listener.Listen<StartFootballLeagueSignal, StartFootballLeagueInfo>(StartLeague);
        UsePlayerViews();
        UseContractViews();
    }

    /// <summary>
    /// Gives a new club its first state. StartRating serves until CalculateRating, later in Start,
    /// replaces it with the mean of the start players.
    /// </summary>
    private void ApplyDefaultData()
    {
        Data.ClubInfo = new FootballClubInfo(DisplayName, m_Config.StartRating, 0);
        m_Players = [.. m_Config.StartPlayers.Select(dto => CreateInfo(new FootballPlayer(dto)))];
        Data.Players = [.. m_Players.Select(info => info.Player)];
        Data.CommonChampionshipsData = new CommonChampionshipsData
        {
            LastMatchDate = Network.Clock.UnixTime.Now,
        };
        // Begins at the club's price; the start players' own prices are not added. Later purchases
        // and sales move it from there.
        Data.Capitalization = Price;
        // Cleared so that the next Start loads the saved roster instead of resetting the club.
        Data.IsNewData = false;
    }

    private void StartChampionship()
    {
        Data.CommonChampionshipsData ??= new CommonChampionshipsData
        {
            LastMatchDate = Network.Clock.UnixTime.Now,
        };
        // Takes the saved championship, which may be null when no league was running, and the
        // common data, which the line above guarantees.
        Championship = new FootballChampionshipController(
            Data.ChampionshipData,
            Data.CommonChampionshipsData,
            m_LeaguesConfig,
            m_ClubsConfig,
            LoadSprite
        );
        // The controller gets both ratings and its handlers before Init, so an event raised during
        // Init finds the ratings set and reaches the club.
        Championship.SetChampionshipRating(ClubInfo.ChampionshipRating);
        Championship.SetRating(Rating);
        Championship.OnCompleteMatch += OnCompleteMatch;
        Championship.OnCompleteLeague += OnCompleteLeague;
        Championship.OnChangRating += ChangeRating;
        // The server's table is requested at once; the local one is passed as a function and is
        // loaded only if the controller calls it.
        Championship.Init(
            Services.Configs.LoadConfigFromServer<FootballExtraPointsDto>(
                FootballChampionshipController.ExtraPointsKey
            ),
            () =>
                Services.Configs.LoadLocalConfig<FootballExtraPointsDto>(
                    FootballChampionshipController.ExtraPointsKey
                )
        );
    }

    /// <summary>The roster's mean, halves to even, plus the championship rating.</summary>
    private void CalculateRating()
    {
        // PlayersRating must be set first, because Rating is computed from it and the next line
        // passes the new total to the controller.
        ClubInfo.PlayersRating = GetPlayersRating(m_Players.Select(info => info.Player.Rating));
        Championship.SetRating(Rating);
    }

    /// <summary>
    /// An empty roster gives 0, which also avoids dividing by zero. A half goes to the even
    /// neighbour: 70 and 71 have the mean 70.5 and give 70, while 71 and 72 have 71.5 and give 72.
    /// </summary>
    public static int GetPlayersRating(IEnumerable<int> ratings)
    {
        int[] all = [.. ratings];
        if (all.Length == 0)
            return 0;
        float mean = (float)all.Sum() / all.Length;
        return (int)Math.Round((double)mean, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Handles the controller's rating event. The value is a change, not a new total, and may be
    /// negative.
    /// </summary>
    private void ChangeRating(int value)
    {
        SetChampionshipRating(ClubInfo.ChampionshipRating + value);
        CalculateRating();
        UpdateViews();
    }

    /// <summary>
    /// The championship rating cannot fall below zero: 3 with a change of -5 becomes 0, not -2. The
    /// controller receives the clamped value, so both sides hold the same number.
    /// </summary>
    private void SetChampionshipRating(int rating)
    {
        ClubInfo.ChampionshipRating = Math.Max(0, rating);
        Championship.SetChampionshipRating(ClubInfo.ChampionshipRating);
    }

    /// <summary>
    /// Pays the prize, applies the rating reward, counts a trophy and ends the league. The
    /// championship rating is set before CalculateRating, which passes the resulting total to the
    /// controller.
    /// </summary>
    private void OnCompleteLeague(FootballLeagueRewards rewards, int place, string league)
    {
        BigInteger prize = rewards.SoftCurrencyReward;
        // Cents: the long overload would take dollars.
        Services.Dollars.Add(prize);
        // A prize is not part of m_Profit, so the total profit has to be raised and announced here
        // separately.
        AddTotalProfit(prize);
        EventManager.Trigger<AddTotalProfitSignal, BigInteger>(prize);
        SetChampionshipRating(ClubInfo.ChampionshipRating + rewards.RatingReward);
        CalculateRating();
        // Places 1 to 3 count as gold, silver and bronze. The entry is changed in place inside the
        // trophy data; a league without an entry is skipped and none is created.
        if (place is >= 1 and <= 3 && Trophies.TryGetValue(league, out LeagueTrophyData? trophy))
        {
            if (place == 1)
                trophy.GoldTrophyCount++;
            else if (place == 2)
                trophy.SilverTrophyCount++;
            else
                trophy.BronzeTrophyCount++;
        }
        // The league is over, so its state is dropped from the data before the views refresh.
        Data.ChampionshipData = null;
        UpdateViews();
    }

    /// <summary>
    /// Records a finished match and then applies the losing streak rule, which gives a point of
    /// championship rating after enough losses in a row.
    /// </summary>
    private void OnCompleteMatch(FootballMatch match)
    {
        List<FootballMatch> history = Data.History ??= [];
        // Stored with the match, so the history and the last match card keep the rating the club
        // had then.
        match.PlayerRating = Rating;
        history.Add(match);
        if (history.Count > MaxHistoryCount)
            history.RemoveAt(0);
        // An unknown league has no range, so the streak rule leaves it out.
        if (
            match.League == FootballChampionshipController.InternationalTournament
            || Championship.GetLeagueInfo(match.League) is not { IsExist: true } found
            || !found.Object.Config.Holds(Rating)
        )
        {
            UpdateViews();
            return;
        }
        // The counter rises only on a loss: the tenth in a row resets it to 0 and adds 1 to the
        // championship rating, while a win sets it back to 0. Matches that returned above neither
        // raise nor clear it, so a streak carries on across them.
        if (!match.IsWon && ++Data.MatchesLoseStreak >= LoseStreakReward)
        {
            Data.MatchesLoseStreak = 0;
            SetChampionshipRating(ClubInfo.ChampionshipRating + 1);
        }
        else if (match.IsWon)
            Data.MatchesLoseStreak = 0;
        UpdateViews();
    }

    /// <summary>
    /// Other clubs may hear the same signal, so one meant for another business is ignored. The
    /// league is set before opening because the window's refresh reads it.
    /// </summary>
    private void OpenLeague(OpenFootballLeagueInfo info)
    {
        if (info.Business != this)
            return;
        m_ShownLeague = info.Info;
        m_LeagueView.Open();
    }

    /// <summary>
    /// StartLeague is called last, once club and rating are accepted, and a false result leaves
    /// both windows open. MaxRating is not checked: a club above the range may enter, but the
    /// streak rule counts a match only while the league's range holds its rating.
    /// </summary>
    private void StartLeague(StartFootballLeagueInfo info)
    {
        if (info.Business != this || Rating < info.Config.MinRating || !Championship.StartLeague(info.Config))
            return;
        m_LeagueView.Close();
        m_LeaguesView.Close();
        UpdateViews();
    }

    /// <summary>Reveals the current match, but only if a league still runs once the ticket or ad is through.</summary>
    private void SkipMatch() =>
        Services.Tickets.RequestReward(
            new Platform.SkipTickets.RewardRequest(
                SkipItKey,
                AnalyticsName ?? "",
                "skip_match",
                Championship.CompleteMatch
            )
            {
                IsStillValid = () => Championship.Data is not null,
            }
        );
}
