/*
 * Models the table of texts; the list and its entries may be null, while a missing "en" stays
 * empty.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.MoneyRefs;

[StartTable]
public sealed class ListMoneyRefDto
{
    [JsonProperty("refs")]
    public List<MoneyRefDto?>? MoneyRefs { get; init; }
}

public sealed class MoneyRefDto
{
    [JsonProperty("id")]
    public int Id { get; init; }

    [JsonProperty("en")]
    public string En { get; init; } = "";
}
