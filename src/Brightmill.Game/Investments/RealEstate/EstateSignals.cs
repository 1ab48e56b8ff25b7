namespace Brightmill.Game.Investments.RealEstate;

public sealed class EstateMarketOpenSignal;

public sealed class MyEstateOpenSignal;

/// <summary>Opens the buy window of an <see cref="EstateDto"/>.</summary>
public sealed class CurrentEstateWindowOpenSignal;

/// <summary>Asks to buy an <see cref="EstateDto"/>; the purchase may still be refused.</summary>
public sealed class EstateBuySignal;

/// <summary>Opens the upgrade window of a <see cref="MyEstate"/>.</summary>
public sealed class MyEstateUpgradeWindowOpen;

/// <summary>Asks to sell a <see cref="MyEstate"/>.</summary>
public sealed class EstateSoldSignal;

/// <summary>Asks to buy an <see cref="UpgradeBuyEntity"/>; the purchase may still be refused.</summary>
public sealed class EstateUpgradeSignal;

/// <summary>Carries an <see cref="EstateIncomeUpdateEntity"/>.</summary>
public sealed class EstateIncomeUpdateSignal;

public sealed record UpgradeBuyEntity(EstateDto EstateDto, EstateUpgradeDto EstateUpgradeDto);

/// <param name="EstatePortfolio">Cents per hour, after multipliers.</param>
public sealed record EstateIncomeUpdateEntity(BigInteger EstatePortfolio);
