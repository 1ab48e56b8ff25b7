using Newtonsoft.Json;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>One choice of an option group, with the option it gives.</summary>
public sealed record VehicleChoice(double Coefficient, IVehicleOption Option);

/// <summary>The choices of one option of a model, the first being the default.</summary>
/// <param name="GrantedChoice">What a model that is given, not bought, comes with.</param>
public sealed record VehicleOptionGroup(
    string TitleKey,
    IReadOnlyList<VehicleChoice> Choices,
    int GrantedChoice = 0
);

/// <summary>One option of a catalogue entry.</summary>
public class VehicleParameterConfig
{
    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("price_coefficient")]
    public double PriceCoefficient { get; init; }
}

/// <summary>A model of the catalogue. Prices are whole dollars.</summary>
public abstract class VehicleConfig : IItemConfig
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";

    [JsonProperty("name")]
    public string Name { get; init; } = "";

    [JsonProperty("price")]
    public long Price { get; init; }

    [JsonProperty("rarity")]
    public ItemRarity Rarity { get; init; }

    public abstract string Type { get; }

    /// <summary>Always two: what the buy window offers, in its order.</summary>
    public abstract IReadOnlyList<VehicleOptionGroup> Groups { get; }

    public bool IsUsable => Name.Length > 0 && Groups.All(group => group.Choices.Count > 0);

    public abstract Vehicle CreateVehicle();

    /// <summary>A new vehicle of this model with the given choice of each group.</summary>
    public Vehicle CreateVehicle(int first, int second)
    {
        Vehicle vehicle = CreateVehicle();
        vehicle.SetOptions(Groups[0].Choices[first].Option, Groups[1].Choices[second].Option);
        return vehicle;
    }

    protected static VehicleOptionGroup Group<TParameter>(
        string titleKey,
        IEnumerable<TParameter> parameters,
        Func<TParameter, IVehicleOption> option
    )
        where TParameter : VehicleParameterConfig =>
        new(
            titleKey,
            [
                .. parameters.Select(parameter => new VehicleChoice(
                    parameter.PriceCoefficient,
                    option(parameter)
                )),
            ]
        );

    /// <summary>A crew hired or not: the yes and no of one option.</summary>
    protected static VehicleOptionGroup Crew(double coefficient, Func<bool, double, IVehicleOption> option)
    {
        IVehicleOption none = option(false, 0);
        IVehicleOption hired = option(true, coefficient);
        return new("team", [new(0, none), new(coefficient, hired)], GrantedChoice: 1);
    }
}
