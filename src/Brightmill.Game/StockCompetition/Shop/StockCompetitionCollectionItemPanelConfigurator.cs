/*
 * Restyles the panels of the collection windows for contest specials: three signals, subscribed
 * during scene initialisation, bring an item card, an NFT card or a collection row, and the
 * handlers set nothing but looks.
 */
using Brightmill.Game.Items.Collections;
using Brightmill.Game.Items.Nft;
using Brightmill.Game.Items.Views;
using Brightmill.Game.StockCompetition.Views;

namespace Brightmill.Game.StockCompetition.Shop;

/// <summary>Dresses the contest's specials in the collection windows in its currency, so their price reads right.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), StockCompetitionInitOrder.Second)]
public sealed class StockCompetitionCollectionItemPanelConfigurator : StagedController
{
    protected override void OnIniting()
    {
        this.Listen<ConfigureStockCompetitionCollectionItemPanelSignal, ItemCard>(Dress);
        this.Listen<ConfigureStockCompetitionNftPanelSignal, ItemCard>(Dress);
        this.Listen<ConfigureStockCompetitionCollectionGroupPanelSignal, ListRow>(row =>
        {
            row.Surface = Theme.Wash(StockCompetitionLook.DeepGreen);
            row.ValueLabel.Color = StockCompetitionLook.Green;
        });
    }

    /// <summary>
    /// Item and NFT cards share this one method, so a change here reaches both; the price text is
    /// not touched.
    /// </summary>
    private static void Dress(ItemCard card)
    {
        card.Background = Theme.Wash(StockCompetitionLook.DeepGreen);
        card.Button.Glyph = StockCompetitionLook.Currency;
        card.Button.Look = ButtonLook.Primary;
    }
}
