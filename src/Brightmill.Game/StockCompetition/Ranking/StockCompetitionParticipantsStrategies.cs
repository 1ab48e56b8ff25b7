/*
 * Supplies the rivals the player is ranked against, either named bots whose points grow or nobody,
 * behind one interface. With bots, Init prepares them and subscribes to focus changes, UpdateInfo
 * starts the growth routine, and each growth step returns through OnStep to refresh places and
 * growth rates. Init must run before GetParticipantConfigs, which reads the bots that Init
 * creates. Both strategies also report whether rival points exist and whether they are being
 * computed.
 */
using Brightmill.Game.StockCompetition.Config;
using Brightmill.Game.StockCompetition.Lifecycle;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>Who the player competes with.</summary>
public interface IStockCompetitionParticipantsStrategy : IDisposable
{
    void Init();

    /// <summary>Forgets this event's rivals, after the reward.</summary>
    void Configure();

    /// <summary>(Re)starts the rivals' growth.</summary>
    void UpdateInfo();

    void SetLogsStatus(bool isActive);

    List<IStockCompetitionParticipantConfig> GetParticipantConfigs();
}

/// <summary>Whether the leaderboard has what it needs.</summary>
public interface IStockCompetitionParticipantsStrategyStatus
{
    bool ContainsData { get; }

    /// <summary>The rivals' points are being computed.</summary>
    bool DataReceivingInProgress { get; }
}

/// <summary>The player against named rivals whose points grow.</summary>
public sealed class StockCompetitionBotParticipantsStrategy
    : IStockCompetitionParticipantsStrategy,
        IStockCompetitionParticipantsStrategyStatus
{
    private readonly StockCompetitionPlaceManager m_PlaceManager;
    private readonly StockCompetitionData m_Data;
    private readonly StockCompetitionBotsController m_Bots;
    private bool m_IsSubscribed;

    public StockCompetitionBotParticipantsStrategy(
        Node host,
        StockCompetitionPlaceManager placeManager,
        StockCompetitionData data,
        StockCompetitionDto config,
        IStockCompetitionEventConfigsContainer container,
        IConfigLoader configLoader
    )
    {
        (m_PlaceManager, m_Data) = (placeManager, data);
        // The flag is read anew at each call, so a growth routine started before the player joins
        // notices when participation begins.
        m_Bots = new(host, data, config, container, configLoader, () => data.IsParticipationStarted);
    }

    public StockCompetitionBotsController BotsController => m_Bots;

    public bool ContainsData => m_Data.CurrentBotsPoints.Count > 0;

    public bool DataReceivingInProgress =>
        m_Bots.IsCalculationOnlinePoints || m_Bots.IsCalculatingOfflinePoints;

    public void Init()
    {
        // ConfigureBotsData draws names from what Init loaded, and CreateBots builds its list from
        // the points left by ConfigureBotsData, so the order is fixed. A repeated call rebuilds
        // the bots, and rows fetched earlier no longer belong to them.
        m_Bots.Init(OnStep);
        m_Bots.ConfigureBotsData();
        m_Bots.CreateBots();
        if (m_IsSubscribed)
            return;
        m_IsSubscribed = true;
        EventManager.Listen<GetFocusSignal>(
            this,
            () =>
            {
                if (m_Data.IsParticipationStarted)
                    m_Bots.StartAsyncLoop();
            }
        );
        // Steps missed without focus are not lost: the next start takes the whole cooldowns owed
        // since the last saved step.
        EventManager.Listen<LostFocusSignal>(this, m_Bots.StopAsyncLoop);
    }

    public void Configure() => m_Bots.Clear();

    public void UpdateInfo() => m_Bots.StartAsyncLoop();

    public void SetLogsStatus(bool isActive) => m_Bots.SetLogsStatus(isActive);

    /// <summary>
    /// The list is new but the rows are the bots' own, so a place set by the ranking is the one
    /// UpdateGrowthRate reads.
    /// </summary>
    public List<IStockCompetitionParticipantConfig> GetParticipantConfigs() =>
        [.. m_Bots.Bots.Select(bot => bot.Config)];

    /// <summary>Stops the growth and a running catch-up, so that a core reload leaves no second loop.</summary>
    public void Dispose()
    {
        m_Bots.StopAsyncLoop();
        if (!m_IsSubscribed)
            return;
        EventManager.StopListen<GetFocusSignal>(this);
        EventManager.StopListen<LostFocusSignal>(this);
        m_IsSubscribed = false;
    }

    private void OnStep()
    {
        // Places come first because growth bands are matched by place; reversed, each bot would
        // grow by its previous place, which is 0 before the first ranking.
        m_PlaceManager.UpdatePlaces();
        m_Bots.UpdateGrowthRate();
    }
}

/// <summary>The player alone: nothing is ever being computed, so the leaderboard shows his row at once.</summary>
public sealed class StockCompetitionUserParticipantsStrategy
    : IStockCompetitionParticipantsStrategy,
        IStockCompetitionParticipantsStrategyStatus
{
    public bool ContainsData => false;

    public bool DataReceivingInProgress => false;

    public void Init() { }

    public void Configure() { }

    public void UpdateInfo() { }

    public void SetLogsStatus(bool isActive) { }

    public List<IStockCompetitionParticipantConfig> GetParticipantConfigs() => [];

    public void Dispose() { }
}
