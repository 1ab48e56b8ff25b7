using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Constructions;

/// <summary>Resource name to the count held.</summary>
public sealed class ResourcesDictionary : Dictionary<string, long>;

[StoredType("Businesses.Construction.ConstructionBusinessData")]
public sealed class ConstructionBusinessData : BusinessData, ITotalProfitData, ITimerMendableRecord
{
    private string m_TotalProfit = "0";
    private string m_Capitalization = "0";

    public ResourcesDictionary Resources { get; set; } = NewResources();
    public List<ProjectInfo> Projects { get; set; } = [];
    public int CompletedProjects { get; set; }

    public BigInteger TotalProfit
    {
        get => Parse(m_TotalProfit);
        set => m_TotalProfit = value.ToString();
    }

    public BigInteger Capitalization
    {
        get => Parse(m_Capitalization);
        set => m_Capitalization = value.ToString();
    }

    /// <summary>Resources and counts never lie below nothing; a project's price is a finite sum.</summary>
    protected override void MendValues(Mending mending)
    {
        mending.Map("building resources", Resources, _ => true, 0L, long.MaxValue);
        CompletedProjects = mending.Clamp("buildings completed", CompletedProjects, 0, int.MaxValue);
        TotalProfit = mending.Total("building total profit", TotalProfit);
        Capitalization = mending.Amount("building capitalization", Capitalization);
        foreach (ProjectInfo project in Projects)
            project.Mend(mending);
    }

    /// <summary>A project started beyond now, by a clock since put right, starts now and keeps its length.</summary>
    public void MendTimers(long now, long lastPayment, List<string> changes)
    {
        foreach (ProjectInfo project in Projects)
            TimerLimit.StartAtMost(project, now, $"the building project {project.Name}'s start", changes);
    }

    public long GetResources(string name) => Resources.GetValueOrDefault(name);

    /// <summary>Negative to consume. A name that the record does not hold is refused.</summary>
    public void AddResources(string name, long amount)
    {
        if (!Resources.TryGetValue(name, out long held))
        {
            Log.Error("Resource " + name + " not found");
            return;
        }
        Resources[name] = held + amount;
    }

    private static ResourcesDictionary NewResources() =>
        new()
        {
            [ConstructionResources.Builder] = 0,
            [ConstructionResources.Metal] = 0,
            [ConstructionResources.Wood] = 0,
            [ConstructionResources.Concrete] = 0,
        };

    private static BigInteger Parse(string? text) =>
        BigInteger.TryParse(text, out BigInteger value) ? value : 0;
}

/// <summary>A project under way or finished, until it is collected.</summary>
[JsonObject(MemberSerialization.Fields)]
public sealed class ProjectInfo : IStartedTimer
{
    [JsonIgnore]
    private Sprite? m_IconSprite;

    public string Name { get; init; } = "";
    public long StartDate { get; set; }
    public long EndDate { get; set; }

    private float m_Price;

    /// <summary>Dollars, paid on collection.</summary>
    public float Price
    {
        get => m_Price;
        init => m_Price = value;
    }
    public string Icon { get; init; } = "";
    public bool WasAccelerated { get; set; }

    public Sprite? IconSprite => m_IconSprite ??= ConstructionProjectConfig.LoadIcon(Icon);

    public bool IsComplete(long now) => now >= EndDate;

    // What a building pays is turned into whole cents, which only a finite price within that range can give.
    internal void Mend(Mending mending) =>
        m_Price = mending.Clamp("building project's price", m_Price, 0, int.MaxValue / 100f, 0);
}
