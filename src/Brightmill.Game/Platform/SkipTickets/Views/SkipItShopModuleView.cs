/*
 * Puts the count held and an info button into the header of a shop module with a fixed number of
 * lots. Init wires the button, and UpdateAmount must be called for the count to appear.
 */
using Brightmill.Game.Progression.Shop;
using Brightmill.Game.Progression.Shop.Views;

namespace Brightmill.Game.Platform.SkipTickets.Views;

/// <summary>The ticket packs of the shop, with the count held and a word on what tickets do.</summary>
public sealed class SkipItShopModuleView : ShopModuleView
{
    public const string ModuleKey = "SkipIt";
    /// <summary>
    /// Also sets how many lots SkipItPopupBuyView builds, so a change here alters both places.
    /// </summary>
    public const int LotCount = 3;

    private readonly Label m_Amount = Texts.Small().Colored(Theme.Event);

    public SkipItShopModuleView()
        : base(ModuleKey, "store/tickets", [.. Enumerable.Range(0, LotCount).Select(_ => new ShopLotView())])
    {
        Header.Add(m_Amount);
        Header.Add(InfoButton);
        Header.ItemAlign = Align.Center;
    }

    public Button InfoButton { get; } = Button.Icon(Icons.Info, "shop_info");

    /// <summary>
    /// The text is looked up at the click, not when Init runs.
    /// </summary>
    public override void Init() =>
        InfoButton.OnClick(() =>
            EventManager.Trigger<ShowShopInfoSignal, ShopItemInfo>(
                new ShopItemInfo(LocalizeStub.Localize("skipit/info1"), "icon_ticket")
            )
        );

    public void UpdateAmount(int value) => m_Amount.Text = $"{LocalizeStub.Localize("skipit/total")} {value}";
}
