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
    private static readonly Dictionary<string, Type> s_GameKinds = MarkedTypes
        .In(typeof(BusinessCreator).Assembly, typeof(BusinessKindAttribute))
        .Where(type => type.IsSubclassOf(typeof(BaseBusiness)))
        .ToDictionary(CategoryOf);

    private static Dictionary<string, Type> Kinds => Application.Current.State<KindTable>();

    /// <summary>For a kind outside the game's assembly; those inside are found by their attribute.</summary>
    public static void AddKind<TKind>()
        where TKind : BaseBusiness => Kinds.Add(CategoryOf(typeof(TKind)), typeof(TKind));

    /// <summary>Null when no kind serves the category.</summary>
    public static BaseBusiness? Create(BusinessIdentity identity) =>
        Kinds.TryGetValue(identity.Category.Name, out Type? kind)
            ? (BaseBusiness?)Activator.CreateInstance(kind, identity)
            : null;

    private static string CategoryOf(Type kind) => kind.GetCustomAttribute<BusinessKindAttribute>()!.Category;

    private sealed class KindTable() : Dictionary<string, Type>(s_GameKinds);
}
