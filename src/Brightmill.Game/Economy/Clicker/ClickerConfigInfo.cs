/*
 * Newtonsoft.Json fills the private dollar fields, and the callback after it derives the cent
 * properties from them. An instance built in code, as in ClickerConfigParser, gets no callback and
 * must set cents itself.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

/// <summary>One clicker level. The table states dollars; the properties are cents.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ClickerConfigInfo
{
    [JsonProperty("click_value")]
    private readonly float m_ClickValue = 0;

    [JsonProperty("click_value_with_ads")]
    private readonly float m_ClickValueWithAds = 0;

    [JsonProperty("upgrade_price")]
    private readonly long m_UpgradePrice = 0;

    [JsonProperty("level")]
    public int Level { get; init; }

    public BigInteger ClickValue { get; set; }
    public BigInteger ClickValueWithAds { get; set; }

    /// <summary>The price of the next level.</summary>
    public long UpgradePrice { get; set; }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        // The conversion drops fractions of a cent: 0.019 dollars is 1.9 and becomes 1.
        ClickValue = new BigInteger(m_ClickValue * 100f);
        ClickValueWithAds = new BigInteger(m_ClickValueWithAds * 100f);
        // An overflow throws here instead of wrapping to a negative price.
        UpgradePrice = checked(m_UpgradePrice * 100);
    }
}
