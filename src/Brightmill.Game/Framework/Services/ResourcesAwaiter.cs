/*
 * Holds resources by name and reports whether their IsLoaded flags, set from outside, are all
 * true.
 */
namespace Brightmill.Game.Framework.Services;

public sealed class AwaitResource(string name)
{
    public string Name { get; } = name;
    public bool IsLoaded { get; set; }
}

/// <summary>Tells whether every one of some named resources is ready.</summary>
public sealed class ResourcesAwaiter(params IEnumerable<AwaitResource> resources)
{
    /// <summary>
    /// Two resources with the same name make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<string, AwaitResource> m_Resources = resources.ToDictionary(resource =>
        resource.Name
    );

    /// <summary>
    /// With no resources this is true at once.
    /// </summary>
    public bool IsResourcesLoaded() => m_Resources.Values.All(resource => resource.IsLoaded);
}
