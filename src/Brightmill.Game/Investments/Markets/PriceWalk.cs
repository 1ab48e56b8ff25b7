namespace Brightmill.Game.Investments.Markets;

/// <summary>Moves a price in a saw-tooth along the straight line to its target.</summary>
public static class PriceWalk
{
    public const int HistoryLength = 50;

    /// <summary>In cents. At zero a sale would bring nothing and a purchase would be free.</summary>
    public const int LowestPrice = 1;

    /// <summary>Returns whether the target is reached, so that the next one is due.</summary>
    public static bool Step(MarketRecord record, int seconds)
    {
        record.CurrentTime += seconds;
        AddOldPrice(record);

        bool hasArrived = record.CurrentTime >= record.TimeToReachTarget;
        float ratio = hasArrived ? 1 : Math.Max(0, (float)record.CurrentTime / record.TimeToReachTarget);
        int line = (int)((record.TargetPrice - record.LerpFromPrice) * ratio + record.LerpFromPrice);
        long price = hasArrived ? line : FollowOrJump(record, line);
        record.CurrentPrice = (int)InBand(record, price);
        return hasArrived;
    }

    /// <summary>The price brought into the record's band, as every step leaves it.</summary>
    public static long InBand(MarketRecord record, long price) =>
        Math.Clamp(price, Lowest(record), Highest(record));

    // A counter-move must not leave the band, or the next draw would face an empty range.
    private static bool HasBand(MarketRecord record) =>
        record.MaxPrice >= Math.Max(record.MinPrice, LowestPrice);

    private static int Lowest(MarketRecord record) =>
        HasBand(record) ? Math.Max(record.MinPrice, LowestPrice) : LowestPrice;

    private static int Highest(MarketRecord record) => HasBand(record) ? record.MaxPrice : int.MaxValue;

    public static void AddOldPrice(MarketRecord record)
    {
        record.LastPrices.Add(record.CurrentPrice);
        record.LastPrices.RemoveRange(0, Math.Max(0, record.LastPrices.Count - HistoryLength));
    }

    /// <summary>A price that has jumped out of its band heads for the nearer bound at least.</summary>
    public static void DrawTarget(MarketRecord record, bool isUp, int minMinutes, int maxMinutes)
    {
        int price = record.CurrentPrice;
        record.TargetPrice = isUp
            ? Rng.Range(Math.Min(price, record.MaxPrice), record.MaxPrice)
            : Rng.Range(record.MinPrice, price);
        record.TimeToReachTarget = Rng.Range(minMinutes * 60, maxMinutes * 60);
        (record.CurrentTime, record.LerpFromPrice) = (0, price);
    }

    private static long FollowOrJump(MarketRecord record, int line)
    {
        int price = record.CurrentPrice;
        if (line == price)
            return price;

        if (record.Tendency == line > price)
        {
            record.Tendency ^= Rng.Range(0, 3) == 0;
            return line;
        }

        record.Tendency = !record.Tendency;
        int gap = Math.Abs(price - line);
        return price + (long)Math.Sign(price - line) * Rng.Range(gap / 2, gap);
    }
}
