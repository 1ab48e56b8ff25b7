namespace Brightmill.Engine;

/// <summary>The host's source of randomness, which tests seed.</summary>
public static class Rng
{
    public static Random Source => Application.Current.Host.Random;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>The upper bound is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;
}
