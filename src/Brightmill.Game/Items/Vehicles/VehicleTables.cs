/*
 * Maps the JSON tables of the four kinds to vehicle entries, which a shelf walks through
 * IVehicleTable.Entries to build its catalogue. Each entry turns its own lists or coefficient into
 * two option groups and creates vehicles of its kind. The position of a group is a contract: group
 * 0 becomes the vehicle's First and group 1 its Second.
 */
using Newtonsoft.Json;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>
/// Adds nothing to its base; a separate type per kind keeps one kind's options out of another's
/// lists at compile time.
/// </summary>
public sealed class ItemCarParameterConfig : VehicleParameterConfig;

public sealed class ItemBikeParameterConfig : VehicleParameterConfig;

public sealed class ItemYachtParameterConfig : VehicleParameterConfig;

public sealed class ItemPlaneParameterConfig : VehicleParameterConfig;

public sealed class ItemCarConfig : VehicleConfig
{
    [JsonProperty("engines")]
    public List<ItemCarParameterConfig> Engines { get; init; } = [];

    [JsonProperty("equipments")]
    public List<ItemCarParameterConfig> Equipments { get; init; } = [];

    public override string Type => ItemsConstants.CarsName;

    /// <summary>
    /// Built on the first read and then kept, so the lists must be filled before anything asks for
    /// the groups. JsonIgnore keeps this derived value out of the JSON.
    /// </summary>
    [JsonIgnore]
    public override IReadOnlyList<VehicleOptionGroup> Groups =>
        field ??= [
            Group("engine", Engines, entry => new Engine(entry.Name, entry.PriceCoefficient)),
            Group("equipment", Equipments, entry => new Equipment(entry.Name, entry.PriceCoefficient)),
        ];

    /// <summary>
    /// Makes a new object on each call. The shelf finds a catalogue entry by the vehicle's
    /// reference, so cards must not share one.
    /// </summary>
    public override Vehicle CreateVehicle() => new Car(this);
}

public sealed class ItemBikeConfig : VehicleConfig
{
    [JsonProperty("engines")]
    public List<ItemBikeParameterConfig> Engines { get; init; } = [];

    [JsonProperty("equipments")]
    public List<ItemBikeParameterConfig> Equipments { get; init; } = [];

    public override string Type => ItemsConstants.BikesName;

    [JsonIgnore]
    public override IReadOnlyList<VehicleOptionGroup> Groups =>
        field ??= [
            Group("engine", Engines, entry => new Engine(entry.Name, entry.PriceCoefficient)),
            Group("equipment", Equipments, entry => new Equipment(entry.Name, entry.PriceCoefficient)),
        ];

    public override Vehicle CreateVehicle() => new Bike(this);
}

public sealed class ItemYachtConfig : VehicleConfig
{
    /// <summary>
    /// One number instead of a list: Crew makes the team's choices from it, passing whether a team
    /// is hired.
    /// </summary>
    [JsonProperty("team_price_coefficient")]
    public double TeamPriceCoefficient { get; init; }

    [JsonProperty("designs")]
    public List<ItemYachtParameterConfig> Designs { get; init; } = [];

    public override string Type => ItemsConstants.YachtsName;

    /// <summary>
    /// The crew stays ahead of the designs, because Yacht.SetOptions casts its first argument to
    /// YachtTeam and its second to YachtDesign. Swapped groups would throw an InvalidCastException.
    /// </summary>
    [JsonIgnore]
    public override IReadOnlyList<VehicleOptionGroup> Groups =>
        field ??= [
            Crew(TeamPriceCoefficient, (hired, coefficient) => new YachtTeam(hired, coefficient)),
            Group("design", Designs, entry => new YachtDesign(entry.Name, entry.PriceCoefficient)),
        ];

    public override Vehicle CreateVehicle() => new Yacht(this);
}

public sealed class ItemPlaneConfig : VehicleConfig
{
    [JsonProperty("team_price_coefficient")]
    public double TeamPriceCoefficient { get; init; }

    [JsonProperty("designs")]
    public List<ItemPlaneParameterConfig> Designs { get; init; } = [];

    public override string Type => ItemsConstants.PlanesName;

    /// <summary>
    /// Same order as for yachts, since Plane.SetOptions casts to PlaneTeam and then PlaneDesign.
    /// </summary>
    [JsonIgnore]
    public override IReadOnlyList<VehicleOptionGroup> Groups =>
        field ??= [
            Crew(TeamPriceCoefficient, (hired, coefficient) => new PlaneTeam(hired, coefficient)),
            Group("design", Designs, entry => new PlaneDesign(entry.Name, entry.PriceCoefficient)),
        ];

    public override Vehicle CreateVehicle() => new Plane(this);
}

/// <summary>A whole vehicle table.</summary>
public interface IVehicleTable
{
    /// <summary>
    /// Read in the shelf's constructor, in table order; when two special entries share a rarity,
    /// the later one replaces the earlier.
    /// </summary>
    IEnumerable<VehicleConfig> Entries { get; }
}

[StartTable]
public sealed class ItemCarsConfig : IVehicleTable
{
    [JsonProperty("cars")]
    public List<ItemCarConfig> Cars { get; init; } = [];

    public IEnumerable<VehicleConfig> Entries => Cars;
}

[StartTable]
public sealed class ItemBikesConfig : IVehicleTable
{
    [JsonProperty("bikes")]
    public List<ItemBikeConfig> Bikes { get; init; } = [];

    public IEnumerable<VehicleConfig> Entries => Bikes;
}

[StartTable]
public sealed class ItemYachtsConfig : IVehicleTable
{
    [JsonProperty("yachts")]
    public List<ItemYachtConfig> Yachts { get; init; } = [];

    public IEnumerable<VehicleConfig> Entries => Yachts;
}

[StartTable]
public sealed class ItemPlanesConfig : IVehicleTable
{
    [JsonProperty("planes")]
    public List<ItemPlaneConfig> Planes { get; init; } = [];

    public IEnumerable<VehicleConfig> Entries => Planes;
}
