/*
 * Runs the pace simulation for one day into a string and reads the report back as a script would.
 * The last line must match PaceLine and agree with the run's own milestones, and the percentages
 * that Share finds in the day's line must add up to the whole.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brightmill.Headless.Pace;

namespace Brightmill.Tests.Headless;

public sealed partial class PaceTests
{
    [Fact]
    public void A_day_of_play_founds_a_business_in_minutes_and_ends_on_a_line_that_scripts_read()
    {
        var output = new StringWriter();
        var run = new PaceRun(output);
        run.Run(days: 1);

        Assert.Empty(run.Errors);
        Assert.Empty(run.Stuck);
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Match line = PaceLine().Match(lines[^1]);
        Assert.True(line.Success, lines[^1]);
        double business = double.Parse(line.Groups["business"].Value, CultureInfo.InvariantCulture);
        // 5 / 1440 of a day is five minutes, about 0.0035.
        Assert.InRange(business, 0.0001, 5 / 1440.0);
        Assert.Equal("never", line.Groups["quadrillion"].Value);
        Assert.Equal(run.Milestones[0].Days!.Value, business, precision: 3);

        // A day's shares cover all that it earned.
        string day = Assert.Single(lines, text => text.StartsWith("Day 1:", StringComparison.Ordinal));
        double[] shares =
        [
            .. Share()
                .Matches(day)
                .Select(m => double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture)),
        ];
        Assert.Contains("businesses", day);
        // The printed shares are rounded, so their sum may miss 100 by up to 0.2.
        Assert.InRange(shares.Sum(), 99.8, 100.2);
    }

    /// <summary>
    /// Anchored at both ends, so an added or reordered field fails the match. Business has no
    /// "never", since a day must be enough to found one.
    /// </summary>
    [GeneratedRegex(
        @"^pace: business=(?<business>[\d.]+) million=(?<million>[\d.]+|never) billion=([\d.]+|never) trillion=([\d.]+|never) quadrillion=(?<quadrillion>[\d.]+|never)$"
    )]
    private static partial Regex PaceLine();

    [GeneratedRegex(@" ([\d.]+) %")]
    private static partial Regex Share();
}
