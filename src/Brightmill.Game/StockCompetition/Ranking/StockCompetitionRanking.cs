using Brightmill.Game.Framework.Services;
using Brightmill.Game.Progression.BankCards;
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>
/// The player among his rivals: the place tiers, the participant list with the player's own record, the strategy
/// that brings the rivals, and the places.
/// </summary>
public sealed class StockCompetitionRanking : IDisposable
{
    private readonly BankCardController m_BankCards;
    private readonly Func<BigInteger> m_PlayerPoints;
    private readonly List<IStockCompetitionParticipantConfig> m_Participants = [];
    private readonly StockCompetitionPlaceManager m_PlaceManager;
    private readonly IStockCompetitionParticipantsStrategy m_Strategy;

    /// <param name="host">Runs the rivals' growth.</param>
    /// <param name="player">The player's record, one per core scene.</param>
    /// <param name="playerPoints">The player's points and portfolio, in hundredths.</param>
    public StockCompetitionRanking(
        Node host,
        StockCompetitionData data,
        StockCompetitionDto config,
        StockCompetitionEventConfigsContainer container,
        IConfigLoader configLoader,
        IconController icons,
        BankCardController bankCards,
        StockCompetitionUserConfig player,
        Func<BigInteger> playerPoints
    )
    {
        (m_BankCards, Player, m_PlayerPoints) = (bankCards, player, playerPoints);
        Tiers = BuildTiers(config, icons);
        UpdatePlayerRecord();
        m_PlaceManager = new(m_Participants, Tiers, Player, config.BotsDto!.IsEnabled);
        m_Strategy = config.BotsDto.IsEnabled
            ? new StockCompetitionBotParticipantsStrategy(
                host,
                m_PlaceManager,
                data,
                config,
                container,
                configLoader
            )
            : new StockCompetitionUserParticipantsStrategy();
        m_Strategy.SetLogsStatus(
            Application.Current.Preferences.GetInt(StockCompetitionConstants.LogsPlayerPrefsKey) == 1
        );
    }

    /// <summary>By last place, the open tier last.</summary>
    public IReadOnlyList<StockCompetitionPlaceRewardConfig> Tiers { get; }

    /// <summary>The rivals and the player, in no particular order; each carries its place.</summary>
    public IReadOnlyList<IStockCompetitionParticipantConfig> Participants => m_Participants;

    public StockCompetitionUserConfig Player { get; }

    public IStockCompetitionParticipantsStrategyStatus? StrategyStatus =>
        m_Strategy as IStockCompetitionParticipantsStrategyStatus;

    public void SetLogsStatus(bool isEnabled) => m_Strategy.SetLogsStatus(isEnabled);

    /// <summary>The rivals of the joined event, and the player among them.</summary>
    public void StartStrategy()
    {
        m_Strategy.Init();
        m_Participants.Clear();
        m_Participants.AddRange(m_Strategy.GetParticipantConfigs());
        UpdatePlayerRecord();
    }

    /// <summary>The player joins the list the first time, under his card's name; his points follow his score.</summary>
    public void UpdatePlayerRecord()
    {
        if (!m_Participants.Contains(Player))
        {
            if (m_BankCards.GetCardName() is { IsExist: true } name)
                Player.SetName(name.Object);
            m_Participants.Add(Player);
        }
        Player.SetPoints(m_PlayerPoints());
    }

    public void UpdatePlaces() => m_PlaceManager.UpdatePlaces();

    /// <summary>(Re)starts the rivals' growth.</summary>
    public void UpdateRivals() => m_Strategy.UpdateInfo();

    /// <summary>At an event's end: the player is ranked on his settled score.</summary>
    public void RankAtEnd()
    {
        UpdatePlayerRecord();
        UpdateRivals();
        UpdatePlaces();
    }

    /// <summary>Once the reward is taken: this event's rivals and the player's tier go.</summary>
    public void ForgetEvent()
    {
        m_Strategy.Configure();
        m_Participants.Clear();
        Player.SetPlaceRewardConfig(null);
    }

    public void Dispose() => m_Strategy.Dispose();

    private static List<StockCompetitionPlaceRewardConfig> BuildTiers(
        StockCompetitionDto config,
        IconController icons
    )
    {
        if (config.PlaceRewards.Count == 0)
        {
            Log.Error($"{StockCompetitionConstants.FeatureName}: no place-reward configs found!");
            return [];
        }
        return new StockCompetitionPlaceRewardConfigFactory(config, icons.LoadSprite).GetAll();
    }
}
