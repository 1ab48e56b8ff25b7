/*
 * Compares the text written for fixed numbers of seconds with the exact expected strings. The
 * short form keeps two units, so 3725 loses its 5 s, while the clock string lets hours run past a
 * day: 90007 gives 25:00:07.
 */
namespace Brightmill.Tests.Framework;

public sealed class DurationTextTests
{
    [Fact]
    public void Durations_are_written_with_their_largest_units()
    {
        using var player = new Player();
        (string Expected, string Actual)[] cases =
        [
            ("45 s", 45f.ShortTimeFormat()),
            ("2 min 5 s", 125f.ShortTimeFormat()),
            ("1 h 2 min", 3725f.ShortTimeFormat()),
            ("1 d 1 h", 90000f.ShortTimeFormat()),
            ("1 h 2 min 5 s", 3725f.TimeFormat()),
            ("01:00", 59.5f.ClockTimeFormat()),
            ("01:00:01", 90000f.ClockTimeFormat()),
            ("25:00:07", Seconds.ToClockString(90007)),
            ("1h 2min", Seconds.ToLabeledString(3725, isShort: true, needMinute: true)),
            (" 1h  5s", Seconds.ToNotLocalizeString(3605, isShort: false, needMinute: true)),
            ("1h", Seconds.ToLabeledString(3605, maxEntires: 2)),
            ("1h00min05s", Seconds.ToLabeledStringNorm(3605, entires: 3)),
        ];

        // Assert.All goes through the whole table before failing, so one run reports each wrong
        // case.
        Assert.All(cases, test => Assert.Equal(test.Expected, test.Actual));
    }
}
