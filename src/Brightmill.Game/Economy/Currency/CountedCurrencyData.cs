namespace Brightmill.Game.Economy.Currency;

/// <summary>The holding of a currency counted in whole pieces. It outlasts a progress reset.</summary>
public abstract class CountedCurrencyData : SaveNode, IMendable
{
    public long Value { get; set; }

    public bool WasCreatedJustNow { get; set; }

    public override void WhenCreateNewData() => (Value, WasCreatedJustNow) = (0, true);

    public IEnumerable<string> Mend()
    {
        var mending = new Mending();
        Value = mending.Clamp($"{GetType().Name} balance", Value, 0, long.MaxValue);
        return mending.Changes;
    }
}

[Controller]
public sealed class GoldCurrencyData : CountedCurrencyData;

[Controller]
public sealed class DiamondCurrencyData : CountedCurrencyData;
