using Newtonsoft.Json;

namespace Brightmill.Game.Items.Vehicles;

/// <summary>One chosen option of a vehicle: what the buyer picked and the share of the base price it adds.</summary>
public interface IVehicleOption : IEquatable<IVehicleOption>
{
    /// <summary>The text shown for it, already in the player's language.</summary>
    string Text { get; }

    double PriceCoefficient { get; }
}

/// <summary>A named choice: an engine, equipment or design.</summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class NamedOption : IVehicleOption
{
    private string m_Name = "";
    private double m_PriceCoefficient;

    protected NamedOption() { }

    protected NamedOption(string name, double priceCoefficient) =>
        (m_Name, m_PriceCoefficient) = (name, priceCoefficient);

    public string Name => m_Name;
    public double PriceCoefficient => m_PriceCoefficient;

    /// <summary>Engine names are shown as they stand; the others are text keys.</summary>
    public virtual string Text => LocalizeStub.Localize(m_Name);

    public bool Equals(IVehicleOption? other) =>
        other is NamedOption option
        && option.GetType() == GetType()
        && option.m_Name == m_Name
        && option.m_PriceCoefficient.Equals(m_PriceCoefficient);

    public override bool Equals(object? obj) => obj is IVehicleOption option && Equals(option);

    public override int GetHashCode() => HashCode.Combine(m_Name, m_PriceCoefficient);
}

/// <summary>Whether a crew was hired; a crew not hired adds nothing, whatever the coefficient stored.</summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class TeamOption : IVehicleOption
{
    private bool m_HasTeam;
    private double m_PriceCoefficient;

    protected TeamOption() { }

    protected TeamOption(bool hasTeam, double priceCoefficient) =>
        (m_HasTeam, m_PriceCoefficient) = (hasTeam, priceCoefficient);

    public bool HasTeam => m_HasTeam;
    public double PriceCoefficient => m_HasTeam ? m_PriceCoefficient : 0;
    public string Text => LocalizeStub.Localize(m_HasTeam ? "has_team" : "no_team");

    public bool Equals(IVehicleOption? other) =>
        other is TeamOption team
        && team.GetType() == GetType()
        && team.m_HasTeam == m_HasTeam
        && team.PriceCoefficient.Equals(PriceCoefficient);

    public override bool Equals(object? obj) => obj is IVehicleOption option && Equals(option);

    public override int GetHashCode() => HashCode.Combine(m_HasTeam, PriceCoefficient);
}

public sealed class Engine : NamedOption
{
    public Engine() { }

    public Engine(string name, double priceCoefficient)
        : base(name, priceCoefficient) { }

    public override string Text => Name;
}

public sealed class Equipment : NamedOption
{
    public Equipment() { }

    public Equipment(string name, double priceCoefficient)
        : base(name, priceCoefficient) { }
}

public sealed class YachtDesign : NamedOption
{
    public YachtDesign() { }

    public YachtDesign(string name, double priceCoefficient)
        : base(name, priceCoefficient) { }
}

public sealed class PlaneDesign : NamedOption
{
    public PlaneDesign() { }

    public PlaneDesign(string name, double priceCoefficient)
        : base(name, priceCoefficient) { }
}

public sealed class YachtTeam : TeamOption
{
    public YachtTeam() { }

    public YachtTeam(bool hasTeam, double priceCoefficient)
        : base(hasTeam, priceCoefficient) { }
}

public sealed class PlaneTeam : TeamOption
{
    public PlaneTeam() { }

    public PlaneTeam(bool hasTeam, double priceCoefficient)
        : base(hasTeam, priceCoefficient) { }
}
