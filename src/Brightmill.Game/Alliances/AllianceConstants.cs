/*
 * Holds the alliance feature's config keys, picture paths, labels and limits, and picks the
 * pictures that depend on a number. RankIcon reads RankIcons by place and falls back to
 * DefaultPlayerIcon beyond its end, while OfficeOf fills the level into OfficePattern. The
 * creation flow takes the default icon and the member limit of a new alliance from here.
 */
using Brightmill.Game.AllianceWorld;

namespace Brightmill.Game.Alliances;

/// <summary>How a type of admission is labelled.</summary>
public sealed record AllianceTypeInfo(string Text, Color Color);

public static class AllianceConstants
{
    public const string AllianceConfigKey = "Alliance";
    public const string PerksConfigKey = "Alliance Perks";
    public const string NamesConfigKey = "AllianceNames";
    public const string DefaultIcon = "alliance/icons/icon_1";
    public const string IconPattern = "alliance/icons/icon_{0}";
    public const string OfficePattern = "alliance/images/level_{0}";
    public const string ButtonIcon = "alliance/button";
    public const string ButtonLockedIcon = "alliance/button_locked";
    public const string DefaultPlayerIcon = "default_player";
    public const int MaxMembers = 30;

    /// <summary>Where the feature's rewarded ads are shown, for analytics.</summary>
    public const string AdPlace = "alliance";

    /// <summary>
    /// Ordered by place from zero: index 2 gives "third_player", and index 3 is past the end.
    /// </summary>
    public static readonly string[] RankIcons = ["first_player", "second_player", "third_player"];

    public static readonly IReadOnlyDictionary<AllianceType, AllianceTypeInfo> AllianceTypeInfos =
        new Dictionary<AllianceType, AllianceTypeInfo>
        {
            [AllianceType.Open] = new("alliance/open", Color.Parse("#00FF85")),
            [AllianceType.Closed] = new("alliance/closed", Color.Parse("#FF3C56")),
        };

    /// <summary>The rank picture of the member at that place of the list.</summary>
    public static string RankIcon(int index) =>
        index < RankIcons.Length ? RankIcons[index] : DefaultPlayerIcon;

    /// <summary>
    /// The invariant culture keeps the path independent of the device's language: level 3 gives
    /// "alliance/images/level_3".
    /// </summary>
    public static string OfficeOf(int level) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, OfficePattern, level);
}
