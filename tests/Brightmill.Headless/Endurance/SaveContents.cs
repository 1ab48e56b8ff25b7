using Brightmill.Game.Persistence.Save;
using Newtonsoft.Json.Linq;

namespace Brightmill.Headless.Endurance;

/// <summary>Every value of a save under its path, so that a difference can be named.</summary>
internal sealed class SaveContents(ObjectRepositoriesContainer save)
{
    private readonly Dictionary<string, string> m_Values = (
        from record in save.ObjectRepositories
        from value in JObject.Parse(record.Text!).Descendants().OfType<JValue>()
        select ($"{record.Key}.{value.Path}", value.ToString(Newtonsoft.Json.Formatting.None))
    ).ToDictionary();

    public IEnumerable<string> ChangesTo(SaveContents other) =>
        from path in m_Values.Keys.Union(other.m_Values.Keys)
        let before = m_Values.GetValueOrDefault(path, "nothing")
        let after = other.m_Values.GetValueOrDefault(path, "nothing")
        where before != after
        select $"{path}: {before} -> {after}";
}
