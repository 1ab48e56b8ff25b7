using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Constructions;

public static class ConstructionResources
{
    public const string Builder = "builder";
    public const string Metal = "metal";
    public const string Wood = "wood";
    public const string Concrete = "concrete";

    public static readonly string[] All = [Builder, Metal, Wood, Concrete];

    public static string TextKey(string name) => "construction/" + name;

    public static Sprite? LoadIcon(string name) =>
        Application.Current.Assets.Load<Sprite>("Icons/ConstructionResources/" + name);
}

/// <summary>Resource name to its price in dollars.</summary>
public sealed class ResourceConfigDictionary : Dictionary<string, float>;

/// <summary>Resource name to the count that a project consumes.</summary>
public sealed class ResourcesCountDictionary : Dictionary<string, long>;

[BusinessTable]
public sealed class ConstructionResourcesConfig : IBusinessTable
{
    [JsonProperty("resources")]
    public ResourceConfigDictionary Resources { get; init; } = [];

    // Loops over the values: the sequences' methods over them are compiled only by the runtime, at start-up.
    public bool IsValid
    {
        get
        {
            if (Resources.Count == 0)
                return false;
            foreach (float price in Resources.Values)
            {
                if (ConstructionMoney.ToCents(price) <= 0)
                    return false;
            }
            return true;
        }
    }

    /// <summary>The price of one unit in cents; 0 for a resource that the table does not name.</summary>
    public int UnitPrice(string name) =>
        Resources.TryGetValue(name, out float price) ? ConstructionMoney.ToCents(price) : 0;
}

public sealed class ConstructionProjectConfig
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("profit")]
    public float Profit { get; init; }

    [JsonProperty("time")]
    public long Time { get; init; }

    [JsonProperty("resources")]
    public ResourcesCountDictionary Resources { get; init; } = [];

    public Sprite? IconSprite => LoadIcon(Icon);

    public static Sprite? LoadIcon(string icon) =>
        Application.Current.Assets.Load<Sprite>("Icons/Buildings/" + icon);
}

[BusinessTable]
public sealed class ConstructionProjectsConfig : IBusinessTable
{
    [JsonProperty("projects")]
    public ConstructionProjectConfig[] Projects { get; init; } = [];

    // Loops, as the resources' table checks.
    public bool IsValid
    {
        get
        {
            if (Projects.Length == 0)
                return false;
            foreach (ConstructionProjectConfig project in Projects)
            {
                if (project.Time < 0 || ConstructionMoney.ToCents(project.Profit) < 0)
                    return false;
                foreach (long count in project.Resources.Values)
                {
                    if (count < 0)
                        return false;
                }
            }
            return true;
        }
    }
}

public static class ConstructionMoney
{
    /// <summary>
    /// Single-precision dollars as whole cents, rounded half to even. Beyond a 32-bit count, the smallest one, which
    /// the tables' checks refuse.
    /// </summary>
    public static int ToCents(float dollars)
    {
        double cents = Math.Round((double)(dollars * 100f), MidpointRounding.ToEven);
        return cents is >= int.MinValue and <= int.MaxValue ? (int)cents : int.MinValue;
    }
}
