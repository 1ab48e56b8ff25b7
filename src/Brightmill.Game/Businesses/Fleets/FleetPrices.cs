namespace Brightmill.Game.Businesses.Fleets;

/// <summary>
/// Turns the tables' single-precision dollars into cents. A purchase charges the truncated amount while the
/// windows show the rounded one, so the two can differ by a cent.
/// </summary>
public static class FleetPrices
{
    /// <summary>The most that the windows can show, in dollars.</summary>
    public const float MaxPrice = 21_474_836.47f;

    /// <summary>At least a cent, since counts are found by dividing by it.</summary>
    public static bool IsPrice(float dollars) => Cents(dollars) >= 1 && dollars < MaxPrice;

    public static BigInteger Truncated(float dollars) => new(Cents(dollars));

    public static int Rounded(float dollars) =>
        unchecked((int)Math.Round((double)Cents(dollars), MidpointRounding.ToEven));

    // Kept in single precision, as the tables are.
    private static float Cents(float dollars)
    {
        float cents = dollars * 100f;
        return cents;
    }
}
