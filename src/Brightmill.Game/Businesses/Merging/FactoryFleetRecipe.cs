using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Factories;
using Brightmill.Game.Businesses.Merging.Views;

namespace Brightmill.Game.Businesses.Merging;

/// <summary>
/// A recipe that takes one source of its own, a factory by its level and a freight company by its cars, in that
/// order.
/// </summary>
public abstract class FactoryFleetRecipe<TDto, TInfo, TView, TPanel> : MergeRecipe<TDto, TInfo, TView, TPanel>
    where TDto : class, IFactoryConditionDto, ITransportationConditionDto
    where TInfo : IMergePanelInfo
    where TView : MergeRecipeView
    where TPanel : MergeRecipePanel, new()
{
    protected FactoryFleetRecipe(string factoryName)
    {
        Factory = MergeSlot.ByLevel(typeof(Factory), factoryName, () => Config!.FactoryLevelCondition);
        Transportation = TransportationSlot.Create(() => Config!);
    }

    protected MergeSlot Factory { get; }
    protected MergeSlot Transportation { get; }
    protected abstract MergeSlot Source { get; }

    protected sealed override IReadOnlyList<MergeSlot> Slots => field ??= [Source, Factory, Transportation];
}
