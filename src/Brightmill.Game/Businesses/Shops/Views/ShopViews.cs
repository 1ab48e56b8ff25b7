/*
 * Gives shops their two windows, both built on Shop.Kind, and a row that adds only its asset name.
 */
using Brightmill.Game.Businesses.Levels.Views;

namespace Brightmill.Game.Businesses.Shops.Views;

[ViewAsset("ShopView")]
public sealed class ShopView() : LevelBusinessView(Shop.Kind);

[ViewAsset("ShopInfoView")]
public sealed class ShopInfoView() : LevelBusinessInfoView(Shop.Kind);

[ViewAsset("ShopPanel")]
public sealed class ShopPanel : LevelBusinessPanel;
