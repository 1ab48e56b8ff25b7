namespace Brightmill.Game.Platform.Profile;

/// <summary>What the player owns, in cents.</summary>
public sealed record ProfileStateInfo(
    BigInteger Balance,
    BigInteger BusinessCapitalization,
    BigInteger Transport,
    BigInteger Stock,
    BigInteger Estate,
    BigInteger Collection,
    BigInteger Crypto
)
{
    public BigInteger Total =>
        Balance + BusinessCapitalization + Transport + Stock + Estate + Collection + Crypto;
}

/// <summary>How many things the player has, and what each source has earned, in cents.</summary>
public sealed record ProfileStatisticsInfo(
    int BusinessesCount,
    int EstateCount,
    int YoursCompanyCount,
    int CarsCount,
    int ItemsCount,
    BigInteger ClickerProfit,
    BigInteger BusinessesProfit,
    BigInteger EstateProfit,
    BigInteger StockProfit,
    BigInteger StockSellProfit,
    BigInteger CryptoSellProfit
);
