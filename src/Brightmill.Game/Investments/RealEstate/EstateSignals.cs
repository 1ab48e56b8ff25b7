namespace Brightmill.Game.Investments.RealEstate;

public sealed class EstateMarketOpenSignal : ISignal;

public sealed class MyEstateOpenSignal : ISignal;

/// <summary>Opens the buy window of an <see cref="EstateDto"/>.</summary>
public sealed class CurrentEstateWindowOpenSignal : ISignal<EstateDto>;

/// <summary>Asks to buy an <see cref="EstateDto"/>; the purchase may still be refused.</summary>
public sealed class EstateBuySignal : ISignal<EstateDto>;

/// <summary>Opens the upgrade window of a <see cref="MyEstate"/>.</summary>
public sealed class MyEstateUpgradeWindowOpen : ISignal<MyEstate>;

/// <summary>Asks to sell a <see cref="MyEstate"/>.</summary>
public sealed class EstateSoldSignal : ISignal<MyEstate>;

/// <summary>Asks to buy an <see cref="UpgradeBuyEntity"/>; the purchase may still be refused.</summary>
public sealed class EstateUpgradeSignal : ISignal<UpgradeBuyEntity>;

/// <summary>Carries an <see cref="EstateIncomeUpdateEntity"/>.</summary>
public sealed class EstateIncomeUpdateSignal : ISignal<EstateIncomeUpdateEntity>;

public sealed record UpgradeBuyEntity(EstateDto EstateDto, EstateUpgradeDto EstateUpgradeDto);

/// <param name="EstatePortfolio">Cents per hour, after multipliers.</param>
public sealed record EstateIncomeUpdateEntity(BigInteger EstatePortfolio);
