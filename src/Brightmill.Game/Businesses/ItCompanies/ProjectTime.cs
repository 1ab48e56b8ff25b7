namespace Brightmill.Game.Businesses.ItCompanies;

/// <summary>How long a team takes: about the average of its developers' grade times, each counted once.</summary>
public static class ProjectTime
{
    /// <summary>A ticket or an ad takes this share off.</summary>
    public const int AdsBoostPercent = 35;

    /// <param name="developers">The members; all but developers are ignored.</param>
    public static long Calculate(ProjectDto project, IEnumerable<IEmployee> developers)
    {
        (int a, int b, int c) = (0, 0, 0);
        foreach (IEmployee employee in developers)
            switch (employee)
            {
                case JuniorDeveloper:
                    a++;
                    break;
                case MiddleDeveloper:
                    b++;
                    break;
                case SeniorDeveloper:
                    c++;
                    break;
            }
        (long j, long m, long s, int d) = (
            project.JuniorsTime,
            project.MiddlesTime,
            project.SeniorsTime,
            project.Developers
        );
        // Nobody to set the pace: the slowest grade's time.
        if (a + b + c == 0 || d <= 0)
            return j;
        long fastest =
            c >= 1 ? s
            : b >= 1 ? m
            : j;
        long slowest =
            a >= 1 ? j
            : b >= 1 ? m
            : s;
        if (fastest == slowest)
            return fastest;
        double x = (double)(j * 100) / d * a + (double)(m * 100) / d * b + (double)(s * 100) / d * c;
        double r = Math.Round(x, MidpointRounding.ToEven);
        double g = r / (a + b + c) * d / 100;
        return Math.Clamp((long)Math.Truncate(g), fastest, slowest);
    }

    public static long Shorten(long seconds) => seconds - seconds * AdsBoostPercent / 100;

    /// <summary>"3h 5min": the hours are not cut at a day, and seconds are left out.</summary>
    public static string Format(long seconds) =>
        $"{seconds / 3600}{LocalizeStub.Localize("HourShort")} {seconds % 3600 / 60}{LocalizeStub.Localize("MinuteShort")}";
}
