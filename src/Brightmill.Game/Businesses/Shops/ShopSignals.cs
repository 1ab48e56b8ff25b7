namespace Brightmill.Game.Businesses.Shops;

// All but the last carry the shop that the window shows.
public sealed class ShopBusinessUpgradeSignal;

public sealed class ShopBusinessUpgradeSkipSignal;

public sealed class OpenShopInfoSignal;

public sealed class CloseShopInfoViewSignal;

public sealed class ShopViewCloseSignal;
