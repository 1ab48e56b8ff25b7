using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Names;

/// <summary>Outlasts a progress reset, so that a new game meets new names.</summary>
[Controller]
public sealed class RenameBusinessData : SaveNode
{
    public Dictionary<string, List<string>> UsedBusinessNames { get; } = [];
}

public sealed record RenameBusinessDto([JsonProperty("business_names")] string[] BusinessNames)
    : IBusinessTable
{
    public bool IsValid => BusinessNames?.Any(string.IsNullOrEmpty) == false;
}
