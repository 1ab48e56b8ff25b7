/*
 * Declares the signals that Shop.Kind links to its actions; all but ShopViewCloseSignal carry the
 * business they concern.
 */
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.Shops;

public sealed class ShopBusinessUpgradeSignal : ISignal<BaseBusiness>;

public sealed class ShopBusinessUpgradeSkipSignal : ISignal<BaseBusiness>;

public sealed class OpenShopInfoSignal : ISignal<BaseBusiness>;

public sealed class CloseShopInfoViewSignal : ISignal<BaseBusiness>;

public sealed class ShopViewCloseSignal : ISignal;
