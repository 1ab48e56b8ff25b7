using System.Globalization;

namespace Brightmill.Game.Ui.Localization;

/// <summary>
/// Every date the player reads, in the chosen language's own form from the texts. The process runs with invariant
/// globalization, whose short date a Russian player reads as a foreign one and an English one cannot tell apart
/// from its day and month swapped.
/// </summary>
public static class DateText
{
    /// <summary>"4 Jan 2027", "04.01.2027".</summary>
    public static string Format(DateTime date) =>
        LocalizeStub.Localize(
            "date/format",
            date.Day,
            date.Month,
            date.Year,
            LocalizeStub.Localize($"date/month_{date.Month}")
        );

    /// <summary>The date and the time of day, "4 Jan 2027, 09:05".</summary>
    public static string FormatWithTime(DateTime date) =>
        LocalizeStub.Localize(
            "date/with_time",
            Format(date),
            date.ToString("HH:mm", CultureInfo.InvariantCulture)
        );
}
