namespace Brightmill.Game.Economy.Clicker;

/// <summary>Carries the new level, an <see cref="int"/>.</summary>
public sealed class ClickerUpgradeSignal : ISignal<int>;

/// <summary>Asks for an auto-clicker run, paid with a ticket or an ad.</summary>
public sealed class ActiveAutoClickerSignal : ISignal;

/// <summary>Carries the text of a milestone that offers may be triggered by, a <see cref="string"/>.</summary>
public sealed class AddOfferTriggerSignal : ISignal<string>;
