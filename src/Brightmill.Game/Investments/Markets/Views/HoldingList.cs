namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>A window of the player's holdings, each with its market record.</summary>
public interface IHoldingListWindow<TRecord, THolding> : IWindowGraphics
{
    void Init(IEnumerable<(THolding, TRecord)> positions);
}

/// <summary>The rows of the player's holdings, or a note on how to get some.</summary>
public sealed class HoldingList<TRecord, THolding, TRow> : Column
    where TRecord : MarketRecord
    where THolding : MarketHolding
    where TRow : HoldingRow<THolding>, new()
{
    private readonly PooledList<(THolding Holding, TRecord Record), TRow> m_Rows = new(
        () => new TRow(),
        (row, position) => row.Init(position.Holding, position.Record),
        Space.Small
    );

    private readonly EmptyState m_Empty;

    public HoldingList(EmptyState empty)
    {
        Add(m_Rows);
        m_Empty = Add(empty);
    }

    public void Show(IEnumerable<(THolding, TRecord)> positions)
    {
        m_Rows.SetItems(positions);
        m_Empty.SetActive(m_Rows.Entries.Count == 0);
    }

    public void Refresh() => m_Rows.Refresh();
}
