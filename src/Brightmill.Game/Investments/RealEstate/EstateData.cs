/*
 * Keeps the player's property records, alerts, multipliers and total rent in the save. Income
 * itself is left out of the JSON: BeforeSerialize turns it into bytes and AfterDeSerialize turns
 * them back, so the bytes are out of date between saves. Collections missing from a save are
 * created on first use.
 */
using System.Runtime.Serialization;
using Brightmill.Game.Ui.Badges;
using Newtonsoft.Json;

namespace Brightmill.Game.Investments.RealEstate;

[Controller]
public sealed class EstateData : SaveNode, IResettableData
{
    private List<MyEstate>? m_Estates;
    private byte[]? m_IncomeByteArray;
    private AlertData? m_AlertData;
    private EstateIncomeMultipliers? m_IncomeMultipliers;

    /// <summary>Every property ever bought, in order of first purchase.</summary>
    public List<MyEstate> Estates => m_Estates ??= [];

    public IEnumerable<MyEstate> ActiveEstates => Estates.Where(record => !record.IsSoldOut);
    public AlertData AlertData => m_AlertData ??= new();
    public EstateIncomeMultipliers IncomeMultipliers => m_IncomeMultipliers ??= [];

    /// <summary>All the rent ever paid, in cents.</summary>
    [JsonIgnore]
    public BigInteger Income { get; set; }

    /// <summary>
    /// Finds sold properties too, so callers must check IsSoldOut; null means never bought.
    /// </summary>
    public MyEstate? Find(int id) => Estates.Find(record => record.Id == id);

    public override void WhenCreateNewData() => ResetData();

    public override void BeforeSerialize() => m_IncomeByteArray = Income.ToByteArray();

    public void ResetData() =>
        (m_Estates, m_IncomeByteArray, m_AlertData, m_IncomeMultipliers, Income) = ([], null, new(), [], 0);

    /// <summary>
    /// Without saved bytes the empty array gives an income of 0.
    /// </summary>
    [OnDeserialized]
    private void AfterDeSerialize(StreamingContext context) =>
        Income = new BigInteger(m_IncomeByteArray ?? []);
}

/// <summary>A property that is or once was the player's. Its upgrades stay with it through a sale.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class MyEstate
{
    public int Id { get; init; }

    public List<int> UpgradeIds
    {
        // The initializer covers new records, and this covers one whose list was loaded as null.
        get => field ??= [];
        init;
    } = [];

    public bool IsSoldOut { get; set; }

    public bool Has(EstateUpgradeDto upgrade) => UpgradeIds.Contains(upgrade.Id);
}

public sealed class EstateIncomeMultipliers : IncomeMultipliers;
