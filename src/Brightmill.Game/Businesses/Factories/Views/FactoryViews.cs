/*
 * Ties the level-business views to factories: the window and info view pass Factory.Kind down, the
 * panel adds nothing.
 */
using Brightmill.Game.Businesses.Levels.Views;

namespace Brightmill.Game.Businesses.Factories.Views;

[ViewAsset("FactoryView")]
public sealed class FactoryView() : LevelBusinessView(Factory.Kind);

[ViewAsset("FactoryInfoView")]
public sealed class FactoryInfoView() : LevelBusinessInfoView(Factory.Kind);

[ViewAsset("FactoryPanel")]
public sealed class FactoryPanel : LevelBusinessPanel;
