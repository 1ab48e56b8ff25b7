using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[Controller]
public sealed class ClickerData : SaveNode, IResettableData, IMendable
{
    private byte[]? m_TotalProfit;

    public int Level { get; set; } = 1;

    /// <summary>All the cents ever earned by taps.</summary>
    [JsonIgnore]
    public BigInteger TotalProfit { get; set; }

    public override void BeforeSerialize() => m_TotalProfit = TotalProfit.ToByteArray();

    /// <summary>The level's upper bound is the table's, which the clicker applies when it starts.</summary>
    public IEnumerable<string> Mend()
    {
        if (Level >= 1)
            yield break;
        yield return $"clicker level {Level}, now 1";
        Level = 1;
    }

    public void ResetData() => (Level, TotalProfit, m_TotalProfit) = (1, 0, null);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context) =>
        TotalProfit = new BigInteger(m_TotalProfit ??= [0]);
}
