using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Economy.Portfolio;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Constructions;

/// <summary>Resource name to the count held.</summary>
public sealed class ResourcesDictionary : Dictionary<string, long>;

[StoredType("Businesses.Construction.ConstructionBusinessData")]
public sealed class ConstructionBusinessData : BusinessData, ITotalProfitData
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
public sealed class ProjectInfo
{
    [JsonIgnore]
    private Sprite? m_IconSprite;

    public string Name { get; init; } = "";
    public long StartDate { get; init; }
    public long EndDate { get; set; }

    /// <summary>Dollars, paid on collection.</summary>
    public float Price { get; init; }
    public string Icon { get; init; } = "";
    public bool WasAccelerated { get; set; }

    public Sprite? IconSprite => m_IconSprite ??= ConstructionProjectConfig.LoadIcon(Icon);

    public bool IsComplete(long now) => now >= EndDate;
}
