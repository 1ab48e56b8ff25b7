namespace Brightmill.Headless.Pace;

/// <summary>Something on offer, in cents, and the income it adds in cents an hour.</summary>
/// <param name="Buy">Buys it through the screens, spending at most the money it is given.</param>
/// <param name="DelayHours">How long it takes before it pays, such as an upgrade's own time.</param>
/// <param name="Least">For something of which any part can be bought, so that it never needs saving for: the price of
/// the smallest part.</param>
/// <param name="ReadyInHours">How long until it can be bought at all, such as after the upgrade that runs.</param>
public sealed record Purchase(
    string What,
    BigInteger Price,
    BigInteger Gain,
    Action<BigInteger> Buy,
    double DelayHours = 0,
    BigInteger? Least = null,
    double ReadyInHours = 0
)
{
    public bool IsDivisible => Least is not null;

    public bool CanBuy(BigInteger balance) => ReadyInHours <= 0 && balance >= (Least ?? Price);

    public double PaybackHours => (double)Price / (double)Gain + DelayHours;

    /// <summary>The hours until it has paid for itself, counting the saving up at that income.</summary>
    public double HoursToPayBack(BigInteger balance, BigInteger incomePerHour)
    {
        BigInteger missing = IsDivisible ? 0 : Price - balance;
        double saving = missing.Sign <= 0 ? 0 : (double)missing / Math.Max(1, (double)incomePerHour);
        return Math.Max(saving, ReadyInHours) + PaybackHours;
    }
}
