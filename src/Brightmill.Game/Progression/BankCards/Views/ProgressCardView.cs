/*
 * Shows a card's target balance while the card is locked and its state text afterwards, in the
 * same label. Init formats the target once and UpdateView only picks between the two strings.
 */
using Brightmill.Game.Economy.Formats;

namespace Brightmill.Game.Progression.BankCards.Views;

/// <summary>A card that a balance unlocks.</summary>
public sealed class ProgressCardView : BaseCardView
{
    private readonly Label m_Target = Texts.Small();
    private string m_TargetText = "";

    public ProgressCardView() => Details.Add(m_Target);

    public override void Init(ICard card, CardStateResolver resolver)
    {
        long target = (card as ProgressCardDecorator)?.GetTargetBalance() ?? 0;
        // Widened to BigInteger before the multiplication, so a large target cannot overflow long:
        // 50 is passed on as 5000.
        m_TargetText = LocalizeStub.Localize(
            "card/target",
            DollarStringFormatter.Format(new BigInteger(target) * 100)
        );
        base.Init(card, resolver);
    }

    public override void UpdateView()
    {
        base.UpdateView();
        m_Target.Text = State == CardStates.Locked ? m_TargetText : StateText;
    }
}
