namespace Brightmill.Game.Framework.Utils;

public static class CollectionUtils
{
    /// <summary>
    /// Where an item of that key goes in a list kept in order of keys: after those with lower keys, or -1 if the
    /// list already has one of that key.
    /// </summary>
    public static int FreePlaceFor<T>(this List<T> list, Func<T, long> keyOf, long key)
    {
        int at = list.FindIndex(item => keyOf(item) >= key);
        if (at < 0)
            return list.Count;
        return keyOf(list[at]) == key ? -1 : at;
    }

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
