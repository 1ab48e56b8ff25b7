using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>A card that a balance unlocks.</summary>
public sealed class ProgressCardView : BaseCardView
{
    private readonly Label m_Target = Texts.Small();

    public ProgressCardView() => Details.Add(m_Target);

    public override void Init(ICard card, CardStateResolver resolver)
    {
        base.Init(card, resolver);
        long target = (card as ProgressCardDecorator)?.GetTargetBalance() ?? 0;
        m_Target.Text = LocalizeStub.Localize(
            "card/target",
            DollarStringFormatter.Format(new BigInteger(target) * 100)
        );
    }
}
