/*
 * Splits a number of seconds into days, hours, minutes and seconds and writes them as a clock face
 * or as counts with units. The labelled forms all start from Split, which gives four parts in that
 * order. Spaced then shows a fixed window of them, while FromLargest drops the leading zeros so
 * that its callers can take a number of units. Unit names come from the localisation, except in
 * ToNotLocalizeString, which has fixed letters.
 */
namespace Brightmill.Game.Framework.Time;

/// <summary>Lengths of time in seconds, and their compact texts such as "2d 3h".</summary>
public static class Seconds
{
    public const float Minute = 60;
    public const float Hour = 3600;
    public const float Day = 86400;
    public const float Week = 604800;

    /// <summary>
    /// Get(30, 1, 2) is 30 + 60 + 7200 = 7290.
    /// </summary>
    public static float Get(float s, float m = 0, float h = 0, float d = 0) =>
        s + Minute * m + Hour * h + Day * d;

    public static string ToClockString(float seconds)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        // Days are folded into the hours, so 90061 seconds read 25:01:01; without a full hour the
        // hours are left out, and 75 seconds read 01:15.
        int hours = span.Days * 24 + span.Hours;
        return $"{(hours > 0 ? $"{hours}:" : "")}{span.Minutes:00}:{span.Seconds:00}";
    }

    public static string ToLabeledString(float seconds, bool isShort, bool needMinute) =>
        Spaced(Localized(seconds), isShort, needMinute);

    public static string ToNotLocalizeString(float seconds, bool isShort, bool needMinute) =>
        Spaced(Split(seconds, "d", "h", "m", "s"), isShort, needMinute);

    /// <summary>That many units from the largest on, or all of them for 0; units of zero count but are not written.</summary>
    public static string ToLabeledString(float seconds, int maxEntires) =>
        string.Concat(FromLargest(seconds).Take(maxEntires > 0 ? maxEntires : int.MaxValue).Select(Text));

    /// <summary>That many units from the largest on, the later ones with two digits.</summary>
    public static string ToLabeledStringNorm(float seconds, int entires) =>
        string.Concat(
            FromLargest(seconds)
                .Take(entires)
                .Select((part, i) => i == 0 ? Text(part) : $"{part.Count:00}{part.Unit}")
        );

    private static string Spaced(Part[] parts, bool isShort, bool needMinute)
    {
        // The first match wins, so a short text with days shows days and hours whatever needMinute
        // says. A false needMinute cuts the seconds and keeps the minutes. Otherwise a short text
        // with hours shows hours and minutes: 7384 seconds give "2h 3m".
        Range shown =
            isShort && parts[0].Count > 0 ? ..2
            : !needMinute ? ..3
            : isShort && parts[1].Count > 0 ? 1..3
            : ..;
        return string.Join(' ', parts[shown].Select(Text));
    }

    private static string Text(Part part) => part.Count == 0 ? "" : $"{part.Count}{part.Unit}";

    /// <summary>
    /// Less than a second leaves no part at all, and the text made from it is empty.
    /// </summary>
    private static IEnumerable<Part> FromLargest(float seconds) =>
        Localized(seconds).SkipWhile(part => part.Count == 0);

    private static Part[] Localized(float seconds) =>
        Split(
            seconds,
            LocalizeStub.Localize("time/d"),
            LocalizeStub.Localize("time/h"),
            LocalizeStub.Localize("time/m"),
            LocalizeStub.Localize("time/s")
        );

    private static Part[] Split(float seconds, string day, string hour, string minute, string second)
    {
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        return
        [
            new(span.Days, day),
            new(span.Hours, hour),
            new(span.Minutes, minute),
            new(span.Seconds, second),
        ];
    }

    private readonly record struct Part(int Count, string Unit);
}
