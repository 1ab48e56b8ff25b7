using Brightmill.Game.Items;

namespace Brightmill.Game.Offers.Themed;

/// <summary>One thing of a bundle as its popup shows it: a picture, a name and lines of its options.</summary>
public sealed record OfferBundleLine(
    Sprite? Picture,
    ItemRarity Rarity,
    string Name,
    IReadOnlyList<string> Details
)
{
    public const string DecorationTypeKey = "decoration";
    public const string EngineTypeKey = "engine";
    public const string PackageTypeKey = "equipment";

    private const float CardAspect = 1.6f;

    /// <summary>A card skin stands without a rarity's wash.</summary>
    public bool IsCard { get; init; }

    public float Aspect => IsCard ? CardAspect : 1.5f;

    /// <summary>"Label: value", the label muted and the value bold, as the offers write an option.</summary>
    public static string LabelLine(string labelKey, string value) =>
        $"<color=#DEE6ED75>{LocalizeStub.Localize(labelKey)}: <color=#FFFFFFFF><b>{value}</b>";
}
