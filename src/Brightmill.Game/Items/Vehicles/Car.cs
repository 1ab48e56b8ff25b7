using System.Runtime.Serialization;

namespace Brightmill.Game.Items.Vehicles;

public sealed class Car : Vehicle
{
    private Engine? m_Engine;
    private Equipment? m_Equipment;

    public Car() { }

    public Car(ItemCarConfig entry)
        : base(entry) { }

    public Engine? Engine => m_Engine;
    public Equipment? Equipment => m_Equipment;
    public override IVehicleOption? First => m_Engine;
    public override IVehicleOption? Second => m_Equipment;
    protected override string IconFolder => "Icons/ItemCars/";
    protected override bool ComparesRarity => true;

    public override void SetOptions(IVehicleOption first, IVehicleOption second) =>
        (m_Engine, m_Equipment) = ((Engine)first, (Equipment)second);

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => TakeRarityFromPrice();
}

public sealed class Bike : Vehicle
{
    private Engine? m_Engine;
    private Equipment? m_Equipment;

    public Bike() { }

    public Bike(ItemBikeConfig entry)
        : base(entry) { }

    public Engine? Engine => m_Engine;
    public Equipment? Equipment => m_Equipment;
    public override IVehicleOption? First => m_Engine;
    public override IVehicleOption? Second => m_Equipment;
    protected override string IconFolder => "Icons/ItemBikes/";
    protected override bool ComparesRarity => true;

    public override void SetOptions(IVehicleOption first, IVehicleOption second) =>
        (m_Engine, m_Equipment) = ((Engine)first, (Equipment)second);

    [OnDeserialized]
    private void AfterRead(StreamingContext context) => TakeRarityFromPrice();
}
