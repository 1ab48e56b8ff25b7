namespace Brightmill.Game.Economy.Currency;

/// <summary>Carries the new balance in cents, a <see cref="BigInteger"/>.</summary>
public sealed class ChangeDollarCurrencySignal;

/// <summary>Follows the change signal of a successful spend.</summary>
public sealed class SpendDollarCurrencySignal;

/// <summary>A diamond spend failed.</summary>
public sealed class NotEnoughOpenSignal;

public sealed class NotEnoughCloseButtonSignal;

public sealed class NotEnoughEnergySignal;
