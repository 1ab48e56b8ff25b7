namespace Brightmill.Game.Items.Vehicles;

public sealed class Yacht : Vehicle
{
    private YachtDesign? m_Design;
    private YachtTeam? m_Team;

    public Yacht() { }

    public Yacht(ItemYachtConfig entry)
        : base(entry) { }

    public YachtDesign? Design => m_Design;
    public YachtTeam? Team => m_Team;
    public override IVehicleOption? First => m_Team;
    public override IVehicleOption? Second => m_Design;
    protected override string IconFolder => "Icons/ItemYachts/";

    public override void SetOptions(IVehicleOption first, IVehicleOption second) =>
        (m_Team, m_Design) = ((YachtTeam)first, (YachtDesign)second);
}

public sealed class Plane : Vehicle
{
    private PlaneDesign? m_Design;
    private PlaneTeam? m_Team;

    // Written and read with the plane only: the main plane is the node's own choice.
    private bool m_IsMain = false;

    /// <summary>As stored; whether it is the main plane is not read from here.</summary>
    public bool StoredIsMain => m_IsMain;

    public Plane() { }

    public Plane(ItemPlaneConfig entry)
        : base(entry) { }

    public PlaneDesign? Design => m_Design;
    public PlaneTeam? Team => m_Team;
    public override IVehicleOption? First => m_Team;
    public override IVehicleOption? Second => m_Design;
    protected override string IconFolder => "Icons/ItemPlanes/";

    public override void SetOptions(IVehicleOption first, IVehicleOption second) =>
        (m_Team, m_Design) = ((PlaneTeam)first, (PlaneDesign)second);
}
