/*
 * Ties the marketplace's view, info window and panel to their assets by name; the shared base
 * classes do the work, and the view hands its base Marketplace.Kind.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;

namespace Brightmill.Game.Businesses.Marketplaces.Views;

[ViewAsset("MarketplaceView")]
public sealed class MarketplaceView() : StagedBusinessView(Marketplace.Kind);

[ViewAsset("MarketplaceInfoView")]
public sealed class MarketplaceInfoView : BusinessInfoView;

[ViewAsset("MarketplacePanel")]
public sealed class MarketplaceBusinessPanel : LevelBusinessPanel;
