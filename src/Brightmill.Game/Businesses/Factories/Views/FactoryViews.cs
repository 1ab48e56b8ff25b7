using Brightmill.Game.Businesses.Levels.Views;

namespace Brightmill.Game.Businesses.Factories.Views;

[ViewAsset("FactoryView")]
public sealed class FactoryView() : LevelBusinessView(Factory.Row);

[ViewAsset("FactoryInfoView")]
public sealed class FactoryInfoView() : LevelBusinessInfoView(Factory.Row);

[ViewAsset("FactoryPanel")]
public sealed class FactoryPanel : LevelBusinessPanel;
