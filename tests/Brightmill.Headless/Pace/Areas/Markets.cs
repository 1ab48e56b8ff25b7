using Brightmill.Game.Investments.Markets;
using Brightmill.Game.Investments.Markets.Views;
using Brightmill.Game.Investments.Views;
using Brightmill.Game.Ui.Main;

namespace Brightmill.Headless.Pace.Areas;

/// <summary>Trading on the stock and coin markets through their windows, alike for both.</summary>
public static class Markets
{
    /// <summary>Where a price stands in its band: 0 at the lowest, 1 at the highest.</summary>
    public static double PlaceInBand(MarketRecord record) =>
        record.MaxPrice <= record.MinPrice
            ? 0.5
            : (record.CurrentPrice - record.MinPrice) / (double)(record.MaxPrice - record.MinPrice);

    /// <summary>Opens the panel of that index on the Invest page.</summary>
    public static void OpenPanel(PaceGame game, Func<InvestmentView, InvestmentPanel> panel)
    {
        game.GoTo(MainTab.Invest);
        game.Player.Press(panel(game.Player.Get<InvestmentView>()).TitleKey);
    }

    /// <summary>Buys that many, or as many as the balance pays for, from the market opened by that caption.</summary>
    public static void Buy<TRecord>(PaceGame game, string market, TRecord record, long? count = null)
        where TRecord : MarketRecord
    {
        game.Player.Press(market);
        game.Player.Press<MarketRow<TRecord>>(row => row.Record == record);
        game.Player.Press("market/buy");
        if (count is { } units)
            game.Player.Type(units.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else
            game.Player.Press("amount_max");
        game.Player.Press("market/buy");
        game.CloseWindows();
    }

    /// <summary>Sells the whole holding, from the panel's list or the one opened by that caption.</summary>
    public static void Sell<THolding>(PaceGame game, string? holdings, THolding holding)
        where THolding : MarketHolding
    {
        if (holdings is not null)
            game.Player.Press(holdings);
        game.Player.Press<HoldingRow<THolding>>(row => row.Holding == holding);
        game.Player.Press("market/sell");
        game.Player.Press("amount_max");
        game.Player.Press("market/sell");
        game.CloseWindows();
    }
}
