using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>A window about one company or coin, with a table of figures that follow its price.</summary>
public abstract class RecordWindow<TRecord> : Sheet
    where TRecord : MarketRecord
{
    private readonly List<(Label Value, Func<TRecord, string> Text)> m_Figures = [];

    protected RecordWindow(MarketFeed feed)
    {
        Feed = feed;
        Watcher = Add(new PriceWatcher(UpdateInterface, feed.Prices));
    }

    protected MarketFeed Feed { get; }

    protected PriceWatcher Watcher { get; }
    protected TRecord? Record { get; private set; }

    protected KeyValueTable Table { get; } = new();

    public void UpdateInterface()
    {
        if (Record is null)
            return;
        foreach ((Label value, Func<TRecord, string> text) in m_Figures)
            value.Text = text(Record);
        Show(Record);
    }

    protected static string Money(BigInteger cents) => DollarStringFormatter.StockFormat(cents);

    protected void SetRecord(TRecord record)
    {
        (Record, Title, Picture) = (record, record.Name, record.Sprite);
        UpdateInterface();
    }

    protected void AddFigure(string key, Func<TRecord, string> text)
    {
        Label value = Texts.Value();
        Table.Add(key, value);
        m_Figures.Add((value, text));
    }

    /// <summary>Refreshes what stands outside the table.</summary>
    protected abstract void Show(TRecord record);
}
