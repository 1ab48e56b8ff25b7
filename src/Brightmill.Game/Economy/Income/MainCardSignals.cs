namespace Brightmill.Game.Economy.Income;

/// <summary>The main card asks for the list of cards.</summary>
public sealed class OpenCardsListSignal : ISignal;

/// <summary>Carries whether the popup opens only while the card was never named.</summary>
public sealed class OpenRenameCardPopupSignal : ISignal<bool>;
