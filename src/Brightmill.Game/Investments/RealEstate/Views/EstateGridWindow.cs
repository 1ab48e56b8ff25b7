/*
 * Lists properties as pooled cards in two columns, leaving their source and look to subclasses. A
 * subclass sets Catalogue and supplies List, Bind and OnListed. Refresh reads List, orders it by
 * value, fills Cards and calls OnListed last, so that OnListed sees the new entries.
 */
namespace Brightmill.Game.Investments.RealEstate.Views;

/// <summary>Property cards that can be sorted by value. Each time it is shown it starts from the cheapest.</summary>
public abstract class EstateGridWindow<TItem> : FullWindow
    where TItem : Element, new()
{
    /// <summary>
    /// Position of the price_down chip. Any other value of Selected sorts from the cheapest.
    /// </summary>
    private const int DearestFirst = 0;

    protected EstateGridWindow(string titleKey)
        : base(titleKey)
    {
        Cards = new PooledList<EstateDto, TItem>(() => new TItem(), Bind, Space.Small, columns: 2);
        Pinned = SortToggles;
        SortToggles.Changed += _ => Sort();
    }

    protected SortChips SortToggles { get; } = new("market/sort/price_down", "market/sort/price_up");
    protected PooledList<EstateDto, TItem> Cards { get; }
    protected EstateCatalogue? Catalogue { get; set; }

    /// <summary>Reads the list anew, keeping its order and its scroll position.</summary>
    public void Refresh()
    {
        if (Catalogue is null)
            return;
        IEnumerable<EstateDto> estates = List(Catalogue);
        Cards.SetItems(
            SortToggles.Selected == DearestFirst
                ? estates.OrderByDescending(Catalogue.GetValue)
                : estates.OrderBy(Catalogue.GetValue)
        );
        OnListed(Catalogue);
    }

    protected abstract IEnumerable<EstateDto> List(EstateCatalogue catalogue);

    protected abstract void Bind(TItem item, EstateDto estate);

    protected abstract void OnListed(EstateCatalogue catalogue);

    protected override void OnEnabled()
    {
        // The chips are cleared without notifying, as Changed would run Sort for them; the one
        // call below does the work.
        foreach (Chip chip in SortToggles.Chips)
            chip.SetIsOnWithoutNotify(false);
        Sort();
    }

    private void Sort()
    {
        Refresh();
        Scroll.Position = 0;
    }
}
