namespace Brightmill.Game.Offers;

/// <summary>Carries a trigger text to forget, a <see cref="string"/>.</summary>
public sealed class RemoveOfferTriggerSignal : ISignal<string>;
