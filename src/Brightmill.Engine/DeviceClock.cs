namespace Brightmill.Engine;

/// <summary>
/// The device's wall clock and time zone, as the host gives them. Local times are of unspecified kind, so
/// that nothing converts them by the zone of the machine behind the host's back.
/// </summary>
public static class DeviceClock
{
    public static DateTime UtcNow => Application.Current.Time.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    private static TimeZoneInfo Zone => Application.Current.Host.Clock.Zone;

    public static DateTime ToLocal(DateTime utc) =>
        Shift(utc, Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>Also takes a time that a change to summer time skipped. A UTC time comes back as it is.</summary>
    public static DateTime ToUtc(DateTime local) =>
        local.Kind == DateTimeKind.Utc
            ? local
            : Shift(
                local,
                -Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)),
                DateTimeKind.Utc
            );

    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
