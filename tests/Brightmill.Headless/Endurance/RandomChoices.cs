/*
 * Draws items at random, evenly or in proportion to a weight.
 */
namespace Brightmill.Headless.Endurance;

internal static class RandomChoices
{
    public static T Pick<T>(this Random random, params ReadOnlySpan<T> items) =>
        items[random.Next(items.Length)];

    public static T Weighted<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weightOf)
    {
        double left = random.NextDouble() * items.Sum(weightOf);
        // Weights 1 and 3 with 2.5 drawn leave 1.5, then -1.5: the second wins. Rounding falls to
        // the last.
        return items.FirstOrDefault(item => (left -= weightOf(item)) < 0, items[^1]);
    }
}
