namespace Brightmill.Game.Economy.Clicker;

public static class TapMultipliers
{
    /// <summary>The tap value times every multiplier, their product being cut to hundredths first.</summary>
    public static BigInteger Apply(IReadOnlyDictionary<string, float> multipliers, BigInteger value)
    {
        if (multipliers.Count == 0)
            return value;
        float product = 1;
        foreach (float multiplier in multipliers.Values)
            product *= multiplier;
        return value * (long)(product * 100f) / 100;
    }
}
