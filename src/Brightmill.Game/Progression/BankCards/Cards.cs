/*
 * Wraps the table's card records for the controller and the views. The subclass tells how a card
 * is unlocked, and callers switch on it to sort cards and pick a tile. A card holds no progress of
 * its own: CardStateResolver works out its state from the saved CardsData at each call.
 */
namespace Brightmill.Game.Progression.BankCards;

public interface ICard
{
    int GetID();

    string GetCardType();

    Sprite? GetSprite();

    string GetTextColor();

    string GetShadowColor();

    void DoAction();
}

public class Card : ICard
{
    /// <summary>
    /// Returned in place of null when there is no such card; callers know it by its negative id.
    /// </summary>
    public static readonly Card Empty = new(
        new CardDto
        {
            Id = -1,
            TextColor = "",
            ShadowColor = "",
        }
    );

    public Card(CardDto record) => Record = record;

    public CardDto Record { get; }

    public int GetID() => Record.Id;

    public string GetCardType() => Record.Type;

    public Sprite? GetSprite() => Record.IconSprite;

    public string GetTextColor() => Record.TextColor;

    public string GetShadowColor() => Record.ShadowColor;

    public void DoAction() { }
}

/// <summary>Sold by an offer.</summary>
public sealed class OfferCardDecorator(CardDto record) : Card(record)
{
    public string GetKey() => Record.OfferModule?.Key ?? "";
}

/// <summary>Unlocked by rewarded ads, or tickets in their place.</summary>
public sealed class RewardCardDecorator(CardDto record) : Card(record)
{
    public int GetAmount() => Record.RewardModule?.AdAmount ?? 0;
}

/// <summary>Unlocked by a balance.</summary>
public sealed class ProgressCardDecorator(CardDto record) : Card(record)
{
    public long GetTargetBalance() => Record.ProgressModule?.TargetBalance ?? 0;
}

public static class CardStates
{
    public const string Locked = "Locked";
    public const string Available = "Available";
    public const string Picked = "Picked";
}

public sealed class CardStateResolver(CardsData data)
{
    /// <summary>
    /// Locked is tested first, so a chosen card counts as picked only if it is collected: with 0
    /// collected and 4 chosen, card 4 is Locked and card 0 Available.
    /// </summary>
    public string GetState(ICard card) =>
        !data.AvailableCards.Contains(card.GetID()) ? CardStates.Locked
        : card.GetID() == data.CurrentCard ? CardStates.Picked
        : CardStates.Available;
}

public static class CardTitles
{
    /// <summary>The card's name as the player reads it; the type itself stays the table's key.</summary>
    public static string GetTitle(this ICard card) =>
        card.GetCardType() is { Length: > 0 } type ? LocalizeStub.Localize($"card/name/{type}") : "";
}
