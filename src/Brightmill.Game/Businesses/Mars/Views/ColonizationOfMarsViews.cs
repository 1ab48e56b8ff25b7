/*
 * Ties the Mars business's view, info window and panel to their assets by name; the shared base
 * classes do the work, and the view hands its base ColonizationOfMars.Kind.
 */
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Businesses.Levels.Views;
using Brightmill.Game.Businesses.Staged.Views;

namespace Brightmill.Game.Businesses.Mars.Views;

[ViewAsset("ColonizationOfMarsView")]
public sealed class ColonizationOfMarsView() : StagedBusinessView(ColonizationOfMars.Kind);

[ViewAsset("ColonizationOfMarsInfoView")]
public sealed class ColonizationOfMarsInfoView : BusinessInfoView;

[ViewAsset("ColonizationOfMarsPanel")]
public sealed class ColonizationOfMarsBusinessPanel : LevelBusinessPanel;
