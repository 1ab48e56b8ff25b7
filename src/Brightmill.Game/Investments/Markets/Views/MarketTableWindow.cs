namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>An order of the market's list: ascending by <paramref name="Key"/>.</summary>
public sealed record MarketSort<TRecord>(string TitleKey, Func<TRecord, BigInteger> Key);

/// <summary>A market's list, filled with the market's records.</summary>
public interface IMarketListWindow<in TRecord> : IWindowGraphics
{
    void Init(IEnumerable<TRecord> records);
}

/// <summary>Everything a market lists, in the table's order until the player picks another.</summary>
public abstract class MarketTableWindow<TRecord, TRow> : FullWindow, IMarketListWindow<TRecord>
    where TRecord : MarketRecord
    where TRow : MarketRow<TRecord>, new()
{
    private readonly PooledList<TRecord, TRow> m_Rows = new(
        () => new TRow(),
        (row, record) => row.Init(record),
        Space.Small
    );
    private readonly bool m_KeepsSorted;
    private MarketSort<TRecord>? m_CurrentSortMethod;

    /// <param name="keepsSorted">Whether the chosen order is applied again as prices move.</param>
    /// <param name="balance">Shows what the market trades in.</param>
    /// <param name="ownSorts">Offered before those by price and capital.</param>
    protected MarketTableWindow(
        string kindKey,
        bool keepsSorted,
        MarketFeed feed,
        Element balance,
        params MarketSort<TRecord>[] ownSorts
    )
        : base("market/title")
    {
        Subtitle = LocalizeStub.Localize(kindKey);
        m_KeepsSorted = keepsSorted;
        MarketSort<TRecord>[] sorts =
        [
            .. ownSorts,
            new("market/sort/price_down", record => -record.CurrentPrice),
            new("market/sort/price_up", record => record.CurrentPrice),
            new("market/sort/capital_down", record => -record.Capitalization),
            new("market/sort/capital_up", record => record.Capitalization),
        ];
        var chips = new SortChips([.. sorts.Select(sort => sort.TitleKey)]);
        chips.Chips[0].SetIsOnWithoutNotify(false);
        chips.Changed += index =>
        {
            Sort(m_CurrentSortMethod = sorts[index]);
            Scroll.Position = 0;
        };

        AddAction(balance);
        Pinned = chips;
        Body = m_Rows;
        Add(new PriceWatcher(UpdateInterface, feed.Prices));
    }

    /// <summary>In the order shown.</summary>
    public IReadOnlyList<TRecord> Records => m_Rows.Entries;

    public void Init(IEnumerable<TRecord> records) => m_Rows.SetItems(records);

    public void UpdateInterface()
    {
        if (m_KeepsSorted && m_CurrentSortMethod is not null)
            Sort(m_CurrentSortMethod);
        else
            m_Rows.Refresh();
    }

    private void Sort(MarketSort<TRecord> sort) => m_Rows.SetItems(Records.OrderBy(sort.Key));
}
