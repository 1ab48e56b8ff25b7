namespace Brightmill.Tools.Bench;

/// <summary>One row of the benchmark. The floor is the least that the figure could be.</summary>
internal sealed record Figure(string Name, string Measured, string Floor, string Target, bool IsMet)
{
    private const double DefaultRatio = 2;

    /// <summary>A time that must stay under a limit, and within a ratio of its floor. All are milliseconds.</summary>
    public static Figure Timed(
        string name,
        double time,
        double limit,
        string floorName,
        double floor,
        double ratio = DefaultRatio
    ) =>
        new(
            name,
            $"{Format(time)} ({time / floor:0.00}x)",
            $"{Format(floor)} {floorName}",
            $"{ratio}x, {Format(limit)}",
            time < limit && time <= floor * ratio
        );

    /// <summary>A time held only against its floor in the same run, since a busy machine slows both alike.</summary>
    public static Figure Ratio(string name, double time, string floorName, double floor, double ratio) =>
        new(
            name,
            $"{Format(time)} ({time / floor:0.00}x)",
            $"{Format(floor)} {floorName}",
            $"{ratio}x",
            time <= floor * ratio
        );

    public static Figure Timed(string name, double time, double limit) =>
        new(name, Format(time), "", Format(limit), time < limit);

    private static string Format(double milliseconds) =>
        milliseconds < 0.2 ? $"{milliseconds * 1000:0.#} us" : $"{milliseconds:0.##} ms";
}
