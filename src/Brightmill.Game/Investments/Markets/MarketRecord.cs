using Newtonsoft.Json;

namespace Brightmill.Game.Investments.Markets;

/// <summary>The saved state of one company or coin. Prices are cents, times seconds of the walk.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class MarketRecord : IMendable
{
    protected MarketRecord() { }

    protected MarketRecord(ListingDto listing, long offered)
    {
        (Name, Offered, Icon) = (listing.Name, offered, listing.Icon);
        (MinPrice, MaxPrice) = (listing.MinPrice, listing.MaxPrice);
        CurrentPrice = ForBonusPrice = listing.StartPrice;
    }

    public string Name { get; protected set; } = "";

    /// <summary>The units that can still be bought.</summary>
    public long Offered { get; set; }

    [JsonProperty("m_CurrentPrice", Order = 2)]
    public int CurrentPrice { get; set; }

    /// <summary>Set, the price follows a line above it and jumps away from one below; clear, the reverse.</summary>
    [JsonProperty("m_Tendency", Order = 4)]
    public bool Tendency { get; set; }

    /// <summary>0 until the first target is drawn.</summary>
    [JsonProperty("m_TargetPrice", Order = 4)]
    public int TargetPrice { get; set; }

    [JsonProperty("m_LerpFromPrice", Order = 4)]
    public int LerpFromPrice { get; set; }

    [JsonProperty("m_TimeToReachTarget", Order = 4)]
    public int TimeToReachTarget { get; set; }

    [JsonProperty("m_CurrentTime", Order = 4)]
    public int CurrentTime { get; set; }

    [JsonProperty("m_Icon", Order = 4)]
    public string Icon { get; set; } = "";

    /// <summary>The price at which it was listed.</summary>
    [JsonProperty("m_ForBonusPrice", Order = 6)]
    public int ForBonusPrice { get; set; }

    /// <summary>The price before each of the latest steps, oldest first.</summary>
    [JsonProperty("m_LastPrices", Order = 6)]
    public List<int> LastPrices { get; set; } = [];

    [JsonProperty("m_MinPrice", Order = 6)]
    public int MinPrice { get; set; }

    [JsonProperty("m_MaxPrice", Order = 6)]
    public int MaxPrice { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>The value of the units on offer.</summary>
    public BigInteger Capitalization => CostOf(Offered);

    public BigInteger CostOf(long count) => new BigInteger(count) * CurrentPrice;

    /// <summary>The band is the table's, taken over at start; no price or time of the walk lies below nothing, nor the price below the lowest.</summary>
    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Offered = mending.Clamp("units offered", Offered, 0, long.MaxValue);
        CurrentPrice = mending.Clamp("price", CurrentPrice, PriceWalk.LowestPrice, int.MaxValue);
        TargetPrice = mending.Clamp("price aimed at", TargetPrice, 0, int.MaxValue);
        LerpFromPrice = mending.Clamp("price walked from", LerpFromPrice, 0, int.MaxValue);
        ForBonusPrice = mending.Clamp("bonus price", ForBonusPrice, 0, int.MaxValue);
        TimeToReachTarget = mending.Clamp("seconds of the walk", TimeToReachTarget, 0, int.MaxValue);
        CurrentTime = mending.Clamp("seconds walked", CurrentTime, 0, int.MaxValue);
        for (int i = 0; i < LastPrices.Count; i++)
            LastPrices[i] = mending.Clamp("a past price", LastPrices[i], 0, int.MaxValue);
        return mending.Changes;
    }

    /// <summary>Takes over what a designer may have changed since the save; the price and its walk stay.</summary>
    public virtual void UpdateFrom(ListingDto listing) =>
        (Icon, MinPrice, MaxPrice) = (listing.Icon, listing.MinPrice, listing.MaxPrice);
}
