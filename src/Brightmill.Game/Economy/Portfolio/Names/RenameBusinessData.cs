using Brightmill.Game.Economy.Portfolio.Catalogue;
using Newtonsoft.Json;

namespace Brightmill.Game.Economy.Portfolio.Names;

/// <summary>Outlasts a progress reset, so that a new game meets new names.</summary>
[Controller]
public sealed class RenameBusinessData : SaveNode, IMendable
{
    public Dictionary<string, List<string>> UsedBusinessNames { get; } = [];

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        foreach (List<string> names in UsedBusinessNames.Values)
        {
            for (int i = 0; i < names.Count; i++)
                names[i] = mending.Cut("a used business name", names[i], BusinessData.MaxNameLength);
        }
        return mending.Changes;
    }
}

/// <param name="BusinessNames">The names in English, and in any language that the other list lacks.</param>
/// <param name="ByLanguage">The names in other languages, by the language's name.</param>
[BusinessTable]
public sealed record RenameBusinessDto(
    [JsonProperty("business_names")] string[] BusinessNames,
    [JsonProperty("business_names_by_language")] Dictionary<string, string[]>? ByLanguage = null
) : IBusinessTable
{
    public bool IsValid =>
        BusinessNames?.Any(string.IsNullOrEmpty) == false
        && ByLanguage?.Values.Any(names => names?.Any(string.IsNullOrEmpty) != false) != true;

    public string[] NamesIn(SystemLanguageId language) =>
        ByLanguage?.GetValueOrDefault(language.ToString()) ?? BusinessNames;
}
