using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;
using Newtonsoft.Json;

namespace Brightmill.Game.StockCompetition.Market;

/// <summary>The contest market's companies; rebuilt from the table at the start of every event.</summary>
[Controller]
public sealed class StockCompetitionStockData : StockListData;

/// <summary>The player's holdings in the contest market. Its dividend multipliers stay empty: no bonus applies.</summary>
[Controller]
public sealed class StockCompetitionMyStockData : StockHoldingsData;

[StartTable]
public sealed class StockCompetitionStockDto : MarketDto
{
    [JsonProperty("stocks")]
    public List<StockDto> Stocks { get; init; } = [];

    public override IReadOnlyList<ListingDto> Listings => Stocks;
}
