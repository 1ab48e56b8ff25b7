namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>A card that an offer sells, with the offer's time left.</summary>
public sealed class OfferCardView : BaseCardView
{
    private readonly Label m_Timer = Texts.Small();
    private readonly Icon m_Sparkles = new(
        Icons.Of(Material.Icons.MaterialIconKind.AutoAwesome),
        Theme.Boost,
        Sizes.SmallIcon
    );
    private string m_TimeLeft = "";

    public OfferCardView()
    {
        Details.Add(new Row(Space.Tiny) { m_Sparkles, m_Timer.Grow() });
        Details.Add(OfferButton);
    }

    public Button OfferButton { get; } = Button.Primary("card/offer").Compact();

    private bool IsLocked => State == CardStates.Locked;

    public override void UpdateView()
    {
        base.UpdateView();
        // Once owned it is no longer on offer: the time left that its offer last showed would mislead.
        m_Timer.Text = IsLocked ? m_TimeLeft : StateText;
        m_Timer.Color = IsLocked ? Theme.Event : TextStyles.Small.Color;
        m_Sparkles.SetActive(IsLocked);
        OfferButton.SetActive(IsLocked);
    }

    public void SetOnClickAction(Action action) => OfferButton.Clicked += action;

    public void RemoveOnClickAction(Action action) => OfferButton.Clicked -= action;

    public void UpdateTimer(string text)
    {
        m_TimeLeft = text;
        if (IsLocked)
            m_Timer.Text = text;
    }
}
