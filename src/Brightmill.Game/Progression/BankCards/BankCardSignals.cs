namespace Brightmill.Game.Progression.BankCards;

public sealed class OpenCardsListSignal;

public sealed class CloseCardsListSignal;

/// <summary>Carries the <see cref="ICard"/> tapped in the list.</summary>
public sealed class CardPickedSignal;

/// <summary>Carries the reward <see cref="ICard"/> whose button was tapped.</summary>
public sealed class RewardCardButtonSignal;

/// <summary>Carries the offer <see cref="ICard"/> to unlock.</summary>
public sealed class OfferCardButtonSignal;

/// <summary>Carries the name typed in the rename popup.</summary>
public sealed class CardNameChangedSignal;

/// <summary>Carries whether the popup opens only while the card was never named.</summary>
public sealed class OpenRenameCardPopupSignal;

/// <summary>Carries the player's display name, which is the card's.</summary>
public sealed class BankCardChangeNameSignal;
