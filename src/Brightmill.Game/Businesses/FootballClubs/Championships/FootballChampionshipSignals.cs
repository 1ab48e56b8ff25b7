namespace Brightmill.Game.Businesses.FootballClubs.Championships;

/// <summary>Carries the <see cref="FootballChampionshipController"/> whose completed-league count has just risen.</summary>
public sealed class FootballLeagueFinishedSignal : ISignal<FootballChampionshipController>;

/// <summary>A league with its picture.</summary>
public sealed record LeagueInfo(FootballLeagueDto Config, Sprite? Icon);
