/*
 * Shows how far a reward card has come and offers a button that triggers RewardCardButtonSignal
 * with that card. Init stores the ticket source and the map of counts by card ID before it calls
 * the base, and UpdateView reads both afresh, so a change in either reaches the label when
 * UpdateView runs again.
 */
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Platform.SkipTickets.Views;

namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>A card that takes some rewarded ads, or tickets in their place.</summary>
public sealed class RewardCardView : BaseCardView
{
    private readonly Label m_Counter = Texts.Small().Colored(Theme.Boost);
    private ISkipItAvailability m_Tickets = null!;
    private IReadOnlyDictionary<int, int> m_RewardCountMap = new Dictionary<int, int>();

    public RewardCardView()
    {
        Details.Add(m_Counter);
        Details.Add(Button);
    }

    public RewardCardButton Button { get; } = new();

    public void Init(
        ICard card,
        CardStateResolver resolver,
        ISkipItAvailability skipItAvailability,
        IReadOnlyDictionary<int, int> rewardCountMap
    )
    {
        (m_Tickets, m_RewardCountMap) = (skipItAvailability, rewardCountMap);
        Button.SetOnClickAction(() => EventManager.Trigger<RewardCardButtonSignal, ICard>(card));
        base.Init(card, resolver);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        int amount = (Card as RewardCardDecorator)?.GetAmount() ?? 0;
        // The map holds what is left, not what is done: with an amount of 5 and 2 left the label
        // reads 3/5. A card missing from the map counts as not begun, 0/5.
        int left = m_RewardCountMap.GetValueOrDefault(Card.GetID(), amount);
        m_Counter.Text = State == CardStates.Locked ? $"{amount - left}/{amount}" : StateText;
        Button.ShowCount(m_Tickets?.Count ?? 0);
        Button.SetActive(State == CardStates.Locked);
    }
}

/// <summary>The ad or ticket button of a reward card.</summary>
public sealed class RewardCardButton : SkipItButton
{
    public RewardCardButton()
    {
        Name = "card_reward";
        this.Compact();
    }

    public void ShowCount(int count)
    {
        // Called before the text is set, so that the wording below stands whatever the base
        // writes.
        base.UpdateView(count);
        Text = LocalizeStub.Localize(count > 0 ? "skip" : "card/look");
    }
}
