/*
 * Ties the holding's view assets to the shared business views; only HoldingView passes anything
 * on, namely the kind defined by Holding.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;

namespace Brightmill.Game.Businesses.Holdings.Views;

[ViewAsset("HoldingView")]
public sealed class HoldingView() : StagedBusinessView(Holding.Kind);

[ViewAsset("HoldingInfoView")]
public sealed class HoldingInfoView : BusinessInfoView;

[ViewAsset("HoldingPanel")]
public sealed class HoldingBusinessPanel : LevelBusinessPanel;
