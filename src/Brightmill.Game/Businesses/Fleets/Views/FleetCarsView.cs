/*
 * Lists the cars that a fleet owns, with chips to sort them and a notice when there are none.
 * UpdateInterface, a change of chip and each opening of the window all end in List, which builds
 * the rows from the cars last handed in and the chip now selected.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Fleets.Views;

/// <summary>The fleet, in buying order until a sort is chosen. A sort reorders a copy, never the fleet.</summary>
public abstract class FleetCarsView : FullWindow, IBusinessView
{
    /// <summary>
    /// Picked by the index of the selected chip, so the order must match the keys of m_Sorts. The
    /// first two compare kilometres, not shares of life: half of 100 000 km ranks above nine tenths
    /// of 50 000.
    /// </summary>
    private static readonly Comparison<FleetCar>[] s_Sorts =
    [
        (a, b) => b.Progress.CompareTo(a.Progress),
        (a, b) => a.Progress.CompareTo(b.Progress),
        (a, b) => b.Config.Profit.CompareTo(a.Config.Profit),
        (a, b) => a.Config.Profit.CompareTo(b.Config.Profit),
    ];

    private readonly SortChips m_Sorts = new(
        "fleet/sort/distance_down",
        "fleet/sort/distance_up",
        "fleet/sort/profit_down",
        "fleet/sort/profit_up"
    );
    private readonly EmptyState m_Empty;
    private IReadOnlyList<FleetCar> m_Cars = [];

    /// <param name="wording">The texts that name the vehicles.</param>
    protected FleetCarsView(FleetWording wording)
        : base("fleet/garage")
    {
        m_Empty = new(Icons.Of(Material.Icons.MaterialIconKind.Garage), wording.Empty, wording.EmptyHint);
        Rows = new PooledList<FleetCar, FleetCarPanel>(
            CreatePanel,
            (row, car) => row.SetData(car),
            Space.Small
        );
        Pinned = m_Sorts;
        Body = new Column(Space.Small) { m_Empty, Rows };
        m_Sorts.Changed += _ =>
        {
            // A new order starts from the top, while UpdateInterface leaves the scroll position
            // alone.
            List();
            Scroll.Position = 0;
        };
    }

    public BaseBusiness? Business { get; set; }

    public PooledList<FleetCar, FleetCarPanel> Rows { get; }

    public void UpdateInterface(IReadOnlyList<FleetCar> cars)
    {
        // Keeps the caller's list itself; List copies it before sorting.
        m_Cars = cars;
        List();
    }

    protected abstract FleetCarPanel CreatePanel();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Switched off silently, so that the Changed handler does not run for the chips; the one
        // call below lists the cars in buying order.
        foreach (Chip chip in m_Sorts.Chips)
            chip.SetIsOnWithoutNotify(false);
        List();
    }

    private void List()
    {
        // A stable sort, so that equal cars keep their buying order.
        FleetCar[] cars =
            m_Sorts.Selected >= 0
                ? [.. m_Cars.Order(Comparer<FleetCar>.Create(s_Sorts[m_Sorts.Selected]))]
                : [.. m_Cars];
        Rows.SetItems(cars);
        m_Empty.SetActive(cars.Length == 0);
    }
}
