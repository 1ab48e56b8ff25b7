using System.Runtime.Serialization;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class ClickerData : IData, IResettableData
{
    public const string Key = "ClickerData";

    [JsonProperty]
    private byte[]? m_TotalProfit;

    public string Name => Key;

    [JsonProperty("m_Level")]
    public int Level { get; set; } = 1;

    /// <summary>All the cents ever earned by taps.</summary>
    public BigInteger TotalProfit { get; set; }

    public void WhenCreateNewData() => ResetData();

    public void BeforeSerialize() => m_TotalProfit = TotalProfit.ToByteArray();

    public void ResetData() => (Level, TotalProfit, m_TotalProfit) = (1, 0, null);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        TotalProfit = new BigInteger(m_TotalProfit ??= [0]);
}
