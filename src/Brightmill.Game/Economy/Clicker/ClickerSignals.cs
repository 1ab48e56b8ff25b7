namespace Brightmill.Game.Economy.Clicker;

/// <summary>Carries the new level, an <see cref="int"/>.</summary>
public sealed class ClickerUpgradeSignal : ISignal<int>;

/// <summary>Asks for an auto-clicker run, paid with a ticket or an ad.</summary>
public sealed class ActiveAutoClickerSignal : ISignal;
