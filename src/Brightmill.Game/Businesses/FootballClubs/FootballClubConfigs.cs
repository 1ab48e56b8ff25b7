using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.FootballClubs;

/// <summary>One player of the market or of a new club's roster. The price is whole dollars.</summary>
public sealed class FootballPlayerDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    /// <summary>The flag's picture key.</summary>
    [JsonProperty("country")]
    public string Country { get; init; } = "";

    [JsonProperty("rating")]
    public int Rating { get; init; }

    [JsonProperty("can_sold")]
    public bool CanSold { get; init; }

    [JsonProperty("price")]
    public double Price { get; init; }

    /// <summary>Truncated toward zero, so 12.345 gives 1234.</summary>
    public long PriceInCents => (long)Math.Truncate(Price * 100);
}

/// <summary>Every player that the transfer market can sell.</summary>
[BusinessTable]
public sealed class FootballClubPlayersDto : IBusinessTable
{
    [JsonProperty("players")]
    public List<FootballPlayerDto> Players { get; init; } = [];

    public bool IsValid => Players.Count > 0;
}

/// <summary>What a new club starts with.</summary>
[BusinessTable]
public sealed class FootballClubDto : IBusinessTable
{
    [JsonProperty("start_rating")]
    public int StartRating { get; init; }

    [JsonProperty("start_players")]
    public List<FootballPlayerDto> StartPlayers { get; init; } = [];

    public bool IsValid => StartPlayers.Count > 0;
}

/// <summary>The sponsor contracts on offer, and how many a club may run at once.</summary>
[BusinessTable]
public sealed class FootballClubContractsDto : IBusinessTable
{
    [JsonProperty("max_contracts_count")]
    public int MaxContractsCount { get; init; }

    [JsonProperty("contracts")]
    public List<FootballClubContractDto> Contracts { get; init; } = [];

    public bool IsValid => MaxContractsCount > 0 && Contracts.Count > 0;
}

/// <summary>One offer. Windows work on a copy, so the offer itself never changes.</summary>
public sealed class FootballClubContractDto
{
    public FootballClubContractDto() { }

    public FootballClubContractDto(FootballClubContractDto other) =>
        (Id, Icon, Name, MinRating, Duration, Payment) = (
            other.Id,
            other.Icon,
            other.Name,
            other.MinRating,
            other.Duration,
            other.Payment
        );

    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("min_rating")]
    public int MinRating { get; init; }

    /// <summary>Seconds; four times the offer's once the contract is boosted.</summary>
    [JsonProperty("duration")]
    public int Duration { get; set; }

    /// <summary>Whole dollars an hour.</summary>
    [JsonProperty("payment")]
    public long Payment { get; init; }

    public BigInteger PaymentInCents => Payment * (BigInteger)100;
}
