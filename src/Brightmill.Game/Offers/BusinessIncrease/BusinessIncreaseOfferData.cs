using Newtonsoft.Json;

namespace Brightmill.Game.Offers.BusinessIncrease;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class BusinessIncreaseOfferData : TimedOfferData
{
    /// <summary>The popup opened and no later popup moment has been taken since. A reset keeps it.</summary>
    [JsonProperty("WasShown")]
    public bool WasShown { get; set; }
}
