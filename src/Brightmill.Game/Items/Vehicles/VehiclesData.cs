/*
 * Keeps the owned vehicles and the main choice of each kind in the save. The generic base does the
 * adding, removing, resetting and finding of the main vehicle, while each sealed node holds the
 * fields and hands them over through List and Main. After reading, a node swaps its stored main
 * copy for the owned record, because the shelf compares the main vehicle by reference when one is
 * sold. Keeping IsMain in step with Main during play is the shelf's work.
 */
using System.Runtime.Serialization;
using Brightmill.Game.Ui.Badges;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>The owned vehicles of one kind, in order of acquisition, and the main one among them.</summary>
public interface IVehicleStore
{
    /// <summary>
    /// The live list, not a snapshot: adding or removing while enumerating it breaks the
    /// enumeration.
    /// </summary>
    IReadOnlyList<Vehicle> Vehicles { get; }
    Vehicle? Main { get; set; }
    AlertData AlertData { get; }
    void Add(Vehicle vehicle);

    /// <summary>Removes that very record, else the first equal one; false when neither is owned.</summary>
    bool Remove(Vehicle vehicle);
}

/// <summary>
/// One kind's save node. The main vehicle is stored as a copy and found again among the owned ones on reading.
/// A reset keeps only what the trading contest gave.
/// </summary>
public abstract class VehiclesData<T> : SaveNode, IResettableData, IVehicleStore
    where T : Vehicle
{
    public IReadOnlyList<Vehicle> Vehicles => List;
    public abstract Vehicle? Main { get; set; }
    public abstract AlertData AlertData { get; }
    protected abstract List<T> List { get; }

    /// <summary>
    /// The cast throws for a vehicle of another kind. Duplicates are accepted.
    /// </summary>
    public void Add(Vehicle vehicle) => List.Add((T)vehicle);

    public bool Remove(Vehicle vehicle)
    {
        // Reference first, so that of two equal vehicles A and B, removing B takes index 1 and not
        // A at index 0.
        int index = List.FindIndex(owned => ReferenceEquals(owned, vehicle));
        if (index < 0)
            index = List.FindIndex(owned => owned.Equals(vehicle));
        if (index < 0)
            return false;
        // Drops a single entry: a special record granted twice is still owned once afterwards.
        // Main is left alone, and the shelf clears it.
        List.RemoveAt(index);
        return true;
    }

    public override void WhenCreateNewData() => Clear(keepRestorable: false);

    public void ResetData() => Clear(keepRestorable: true);

    protected abstract void Clear(bool keepRestorable);

    protected List<T> Kept(bool keepRestorable)
    {
        // Unflags the old main vehicle before filtering, since it may be among those kept and the
        // node will have no main one after the clearing.
        Main?.IsMain = false;
        return keepRestorable
            ? [.. List.Where(vehicle => ItemRarityHelper.IsRestorable(vehicle.Rarity))]
            : [];
    }

    protected T? FindMain(T? stored)
    {
        // The first equal vehicle wins. With no equal one owned the result is null, and the node
        // then has no main vehicle.
        T? owned = stored is null ? null : List.Find(vehicle => vehicle.Equals(stored));
        owned?.IsMain = true;
        return owned;
    }
}

[Controller]
public sealed class ItemCarsData : VehiclesData<Car>
{
    private List<Car>? m_Cars;
    private Car? m_MainCar;
    private AlertData? m_AlertData;

    public override Vehicle? Main
    {
        get => m_MainCar;
        set => m_MainCar = (Car?)value;
    }

    public override AlertData AlertData => m_AlertData ??= new();
    protected override List<Car> List => m_Cars ??= [];

    /// <summary>
    /// The whole right side is evaluated before any field is assigned, so Kept still sees the old
    /// list and the old main car.
    /// </summary>
    protected override void Clear(bool keepRestorable) =>
        (m_Cars, m_MainCar, m_AlertData) = (Kept(keepRestorable), null, new());

    /// <summary>
    /// Runs once the node's members have been read, so the list is there to search whatever their
    /// order in the save.
    /// </summary>
    [OnDeserialized]
    private void AfterRead(StreamingContext context) => m_MainCar = FindMain(m_MainCar);
}

[Controller]
public sealed class ItemBikesData : VehiclesData<Bike>
{
    private List<Bike>? m_Bikes;
    private Bike? m_MainBike;
    private AlertData? m_AlertData;

    public override Vehicle? Main
    {
        get => m_MainBike;
        set => m_MainBike = (Bike?)value;
    }

    public override AlertData AlertData => m_AlertData ??= new();
    protected override List<Bike> List => m_Bikes ??= [];

    protected override void Clear(bool keepRestorable) =>
        (m_Bikes, m_MainBike, m_AlertData) = (Kept(keepRestorable), null, new());

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => m_MainBike = FindMain(m_MainBike);
}

[Controller]
public sealed class ItemYachtsData : VehiclesData<Yacht>
{
    private List<Yacht>? m_Yachts;
    private Yacht? m_MainYacht;
    private AlertData? m_AlertData;

    public override Vehicle? Main
    {
        get => m_MainYacht;
        set => m_MainYacht = (Yacht?)value;
    }

    public override AlertData AlertData => m_AlertData ??= new();
    protected override List<Yacht> List => m_Yachts ??= [];

    protected override void Clear(bool keepRestorable) =>
        (m_Yachts, m_MainYacht, m_AlertData) = (Kept(keepRestorable), null, new());

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => m_MainYacht = FindMain(m_MainYacht);
}

[Controller]
public sealed class ItemPlanesData : VehiclesData<Plane>
{
    private List<Plane>? m_Planes;
    private Plane? m_MainPlane;
    private AlertData? m_AlertData;

    public override Vehicle? Main
    {
        get => m_MainPlane;
        set => m_MainPlane = (Plane?)value;
    }

    public override AlertData AlertData => m_AlertData ??= new();
    protected override List<Plane> List => m_Planes ??= [];

    protected override void Clear(bool keepRestorable) =>
        (m_Planes, m_MainPlane, m_AlertData) = (Kept(keepRestorable), null, new());

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => m_MainPlane = FindMain(m_MainPlane);
}
