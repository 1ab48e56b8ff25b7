using System.Reflection;

namespace Brightmill.Game.Economy.Portfolio;

/// <summary>Makes a class the kind of a category. It needs a constructor that takes a <see cref="BusinessIdentity"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class BusinessKindAttribute(string category) : Attribute
{
    public string Category { get; } = category;

    /// <summary>The place under which the kind's ads are reported.</summary>
    public string? AnalyticsName { get; set; }
}

public static class BusinessCreator
{
    private static readonly Dictionary<string, Type> s_Kinds = typeof(BusinessCreator)
        .Assembly.GetTypes()
        .Where(type =>
            type.IsSubclassOf(typeof(BaseBusiness)) && type.IsDefined(typeof(BusinessKindAttribute))
        )
        .ToDictionary(type => type.GetCustomAttribute<BusinessKindAttribute>()!.Category);

    /// <summary>Null when no kind serves the category.</summary>
    public static BaseBusiness? Create(BusinessIdentity identity) =>
        s_Kinds.TryGetValue(identity.Category.Name, out Type? kind)
            ? (BaseBusiness?)Activator.CreateInstance(kind, identity)
            : null;
}
