using Brightmill.Game.Network.Clock;
using Newtonsoft.Json;

namespace Brightmill.Game.Businesses.Fleets;

/// <summary>A car of a fleet. It keeps a copy of the catalogue entry that it was bought by.</summary>
[JsonObject(MemberSerialization.Fields)]
public abstract class FleetCar
{
    /// <summary>Unix seconds.</summary>
    public long StartDate { get; private set; }

    /// <summary>Unix seconds; the car earns up to and including this one.</summary>
    public long EndDate { get; private set; }

    public abstract FleetCarConfig Config { get; }

    /// <summary>The kilometres driven so far.</summary>
    public float Progress => Driven(UnixTime.Now) * Config.Durability;

    public BigInteger Profit => FleetPrices.Truncated(Config.Profit);

    public bool IsOnRoad(long date) => StartDate <= date && date <= EndDate;

    /// <summary>The share of its life that has passed, in single precision.</summary>
    public float Driven(long now) => (float)(now - StartDate) / (EndDate - StartDate);

    internal void Start(FleetCarConfig config, long now)
    {
        SetConfig(config);
        (StartDate, EndDate) = (now, now + config.Lifetime);
    }

    private protected abstract void SetConfig(FleetCarConfig config);
}

public abstract class FleetCar<TConfig> : FleetCar
    where TConfig : FleetCarConfig
{
    private TConfig m_Config = null!;

    public override FleetCarConfig Config => m_Config;

    private protected override void SetConfig(FleetCarConfig config) => m_Config = (TConfig)config;
}
