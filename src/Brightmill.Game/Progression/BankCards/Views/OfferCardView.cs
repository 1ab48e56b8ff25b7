namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>A card that an offer sells, with the offer's time left.</summary>
public sealed class OfferCardView : BaseCardView
{
    private readonly Label m_Timer = Texts.Small().Colored(Theme.Event);
    private readonly Icon m_Sparkles = new(
        Icons.Of(Material.Icons.MaterialIconKind.AutoAwesome),
        Theme.Boost,
        Sizes.SmallIcon
    );

    public OfferCardView()
    {
        Details.Add(new Row(Space.Tiny) { m_Sparkles, m_Timer.Grow() });
        Details.Add(OfferButton);
    }

    public Button OfferButton { get; } = Button.Primary("card/offer").Compact();

    public override void UpdateView()
    {
        base.UpdateView();
        bool isLocked = State == CardStates.Locked;
        m_Sparkles.SetActive(isLocked);
        OfferButton.SetActive(isLocked);
    }

    public void SetOnClickAction(Action action) => OfferButton.Clicked += action;

    public void RemoveOnClickAction(Action action) => OfferButton.Clicked -= action;

    public void UpdateTimer(string text) => m_Timer.Text = text;
}
