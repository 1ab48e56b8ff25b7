/*
 * Turns seconds into countdown texts by splitting them with TimeSpan and joining the pieces. The
 * worded forms go through Part, which puts the localised unit after the number; the clock form
 * needs no units.
 */
using System.Globalization;

namespace Brightmill.Game.Framework.Time;

/// <summary>Countdown texts for a number of seconds.</summary>
public static class TimeExtensions
{
    public const string LocalizationKey = "general";

    /// <summary>The two largest units, such as "1 h 2 min".</summary>
    public static string ShortTimeFormat(this float seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        // The second unit is written even when it is zero: 3600 seconds give 1 hour and 0 minutes.
        return span.Days > 0 ? $"{Part(span.Days, "DayShort")} {Hours(span)}"
            : span.Hours > 0 ? $"{Hours(span)} {Minutes(span)}"
            : span.Minutes > 0 ? $"{Minutes(span)} {Seconds(span)}"
            : Seconds(span);
    }

    /// <summary>A clock face without days. A second is added, so that a countdown never rests on 00:00.</summary>
    public static string ClockTimeFormat(this float seconds)
    {
        // With the added second, 0 reads 00:01 and 59.5 reads 01:00.
        TimeSpan span = TimeSpan.FromSeconds(seconds + 1.0);
        string tail = $"{span.Minutes:D2}:{span.Seconds:D2}";
        return span.Hours == 0 ? tail : $"{span.Hours:D2}:{tail}";
    }

    /// <summary>
    /// The number is not split or rounded, so 90.5 stays 90.5.
    /// </summary>
    public static string SecondsTimeFormat(this float seconds) => Part(seconds, "Second");

    public static string TimeFormat(this float seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        return $"{Hours(span)} {Minutes(span)} {Seconds(span)}";
    }

    private static string Hours(TimeSpan span) => Part(span.Hours, "HourShort");

    private static string Minutes(TimeSpan span) => Part(span.Minutes, "minutes_short");

    private static string Seconds(TimeSpan span) => Part(span.Seconds, "seconds_short");

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign, whatever the player's language.
    /// </summary>
    private static string Part(float number, string unitKey) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{number} {LocalizeStub.LocalizeFast(unitKey, LocalizationKey)}"
        );
}
