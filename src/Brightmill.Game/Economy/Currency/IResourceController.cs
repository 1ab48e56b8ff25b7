namespace Brightmill.Game.Economy.Currency;

/// <summary>A currency as rewards and shops see it.</summary>
public interface IResourceController
{
    Result<Sprite> Icon => default;

    string GetCurrencyKey();

    bool Add(long amount);

    bool Spend(long amount);
}

public interface IResourceControllerEvents : IResourceController
{
    /// <summary>Gives the new balance.</summary>
    event Action<BigInteger>? OnChange;

    /// <summary>Gives the new balance, not the amount spent.</summary>
    event Action<BigInteger>? OnSpend;
}
