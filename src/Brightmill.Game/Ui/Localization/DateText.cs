using System.Globalization;

namespace Brightmill.Game.Ui.Localization;

/// <summary>
/// Every date the player reads, in the chosen language's own form, whose pattern the texts give. The process runs
/// with invariant globalization, whose short date a Russian player reads as a foreign one and an English one cannot
/// tell apart from its day and month swapped.
/// </summary>
public static class DateText
{
    /// <summary>"4 Jan 2027", "04.01.2027".</summary>
    public static string Format(DateTime date) => Apply(date, "date/pattern");

    /// <summary>The date and the time of day, "4 Jan 2027, 09:05".</summary>
    public static string FormatWithTime(DateTime date) => Apply(date, "date/pattern_with_time");

    // Month names, where a pattern has them, are the invariant culture's, which are the English ones.
    private static string Apply(DateTime date, string patternKey) =>
        date.ToString(LocalizeStub.Localize(patternKey), CultureInfo.InvariantCulture);
}
