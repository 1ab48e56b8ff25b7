/*
 * Checks the two texts that ViewHelper writes for an investment: the latest price move of a market
 * record, and the gain on a holding. Prices go in as whole cents and come out as dollars with a
 * decimal comma. Each case fills a new label and compares it with the expected text.
 */
using Brightmill.Game.Investments.Coins;
using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Stocks;
using Brightmill.Game.Investments.Views;

namespace Brightmill.Tests.Investments;

public sealed class ViewHelperTests
{
    [Theory]
    [InlineData(false, 0, 9950, "$ 0,00 (0,00%)", null)]
    [InlineData(false, 10_000, 9950, "$ -0,50 (-0,50%)", null)]
    [InlineData(true, 100_000, 112_000, "$ 120,00 (12,00%)", 0f)]
    [InlineData(true, 100_000, 88_000, "$ 120,00 (12,00%)", 180f)]
    [InlineData(true, 100_000, 100_000, "$ 0,00 (0,00%)", null)]
    public void The_latest_change_is_told_by_sign_or_by_arrow(
        bool isCoin,
        int before,
        int price,
        string text,
        float? turn
    )
    {
        using var sandbox = new Sandbox();
        // Only the last entry of the history [1, before] may count, and an empty history must read
        // as no change.
        MarketRecord record = isCoin ? new Crypto() : new Stock();
        (record.CurrentPrice, record.LastPrices) = (price, before > 0 ? [1, before] : []);
        Label label = Texts.Value();
        Image? arrow = isCoin ? new Image() : null;

        ViewHelper.ShowProfit(label, record, arrow);

        // A coin falling from 100,000 to 88,000 shows no minus sign, so the red colour and the
        // arrow's turn of 180 carry the direction.
        Assert.Equal((text, price < before ? ViewHelper.Red : ViewHelper.Green), (label.Text, label.Color));
        Assert.Equal(turn, arrow is { ActiveSelf: true } ? arrow.Rotation : null);
    }

    /// <summary>
    /// Three shares up 10 cents each make $ 0,30, but 10 / 1010 is 0.99% and is cut to 0. The
    /// divisor is the current price, so a fall from 1000 to 800 reads as -25%, not -20%.
    /// </summary>
    [Theory]
    [InlineData(3, 1010, "$ 0,30 (0,00%)")]
    [InlineData(2, 800, "$ -4,00 (-25,00%)")]
    [InlineData(0, 800, "$ 0,00 (0,00%)")]
    public void A_gain_is_a_whole_percentage_of_the_current_value(long count, int price, string text)
    {
        using var sandbox = new Sandbox();
        Label label = Texts.Value();
        ViewHelper.ShowSoldProfit(
            label,
            new Stock { CurrentPrice = price },
            new MyStock { Count = count, LastPrice = 1000 }
        );
        Assert.Equal(text, label.Text);
    }
}
