using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Economy.Portfolio.Boosts;

/// <summary>
/// Pays one rate over a span in which boosts end, at a cost that does not depend on its length. All segments
/// start together: the plain one is the span itself, and each other says how long a boost lasted.
/// </summary>
public sealed class OfflineIncomeController(
    string businessType,
    IncomeBoostController boosts,
    BigInteger profitPerHour
)
{
    public const string Plain = "";

    private readonly List<OfflineIncomeInfo> m_OfflineIncomeInfos = [];

    /// <param name="profitType">A boost's name, or <see cref="Plain"/>.</param>
    public OfflineIncomeController AddOfflineIncome(
        string profitType,
        long lastGetProfitTime,
        long endProfitTime,
        long now
    )
    {
        if (endProfitTime >= lastGetProfitTime)
            m_OfflineIncomeInfos.Add(new(profitType, lastGetProfitTime, Math.Min(endProfitTime, now)));
        return this;
    }

    public BigInteger GetOfflineBusinessIncome()
    {
        OfflineIncomeInfo[] segments =
        [
            .. m_OfflineIncomeInfos.OrderByDescending(info => info.EndProfitTime),
        ];
        m_OfflineIncomeInfos.Clear();
        if (segments.Length == 0)
            return 0;

        // Going back in time, each boost joins at its end and applies to everything before.
        var applied = new List<string>();
        BigInteger income = 0;
        foreach ((int i, OfflineIncomeInfo segment) in segments.Index())
        {
            long start = i + 1 < segments.Length ? segments[i + 1].EndProfitTime : segment.LastGetProfitTime;
            if (segment.ProfitType != Plain)
                applied.Add(segment.ProfitType);
            boosts.SetIncome(profitPerHour * (segment.EndProfitTime - start) / TimeSpan.SecondsPerHour);
            foreach (string boost in applied)
                boosts.ApplyIncomeBoostForAds(boost, isOfflineIncome: true);
            income += boosts.CalculateIncome();
        }
        Report(segments[0], applied, income);
        return income;
    }

    private void Report(OfflineIncomeInfo span, List<string> applied, BigInteger income) =>
        Log.Info(
            $"Business Type: {businessType}\n"
                + $"Applied boosts: {(applied.Count > 0 ? string.Join(' ', applied) : "no boosts applied")}\n"
                + $"Start Date: {UnixTime.ToUtc(span.LastGetProfitTime):u}\n"
                + $"End Date: {UnixTime.ToUtc(span.EndProfitTime):u}\n"
                + $"Offline Income: {DollarStringFormatter.Format(income)}\n"
        );

    private sealed record OfflineIncomeInfo(string ProfitType, long LastGetProfitTime, long EndProfitTime);
}
