using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Clicker;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class AutoClickerData : IData, IResettableData
{
    public const string Key = "AutoClickerData";

    public string Name => Key;

    [JsonProperty("m_EndDate")]
    public long EndDate { get; set; }

    /// <summary>Seconds left of the run as of its last tap.</summary>
    [JsonProperty("m_RemainingTime")]
    public float RemainingTime { get; set; }

    /// <summary>In unix seconds.</summary>
    [JsonProperty("m_LastClickDate")]
    public long LastClickDate { get; set; }

    public void WhenCreateNewData() => ResetData();

    public void BeforeSerialize() { }

    public void ResetData() => (EndDate, RemainingTime, LastClickDate) = (0, 0, 0);
}
