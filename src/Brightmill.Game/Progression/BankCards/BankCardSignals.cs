namespace Brightmill.Game.Progression.BankCards;

public sealed class CloseCardsListSignal : ISignal;

/// <summary>Carries the <see cref="ICard"/> tapped in the list.</summary>
public sealed class CardPickedSignal : ISignal<ICard>;

/// <summary>Carries the reward <see cref="ICard"/> whose button was tapped.</summary>
public sealed class RewardCardButtonSignal : ISignal<ICard>;

/// <summary>Carries the offer <see cref="ICard"/> to unlock.</summary>
public sealed class OfferCardButtonSignal : ISignal<ICard>;

/// <summary>Carries the name typed in the rename popup.</summary>
public sealed class CardNameChangedSignal : ISignal<string>;

/// <summary>Carries the player's display name, which is the card's.</summary>
public sealed class BankCardChangeNameSignal : ISignal<string>;
