namespace Brightmill.Game.Economy.Formats;

public static class BigIntegerNormalizedDivider
{
    /// <summary>The unclamped ratio of two non-negative numbers, even of ones too large for a double.</summary>
    public static float GetNormalizedValue(BigInteger dividend, BigInteger divisor) =>
        dividend.IsZero ? 0 : (float)Math.Exp(BigInteger.Log(dividend) - BigInteger.Log(divisor));
}
