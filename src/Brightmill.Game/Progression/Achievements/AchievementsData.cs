using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Brightmill.Game.Progression.Achievements;

/// <summary>Grades, what the player has seen of them, and the values that achievements keep.</summary>
[Controller]
public sealed class AchievementsData : SaveNode, IResettableData, IMendable
{
    /// <summary>The achievements' ids run from 0 to one below this; each has its handler.</summary>
    public const int AchievementCount = 21;

    private byte[]? m_HighestBankIncome;
    private byte[]? m_CryptoSellAmount;
    private byte[]? m_StockAmount;

    public int CreatedBusinesses { get; set; }

    /// <summary>The grade of each id; absent means 0.</summary>
    public Dictionary<int, int> Grades { get; private set; } = [];

    /// <summary>The grade last announced by a banner.</summary>
    public Dictionary<int, int> PushedGrades { get; private set; } = [];

    /// <summary>The grade last acknowledged by closing the window.</summary>
    public Dictionary<int, int> AlertedGrades { get; private set; } = [];

    /// <summary>Highest levels and counts, under each achievement's name key.</summary>
    public Dictionary<string, int> BusinessesGrades { get; set; } = [];

    /// <summary>Whole dollars an hour.</summary>
    [JsonIgnore]
    public BigInteger HighestBankIncome { get; set; }

    /// <summary>Whole dollars.</summary>
    [JsonIgnore]
    public BigInteger CryptoSellAmount { get; set; }

    /// <summary>Used by no achievement; kept as it was read.</summary>
    [JsonIgnore]
    public BigInteger StockAmount { get; set; }

    public override void WhenCreateNewData() => ResetData();

    public override void BeforeSerialize() =>
        (m_HighestBankIncome, m_CryptoSellAmount, m_StockAmount) = (
            HighestBankIncome.ToByteArray(),
            CryptoSellAmount.ToByteArray(),
            StockAmount.ToByteArray()
        );

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        MendGrades(mending, "grades", Grades);
        MendGrades(mending, "announced grades", PushedGrades);
        MendGrades(mending, "acknowledged grades", AlertedGrades);
        mending.Map("kept values", BusinessesGrades, _ => true, 0, int.MaxValue);
        CreatedBusinesses = mending.Clamp("businesses founded", CreatedBusinesses, 0, int.MaxValue);
        HighestBankIncome = mending.Amount("highest bank income", HighestBankIncome);
        CryptoSellAmount = mending.Amount("coins sold", CryptoSellAmount);
        return mending.Changes;
    }

    public void ResetData()
    {
        CreatedBusinesses = 0;
        (Grades, PushedGrades, AlertedGrades, BusinessesGrades) = ([], [], [], []);
        (m_HighestBankIncome, m_CryptoSellAmount, m_StockAmount) = (null, null, null);
        OnDeserialized(default);
    }

    private static void MendGrades(Mending mending, string what, Dictionary<int, int> grades) =>
        mending.Map(what, grades, id => id is >= 0 and < AchievementCount, 0, AchievementDto.StepCount);

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        HighestBankIncome = new BigInteger(m_HighestBankIncome ??= [0]);
        CryptoSellAmount = new BigInteger(m_CryptoSellAmount ??= [0]);
        StockAmount = new BigInteger(m_StockAmount ??= [0]);
        // A save whose maps were written as null.
        (Grades, PushedGrades, AlertedGrades, BusinessesGrades) = (
            Grades ?? [],
            PushedGrades ?? [],
            AlertedGrades ?? [],
            BusinessesGrades ?? []
        );
    }
}
