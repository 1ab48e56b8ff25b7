namespace Brightmill.Game.Offers;

/// <summary>Carries the text of a milestone that offers may be triggered by, a <see cref="string"/>.</summary>
public sealed class AddOfferTriggerSignal : ISignal<string>;

/// <summary>Carries a trigger text to forget, a <see cref="string"/>.</summary>
public sealed class RemoveOfferTriggerSignal : ISignal<string>;

/// <summary>Something that offers depend on has changed.</summary>
public sealed class UpdateOffersSignal : ISignal;
