namespace Brightmill.Game.Economy.Currency;

/// <summary>Carries the new balance in cents, a <see cref="BigInteger"/>.</summary>
public sealed class ChangeDollarCurrencySignal : ISignal<BigInteger>;

/// <summary>Follows the change signal of a successful spend.</summary>
public sealed class SpendDollarCurrencySignal : ISignal;

/// <summary>A diamond spend failed.</summary>
public sealed class NotEnoughOpenSignal : ISignal;

public sealed class NotEnoughCloseButtonSignal : ISignal;

public sealed class NotEnoughEnergySignal : ISignal;
