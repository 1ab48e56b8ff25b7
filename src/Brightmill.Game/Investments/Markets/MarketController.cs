namespace Brightmill.Game.Investments.Markets;

/// <summary>One simulated market: its records, their walk and the player's holdings. It has no timer and no currency of its own.</summary>
/// <param name="configKey">The key of the market's table.</param>
public abstract class MarketController<TRecord, THolding>(string configKey) : StagedController
    where TRecord : MarketRecord
    where THolding : MarketHolding
{
    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    private readonly Dictionary<string, TRecord> m_Info = [];

    // Null while the market is off.
    private MarketDto? m_Table;

    public bool IsInitialize => m_Table is not null;

    /// <summary>The records by name; empty while the market is off.</summary>
    public IReadOnlyDictionary<string, TRecord> Info => m_Info;

    public abstract List<TRecord> Records { get; }

    public abstract HoldingsData<THolding> MyData { get; }

    /// <summary>The holdings that have units and a record, in order of first purchase.</summary>
    /// <remarks>
    /// Loops rather than sequences: the framework's sequences of tuples are compiled at start-up, where these are
    /// compiled ahead with the game.
    /// </remarks>
    public IEnumerable<(THolding Holding, TRecord Record)> Positions => PositionsIn(MyData.Holdings);

    public bool HasPositions
    {
        get
        {
            foreach (THolding holding in MyData.Holdings)
            {
                if (IsHeld(holding))
                    return true;
            }
            return false;
        }
    }

    public BigInteger Sum(Func<THolding, TRecord, BigInteger> term)
    {
        BigInteger sum = BigInteger.Zero;
        foreach ((THolding holding, TRecord record) in Positions)
            sum += term(holding, record);
        return sum;
    }

    public BigInteger GetCurrentValue() => Sum((holding, record) => record.CostOf(holding.Count));

    public BigInteger GetBookValue() =>
        Sum((holding, _) => new BigInteger(holding.Count) * holding.LastPrice);

    private IEnumerable<(THolding Holding, TRecord Record)> PositionsIn(List<THolding> holdings)
    {
        foreach (THolding holding in holdings)
        {
            if (IsHeld(holding))
                yield return (holding, m_Info[holding.Name]);
        }
    }

    private bool IsHeld(THolding holding) => holding.Count > 0 && m_Info.ContainsKey(holding.Name);

    public THolding? FindHolding(string name) => MyData.Holdings.Find(holding => holding.Name == name);

    /// <summary>One step of that many seconds for every price.</summary>
    public void UpdateTendency(int time)
    {
        if (!IsInitialize)
            return;
        foreach (TRecord record in Records)
        {
            if (PriceWalk.Step(record, time))
                RecalculateTargetPrice(record);
        }
    }

    public void RecalculateTargetPrice(TRecord record)
    {
        if (m_Table is null)
            return;
        bool isUp = HeadsUp(
            roomAbove: (float)(record.MaxPrice - record.CurrentPrice) / record.MaxPrice,
            roomBelow: (float)(record.CurrentPrice - record.MinPrice) / record.MinPrice,
            isLucky: Rng.Range(0, 4) < 2
        );
        PriceWalk.DrawTarget(record, isUp, m_Table.MinTimeChangeTendency, m_Table.MaxTimeChangeTendency);
    }

    protected override void OnPreInit() => m_AssetLoader.RequestToLoadAddressableAsset<TextAsset>(configKey);

    /// <summary>The direction of the next trend, from the distances to the bounds as shares of those bounds.</summary>
    protected abstract bool HeadsUp(float roomAbove, float roomBelow, bool isLucky);

    protected abstract TRecord CreateRecord(ListingDto listing);

    protected abstract THolding CreateHolding(TRecord record);

    /// <summary>Brings a saved record in line with the table.</summary>
    protected virtual void Merge(TRecord record, ListingDto listing) => record.UpdateFrom(listing);

    protected TNode? FindNode<TNode>(string errorWhenAbsent)
        where TNode : class, IData
    {
        var node = m_DataManager.GetData(typeof(TNode).Name).Object as TNode;
        if (node is null)
            Log.Error(errorWhenAbsent);
        return node;
    }

    /// <summary>The start-up, once the nodes are there; again after the nodes were made fresh.</summary>
    /// <param name="isLiveFirst">Whether a live-ops table goes before the packaged one.</param>
    protected void Open<TTable>(bool isLiveFirst = false)
        where TTable : MarketDto
    {
        m_Info.Clear();
        m_Table = isLiveFirst
            ? m_ConfigLoader.LoadConfig<TTable>(configKey)
            : m_ConfigLoader.LoadLocalConfig<TTable>(configKey).Object;
        if (m_Table is null)
        {
            Log.Error("investment balance not read");
            return;
        }

        MergeTable(m_Table);
        foreach (TRecord record in Records)
        {
            record.Sprite = m_AssetLoader.LoadSync<Sprite>(record.Icon).Object;
            if (record.TargetPrice == 0)
                RecalculateTargetPrice(record);
        }
        OnOpened(m_Table.Listings.Count);
    }

    /// <param name="listed">The companies or coins of the table.</param>
    protected virtual void OnOpened(int listed) { }

    protected THolding BookPurchase(TRecord record, long count)
    {
        if (FindHolding(record.Name) is not { } holding)
            MyData.Holdings.Add(holding = CreateHolding(record));
        holding.Add(count, record.CurrentPrice);
        return holding;
    }

    // The band is the table's, known only now; a price outside it would trade at that price until the first step.
    private void HoldInBand(TRecord record)
    {
        int price = (int)PriceWalk.InBand(record, record.CurrentPrice);
        if (price == record.CurrentPrice)
            return;
        Log.Warning(
            $"[{GetType().Name}] {record.Name}'s price {record.CurrentPrice} is outside the table's band, now {price}"
        );
        record.CurrentPrice = price;
    }

    // Only a damaged save holds more than there are: it would pay dividends on units that were never sold.
    private void HoldAtMostIssued(ListingDto listing)
    {
        if (FindHolding(listing.Name) is not { } holding || holding.Count <= listing.Issued)
            return;
        Log.Warning(
            $"[{GetType().Name}] {MyData.GetType().Name} mended: {holding.Count} units of {listing.Name} held, more than the {listing.Issued} there are, now {listing.Issued}"
        );
        holding.Count = listing.Issued;
    }

    // A record that the table no longer lists stays, so that its holders keep what they paid for.
    private void MergeTable(MarketDto table)
    {
        foreach (TRecord record in Records)
        {
            if (!m_Info.TryAdd(record.Name, record))
                Log.Error($"save data corrupted. I found double key: {record.Name}");
        }

        foreach (ListingDto listing in table.Listings)
        {
            HoldAtMostIssued(listing);
            if (m_Info.TryGetValue(listing.Name, out TRecord? saved))
            {
                Merge(saved, listing);
                HoldInBand(saved);
            }
            else
                Records.Add(m_Info[listing.Name] = CreateRecord(listing));
        }
    }
}
