using Brightmill.Game.Economy.Portfolio.Boosts;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>The saved form of one business. Each kind derives its own record and gives it a <see cref="StoredTypeAttribute"/>.</summary>
[JsonObject(MemberSerialization.Fields)]
public class BusinessData
{
    public string Name { get; init; } = "";
    public string DisplayName { get; set; } = "";
    public string Icon { get; init; } = "";
    public int Level { get; set; } = 1;

    /// <summary>In cents.</summary>
    public ulong Price { get; init; }
    public string Category { get; init; } = "";
    public string Size { get; init; } = "";
    public long AddProfitDate { get; init; }
    public IncomeBoostData IncomeBoostData { get; } = new();

    public void UpdateDisplayName(string name)
    {
        if (name.Length > 0)
            DisplayName = name;
    }
}
