using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.FootballClubs;

// Each carries the club that the window shows.
public sealed class OpenFootballPlayersViewSignal;

public sealed class FootballClubSkipTransferSignal;

public sealed class FootballClubOpenTransferPlayersViewSignal;

public sealed class OpenInProgressContractsSignal;

public sealed class OpenContractsViewSignal;

public sealed class OpenFootballHistorySignal;

public sealed class OpenFootballTrophiesSignal;

public sealed class OpenFootballInfoViewSignal;

public sealed class BoostFootballContractSignal;

public sealed class StartNewFootballChampionshipSignal;

public sealed class SkipFootballMatchSignal;

/// <summary>Carries a <see cref="FootballPlayerInfo"/>.</summary>
public sealed class ClickFootballPlayerSignal;

/// <summary>Carries a <see cref="FootballPlayerInfo"/>.</summary>
public sealed class ClickFootballTransferPlayerSignal;

/// <summary>Carries a <see cref="FootballClubSellPlayerInfo"/>.</summary>
public sealed class FootballClubSellPlayerSignal;

/// <summary>Carries a <see cref="FootballClubSellPlayerInfo"/>.</summary>
public sealed class FootballClubBuyPlayerSignal;

/// <summary>Carries a <see cref="ChooseFootballContractInfo"/>.</summary>
public sealed class ChooseFootballContractSignal;

/// <summary>Carries a <see cref="FootballClubStartContractInfo"/>.</summary>
public sealed class FootballClubStartContractSignal;

/// <summary>Carries an <see cref="OpenFootballLeagueInfo"/>.</summary>
public sealed class OpenFootballLeagueSignal;

/// <summary>Carries a <see cref="StartFootballLeagueInfo"/>.</summary>
public sealed class StartFootballLeagueSignal;

public sealed record FootballPlayerInfo(BaseBusiness Business, PlayerInfo PlayerInfo);

public sealed record FootballClubSellPlayerInfo(BaseBusiness Business, PlayerInfo PlayerInfo);

public sealed record ChooseFootballContractInfo(BaseBusiness Business, FootballContractInfo Contract);

public sealed record FootballClubStartContractInfo(FootballClubContract Contract, BaseBusiness Business);

public sealed record OpenFootballLeagueInfo(BaseBusiness Business, LeagueInfo Info);

public sealed record StartFootballLeagueInfo(BaseBusiness Business, FootballLeagueDto Config);
