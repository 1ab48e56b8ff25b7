using Brightmill.Game.Economy.Portfolio.Boosts;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>The saved form of one business. Each kind derives its own record and gives it a <see cref="StoredTypeAttribute"/>.</summary>
[JsonObject(MemberSerialization.Fields)]
public class BusinessData : IMendable
{
    /// <summary>The most that a business's name field takes, and so the longest name that a rename gives.</summary>
    public const int MaxNameLength = 24;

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

    /// <summary>The upper bound of the level is the kind's table, which the business applies when it starts.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Level = mending.Clamp($"{GetType().Name} level", Level, 1, int.MaxValue);
        DisplayName = mending.Cut($"{GetType().Name} name", DisplayName, MaxNameLength);
        MendValues(mending);
        return mending.Changes;
    }

    /// <summary>A kind's own values, stated as ranges on <paramref name="mending"/>.</summary>
    protected virtual void MendValues(Mending mending) { }
}
