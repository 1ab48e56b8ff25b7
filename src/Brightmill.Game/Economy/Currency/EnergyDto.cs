/*
 * Carries the energy maximum and the recharge time and amount from JSON, fixed once the object is
 * built.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Currency;

public sealed class EnergyDto
{
    [JsonProperty("max_energy")]
    public long MaxEnergy { get; init; }

    [JsonProperty("recharge_time")]
    public int RechargeTime { get; init; }

    [JsonProperty("recharge_amount")]
    public int RechargeAmount { get; init; }
}
