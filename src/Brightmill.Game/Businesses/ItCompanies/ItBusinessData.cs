using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.ItCompanies;

[StoredType("Businesses.It.ItBusinessData")]
public sealed class ItBusinessData : BusinessData, ITotalProfitData, IUpgradeData, ITimerMendableRecord
{
    public const int StartCapacity = 5;

    // Two's complement, least significant byte first; empty or missing reads as 0.
    private byte[]? m_TotalProfit;
    private byte[]? m_Capitalization;

    /// <summary>The free employees; those on a project are its members.</summary>
    public List<IEmployee> Employees { get; set; } = [];

    /// <summary>The candidates, who are never paid.</summary>
    public List<IEmployee> HrEmployees { get; set; } = [];
    public List<ItProject> Projects { get; set; } = [];
    public int Capacity { get; set; } = StartCapacity;
    public bool IsUpgradeStarted { get; set; }
    public long UpgradeDate { get; set; }
    public long UpdateHrEmployeesDate { get; set; }

    /// <summary>The places of the last upgrade started, kept after it completes.</summary>
    public int UpgradeEmployeeCount { get; private set; }

    /// <summary>Until the first start has given the company its staff.</summary>
    public bool IsNewData { get; set; } = true;
    public int CompletedProjects { get; set; }

    public BigInteger TotalProfit
    {
        get => Read(m_TotalProfit);
        set => m_TotalProfit = value.ToByteArray();
    }

    public BigInteger Capitalization
    {
        get => Read(m_Capitalization);
        set => m_Capitalization = value.ToByteArray();
    }

    public void StartUpgrade(long endDate, int upgradeCount) =>
        (UpgradeDate, IsUpgradeStarted, UpgradeEmployeeCount) = (endDate, true, upgradeCount);

    public void Upgrade()
    {
        (IsUpgradeStarted, UpgradeDate) = (false, 0);
        Capacity += UpgradeEmployeeCount;
    }

    /// <summary>The free employees, then each project's members in project order.</summary>
    public List<IEmployee> GetAllEmployees() =>
        [.. Employees, .. Projects.SelectMany(project => project.Employees)];

    /// <summary>Counts never lie below nothing; a place or a project is never taken away.</summary>
    protected override void MendValues(Mending mending)
    {
        Capacity = mending.Clamp("IT places", Capacity, 0, int.MaxValue);
        UpgradeEmployeeCount = mending.Clamp("IT places on the way", UpgradeEmployeeCount, 0, int.MaxValue);
        CompletedProjects = mending.Clamp("IT projects completed", CompletedProjects, 0, int.MaxValue);
        TotalProfit = mending.Total("IT total profit", TotalProfit);
        Capitalization = mending.Amount("IT capitalization", Capitalization);
        foreach (ItProject project in Projects)
            project.Payment = mending.Clamp("IT project's payment", project.Payment, 0, long.MaxValue);
    }

    /// <summary>A project started beyond now, by a clock since put right, starts now and keeps its length.</summary>
    public void MendTimers(long now, long lastPayment, List<string> changes)
    {
        foreach (ItProject project in Projects)
            TimerLimit.StartAtMost(project, now, $"the IT project {project.Name}'s start", changes);
    }

    private static BigInteger Read(byte[]? bytes) => bytes is { Length: > 0 } ? new BigInteger(bytes) : 0;
}

/// <summary>A project under way or finished, until it is collected or cancelled.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ItProject : IStartedTimer
{
    [JsonIgnore]
    private Sprite? m_IconSprite;

    public string Name { get; set; } = "";
    public string Icon { get; set; } = "";
    public long StartDate { get; set; }
    public long EndDate { get; set; }

    /// <summary>Whole dollars, paid on collection.</summary>
    public long Payment { get; set; }
    public List<IEmployee> Employees { get; set; } = [];

    public Sprite? IconSprite
    {
        get => m_IconSprite ??= ItIcons.Load(Icon);
        set => m_IconSprite = value;
    }

    public BigInteger PaymentCents => (BigInteger)Payment * 100;

    public bool IsRunning(long now) => now < EndDate;
}
