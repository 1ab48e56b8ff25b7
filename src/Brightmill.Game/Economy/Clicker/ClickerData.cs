using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[Controller]
public sealed class ClickerData : SaveNode, IResettableData
{
    private byte[]? m_TotalProfit;

    public int Level { get; set; } = 1;

    /// <summary>All the cents ever earned by taps.</summary>
    [JsonIgnore]
    public BigInteger TotalProfit { get; set; }

    public override void BeforeSerialize() => m_TotalProfit = TotalProfit.ToByteArray();

    public void ResetData() => (Level, TotalProfit, m_TotalProfit) = (1, 0, null);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        TotalProfit = new BigInteger(m_TotalProfit ??= [0]);
}
