namespace Brightmill.Game.Persistence.Csv;

/// <summary>Which data rows a reading drops.</summary>
/// <param name="BreackFactor">The table ends once this many rows have been dropped.</param>
/// <param name="SkipCheck">True drops the row.</param>
/// <param name="AllowInsertRanges">Whether the header row of a wanted region is stored too.</param>
public readonly record struct SkipInfo(
    int BreackFactor,
    Predicate<string?[]> SkipCheck,
    bool AllowInsertRanges
)
{
    private const int Unlimited = int.MaxValue;

    public static bool SimpleCheck(string?[] row) => string.IsNullOrEmpty(row[0]);

    public static SkipInfo DontSkip() => new(Unlimited, _ => false, true);

    public static SkipInfo NoEmpty(int breackFactor = Unlimited) => new(breackFactor, SimpleCheck, true);

    public static SkipInfo NoRegions(int breackFactor = Unlimited) => new(breackFactor, _ => false, false);

    public static SkipInfo NoRegionsOrEmpty(int breackFactor = Unlimited) =>
        new(breackFactor, SimpleCheck, false);

    public static SkipInfo Custom(Predicate<string?[]> skipCheck, bool allowRegions) =>
        new(Unlimited, skipCheck, allowRegions);
}
