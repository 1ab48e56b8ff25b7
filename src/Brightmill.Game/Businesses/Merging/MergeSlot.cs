using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Merging;

/// <summary>One business that a recipe consumes: how it is picked, what it must meet, and the one picked now.</summary>
public sealed class MergeSlot
{
    private readonly Type m_Kind;
    private readonly string? m_PickedName;
    private readonly Func<BaseBusiness, BigInteger> m_Rank;
    private readonly Func<BaseBusiness, bool> m_Meets;
    private readonly bool m_PrefersQualified;

    /// <param name="kind">The class of the businesses it takes.</param>
    /// <param name="chooseName">The business name that the choose list asks for; null for any.</param>
    /// <param name="pickedName">The business name that the automatic pick asks for; null for any.</param>
    /// <param name="rank">The highest is picked, the earliest on a tie.</param>
    /// <param name="meets">The slot's condition.</param>
    /// <param name="prefersQualified">Whether the first that meets the condition wins over the ranking.</param>
    public MergeSlot(
        Type kind,
        string? chooseName,
        string? pickedName,
        Func<BaseBusiness, BigInteger> rank,
        Func<BaseBusiness, bool> meets,
        bool prefersQualified = false
    )
    {
        (m_Kind, ChooseName, m_PickedName, m_Rank, m_Meets) = (kind, chooseName, pickedName, rank, meets);
        m_PrefersQualified = prefersQualified;
    }

    /// <summary>A business of one name, the highest level picked, that must reach a level.</summary>
    public static MergeSlot ByLevel(Type kind, string name, Func<int> level) =>
        new(kind, name, name, business => business.Level, business => business.Level >= level());

    public string? ChooseName { get; }
    public BaseBusiness? Current { get; set; }

    public bool Takes(BaseBusiness business) => m_Kind.IsInstanceOfType(business);

    public bool Meets(BaseBusiness? business) => business is not null && m_Meets(business);

    public void AutoPick(IEnumerable<BaseBusiness> owned)
    {
        List<BaseBusiness> candidates = [.. owned.Where(IsCandidate)];
        BaseBusiness? picked = m_PrefersQualified ? candidates.Find(Meets) : null;
        if (picked is null)
            foreach (BaseBusiness candidate in candidates)
                if (picked is null || m_Rank(candidate) > m_Rank(picked))
                    picked = candidate;
        Current = picked;
    }

    /// <summary>Those that the player may put in the slot instead, in portfolio order.</summary>
    public List<BaseBusiness> Choices(IEnumerable<BaseBusiness> owned) =>
        [.. owned.Where(business => Takes(business) && IsNamed(business, ChooseName) && Meets(business))];

    private bool IsCandidate(BaseBusiness business) => Takes(business) && IsNamed(business, m_PickedName);

    private static bool IsNamed(BaseBusiness business, string? name) => name is null || business.Name == name;
}
