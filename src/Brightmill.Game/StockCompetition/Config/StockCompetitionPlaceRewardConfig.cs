namespace Brightmill.Game.StockCompetition.Config;

/// <summary>A tier of places and the event currency that each of them wins.</summary>
/// <param name="maxPlace">The last place; <see cref="int.MaxValue"/> for the open tier.</param>
/// <param name="placeIcon">Null for a plain tier.</param>
/// <param name="placeTextMaterial">The colour of the place number of a top tier; null for a plain one.</param>
public sealed class StockCompetitionPlaceRewardConfig(
    int minPlace,
    int maxPlace,
    int rewardCurrencyAmount,
    Sprite? placeIcon,
    Color? placeTextMaterial
)
{
    public int MinPlace => minPlace;

    public int MaxPlace => maxPlace;

    public bool IsRangeConfig => MinPlace != MaxPlace;

    public int RewardCurrencyAmount => rewardCurrencyAmount;

    public bool IsTopTierPlace => PlaceIcon is not null && PlaceTextMaterial is not null;

    public Sprite? PlaceIcon => placeIcon;

    public Color? PlaceTextMaterial => placeTextMaterial;

    public bool IsPlaceInRange(int place) =>
        IsRangeConfig ? MinPlace <= place && place <= MaxPlace : place == MaxPlace;
}

/// <summary>Builds the tiers from the table, each starting after the entry before it.</summary>
/// <param name="loadIcon">Gives the sprite of an asset key, or null where there is none.</param>
public sealed class StockCompetitionPlaceRewardConfigFactory(
    StockCompetitionDto dto,
    Func<string, Sprite?> loadIcon
)
{
    private readonly List<StockCompetitionPlaceRewardDto> m_Entries = dto.PlaceRewards;

    public StockCompetitionPlaceRewardConfig GetConfig(int index)
    {
        StockCompetitionPlaceRewardDto entry = m_Entries[index];
        (int min, int max) =
            entry.Place != 0
                ? (index == 0 ? entry.Place : m_Entries[index - 1].Place + 1, entry.Place)
                // A lone open tier has no entry before it and takes every place.
                : (m_Entries.Count >= 2 ? m_Entries[^2].Place + 1 : 1, int.MaxValue);

        string? tier = entry.Tier;
        return string.IsNullOrEmpty(tier)
            ? new(min, max, entry.RewardCurrencyAmount, null, null)
            : new(
                min,
                max,
                entry.RewardCurrencyAmount,
                loadIcon(StockCompetitionHelper.GetRewardPlaceIconName(tier)),
                StockCompetitionPlaceLooks.Find(StockCompetitionHelper.GetRewardPlaceTextMaterialName(tier))
            );
    }

    /// <summary>Every tier, by last place; the open tier last.</summary>
    public List<StockCompetitionPlaceRewardConfig> GetAll() =>
        [.. Enumerable.Range(0, m_Entries.Count).Select(GetConfig).OrderBy(tier => tier.MaxPlace)];
}

/// <summary>The place-number looks that a tier's "tier" text can name.</summary>
public static class StockCompetitionPlaceLooks
{
    private static readonly Dictionary<string, Color> s_Looks = new()
    {
        [StockCompetitionHelper.GetRewardPlaceTextMaterialName("1")] = Color.Parse("#FFD25A"),
        [StockCompetitionHelper.GetRewardPlaceTextMaterialName("2")] = Color.Parse("#C9D3DF"),
        [StockCompetitionHelper.GetRewardPlaceTextMaterialName("3")] = Color.Parse("#D9A679"),
    };

    public static IReadOnlyCollection<string> Names => s_Looks.Keys;

    public static Color? Find(string name) => s_Looks.TryGetValue(name, out Color look) ? look : null;
}
