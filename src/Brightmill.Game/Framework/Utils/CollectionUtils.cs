namespace Brightmill.Game.Framework.Utils;

public static class CollectionUtils
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int count = list.Count; count > 1; count--)
        {
            int drawn = Rng.Range(0, count);
            (list[drawn], list[count - 1]) = (list[count - 1], list[drawn]);
        }
    }
}

public static class EnumerableExtensions
{
    public static void Dispose(this IEnumerable<IDisposable> sequence)
    {
        foreach (IDisposable item in sequence)
            item.Dispose();
    }
}
