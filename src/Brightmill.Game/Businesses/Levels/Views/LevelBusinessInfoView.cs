using Brightmill.Game.Businesses.Common.Views;

namespace Brightmill.Game.Businesses.Levels.Views;

/// <summary>The info window of a kind with levels, which closes through the kind's own signal.</summary>
public abstract class LevelBusinessInfoView(LevelKind kind) : BusinessInfoView
{
    protected sealed override void RequestClose() => kind.CloseInfo.Raise(this);
}
