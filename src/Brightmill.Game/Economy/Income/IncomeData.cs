using Brightmill.Game.Network.Clock;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Income;

[Controller]
[JsonObject(MemberSerialization.OptIn)]
public sealed class IncomeData : IData, IResettableData
{
    public string Name => "IncomeData";

    /// <summary>When this progress began, in unix seconds. The sources keep their own last-paid times.</summary>
    [JsonProperty("m_LastGetIncome")]
    public long LastGetIncome { get; private set; }

    public void WhenCreateNewData() => ResetData();

    public void BeforeSerialize() { }

    public void ResetData() => LastGetIncome = ServerTimeController.Now.ToUnixSeconds();
}
