using Brightmill.Game.StockCompetition.Config;

namespace Brightmill.Game.StockCompetition.Ranking;

/// <summary>A row of the leaderboard: the player or a rival.</summary>
public interface IStockCompetitionParticipantConfig
{
    string Name { get; }

    /// <summary><see cref="int.MaxValue"/> for no ranked place.</summary>
    int Place { get; }

    /// <summary>In hundredths.</summary>
    BigInteger EventPoints { get; }

    /// <summary>Null until the ranking gives one.</summary>
    StockCompetitionPlaceRewardConfig? PlaceRewardConfig { get; }

    /// <summary>Ignores a place of 0 or less.</summary>
    void SetPlace(int place);

    void SetPlaceRewardConfig(StockCompetitionPlaceRewardConfig? config);
}

/// <param name="place">The place before the first ranking.</param>
public abstract class StockCompetitionParticipantConfig(int place) : IStockCompetitionParticipantConfig
{
    public string Name { get; protected set; } = "";

    public int Place { get; private set; } = place;

    public BigInteger EventPoints { get; protected set; }

    public StockCompetitionPlaceRewardConfig? PlaceRewardConfig { get; private set; }

    public void SetPlace(int place)
    {
        if (place > 0)
            Place = place;
    }

    public void SetPlaceRewardConfig(StockCompetitionPlaceRewardConfig? config) => PlaceRewardConfig = config;

    public void SetPoints(BigInteger points) => EventPoints = points;
}

/// <summary>The player's own row: the points and the portfolio.</summary>
public sealed class StockCompetitionUserConfig() : StockCompetitionParticipantConfig(int.MaxValue)
{
    public bool IsCurrentPlayer { get; init; }

    public void SetName(string name) => Name = name;

    public void AddPoints(BigInteger points) => EventPoints += points;
}

/// <summary>A rival's row; it has place 0 until the first ranking.</summary>
public sealed class StockCompetitionBotConfig : StockCompetitionParticipantConfig
{
    public StockCompetitionBotConfig(string name, BigInteger points)
        : base(0) => (Name, EventPoints) = (name, points);

    public float GrowthRate { get; private set; }

    public void SetGrowthRate(float rate) => GrowthRate = rate;
}
