using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Ui.Help;

namespace Brightmill.Game.Investments.Markets.Views;

/// <summary>The head of a market's tab: what the holdings are worth, and what they have gained.</summary>
public sealed class PortfolioCard : Card
{
    private static readonly Color s_Green = new(0.1f, 0.6f, 0.1f);
    private static readonly Color s_Red = new(1, 0, 0);

    private readonly Label m_TotalIncome = Texts.Hero();
    private readonly Label m_SubTotalIncome = Texts.Value();

    public PortfolioCard(string titleKey, string helpKey)
        : base(Space.Medium)
    {
        // The deep green and red of the gain need the darkest ground.
        Stack gain = new Stack { m_SubTotalIncome }
            .Padded(Space.Medium, Space.Tiny)
            .Aligned(x: Align.Start);
        (gain.Background, gain.Corners) = (Theme.Background, Corners.Round);
        Add(
            new Row(Space.Small)
            {
                new Column(Space.Tiny) { Texts.Caption(titleKey), m_TotalIncome, gain }.Grow(),
                new InfoButton(helpKey).Aligned(y: Align.Start),
            }
        );
    }

    public void Show(BigInteger value, BigInteger cost)
    {
        m_TotalIncome.Text = DollarStringFormatter.StockFormat(value);
        m_SubTotalIncome.Text = ViewHelper.GainText(value - cost, value);
        m_SubTotalIncome.Color = value >= cost ? s_Green : s_Red;
    }
}
