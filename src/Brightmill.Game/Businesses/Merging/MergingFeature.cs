using Brightmill.Game.Businesses.Merging.HoldingRecipe;
using Brightmill.Game.Businesses.Merging.MarketplaceRecipe;
using Brightmill.Game.Businesses.Merging.MarsRecipe;

namespace Brightmill.Game.Businesses.Merging;

public static class MergingFeature
{
    /// <summary>The recipes, in the order that the merge window shows them, and the window.</summary>
    public static void AddMerging(this Scene scene)
    {
        scene.Add(new MarketplaceMergeBusinessController());
        scene.Add(new HoldingMergeBusinessController());
        scene.Add(new ColonizationOfMarsMergeBusinessController());
        scene.Add(new MergeBusinessesController());
    }
}
