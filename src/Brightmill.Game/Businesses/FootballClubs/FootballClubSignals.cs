/*
 * Declares the messages that the football windows send, and the records that some of them carry.
 * The signal classes are empty: the class says what happened or is wanted, and the type argument
 * of ISignal says what travels with it. Simple requests carry just the club, while the others pair
 * the club with the player, offer, contract or league concerned.
 */
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.FootballClubs;

// Each carries the club that the window shows.
public sealed class OpenFootballPlayersViewSignal : ISignal<BaseBusiness>;

public sealed class FootballClubSkipTransferSignal : ISignal<BaseBusiness>;

public sealed class FootballClubOpenTransferPlayersViewSignal : ISignal<BaseBusiness>;

public sealed class OpenInProgressContractsSignal : ISignal<BaseBusiness>;

public sealed class OpenContractsViewSignal : ISignal<BaseBusiness>;

public sealed class OpenFootballHistorySignal : ISignal<BaseBusiness>;

public sealed class OpenFootballTrophiesSignal : ISignal<BaseBusiness>;

public sealed class OpenFootballInfoViewSignal : ISignal<BaseBusiness>;

/// <summary>
/// Carries the club but not the offer, so whoever handles it must know by other means which offer
/// is on show.
/// </summary>
public sealed class BoostFootballContractSignal : ISignal<BaseBusiness>;

public sealed class StartNewFootballChampionshipSignal : ISignal<BaseBusiness>;

public sealed class SkipFootballMatchSignal : ISignal<BaseBusiness>;

/// <summary>Carries a <see cref="FootballPlayerInfo"/>.</summary>
public sealed class ClickFootballPlayerSignal : ISignal<FootballPlayerInfo>;

/// <summary>Carries a <see cref="FootballPlayerInfo"/>.</summary>
public sealed class ClickFootballTransferPlayerSignal : ISignal<FootballPlayerInfo>;

/// <summary>Carries a <see cref="FootballClubSellPlayerInfo"/>.</summary>
public sealed class FootballClubSellPlayerSignal : ISignal<FootballClubSellPlayerInfo>;

/// <summary>Carries a <see cref="FootballClubSellPlayerInfo"/>.</summary>
public sealed class FootballClubBuyPlayerSignal : ISignal<FootballClubSellPlayerInfo>;

/// <summary>Carries a <see cref="ChooseFootballContractInfo"/>.</summary>
public sealed class ChooseFootballContractSignal : ISignal<ChooseFootballContractInfo>;

/// <summary>Carries a <see cref="FootballClubStartContractInfo"/>.</summary>
public sealed class FootballClubStartContractSignal : ISignal<FootballClubStartContractInfo>;

/// <summary>Carries an <see cref="OpenFootballLeagueInfo"/>.</summary>
public sealed class OpenFootballLeagueSignal : ISignal<OpenFootballLeagueInfo>;

/// <summary>Carries a <see cref="StartFootballLeagueInfo"/>.</summary>
public sealed class StartFootballLeagueSignal : ISignal<StartFootballLeagueInfo>;

public sealed record FootballPlayerInfo(BaseBusiness Business, PlayerInfo PlayerInfo);

/// <summary>
/// Serves both selling and buying. The record does not say which, so a handler has to go by the
/// signal it came with.
/// </summary>
public sealed record FootballClubSellPlayerInfo(BaseBusiness Business, PlayerInfo PlayerInfo);

/// <summary>
/// Names an offer picked from the list and not yet signed, along with its picture.
/// </summary>
public sealed record ChooseFootballContractInfo(BaseBusiness Business, FootballContractInfo Contract);

/// <summary>
/// The offer sheet calls FootballClub.Sign before it raises the signal, so this holds a contract
/// already made, not an offer.
/// </summary>
public sealed record FootballClubStartContractInfo(FootballClubContract Contract, BaseBusiness Business);

public sealed record OpenFootballLeagueInfo(BaseBusiness Business, LeagueInfo Info);

public sealed record StartFootballLeagueInfo(BaseBusiness Business, FootballLeagueDto Config);
