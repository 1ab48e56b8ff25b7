/*
 * Bundles what the presenter is configured with: required cache, address and body sources, and
 * replaceable defaults for data lifetime, clock and status check. The validators accept exactly
 * one status, given as a number or as text.
 */
using Brightmill.Game.Network.LiveOps.Presenter.Model;
using Brightmill.Game.Network.LiveOps.Requests;

namespace Brightmill.Game.Network.LiveOps.Presenter;

public sealed record LiveOpsSettings(
    ILiveOpsCacheManager CacheManager,
    IUrlBuilder UrlBuilder,
    ILiveOpsRequestObjectFactory LiveOpsRequestObjectFactory
)
{
    /// <summary>
    /// Five minutes unless the initializer sets another period; this record only carries the value.
    /// </summary>
    public TimeSpan DataValidityPeriod { get; init; } = TimeSpan.FromSeconds(300);
    public IDateController DateController { get; init; } = new DefaultDateController();
    public IStatusValidator StatusValidator { get; init; } = new Status200Validator();
}

public interface IDateController
{
    DateTime GetNowTime();
}

public sealed class DefaultDateController : IDateController
{
    // Game time, so that a device clock set back or forward neither keeps old data nor throws fresh data away.
    public DateTime GetNowTime() => TimeMaster.Now;
}

public interface IStatusValidator
{
    bool IsValidStatus(int status);

    bool IsValidStatus(string? status);
}

public abstract class ExactStatusValidator(int valid) : IStatusValidator
{
    public bool IsValidStatus(int status) => status == valid;

    /// <summary>
    /// Compares text without parsing, so for 200 both "0200" and null are refused.
    /// </summary>
    public bool IsValidStatus(string? status) => status == $"{valid}";
}

public sealed class Status200Validator() : ExactStatusValidator(200);

/// <summary>
/// Fits replies that carry status "0", which is what LocalServer sends unless told otherwise; its
/// presenter replies carry "200".
/// </summary>
public sealed class Status0Validator() : ExactStatusValidator(0);
