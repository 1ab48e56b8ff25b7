using System.Reflection;
using Brightmill.Game.Content;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Ui.Art;

/// <summary>Turns the recipes in content/art into sprite assets.</summary>
public static class ArtLibrary
{
    private static readonly Dictionary<string, Type> s_Drawings = MarkedTypes
        .In(typeof(ArtLibrary).Assembly, typeof(DrawingAttribute))
        .Where(type => type.IsSubclassOf(typeof(Sprite)))
        .ToDictionary(type => type.GetCustomAttribute<DrawingAttribute>()!.Name);

    // Each recipe is read once, at its first request; every request still makes a picture of its own from it, as
    // the views that are handed one expect. The files are read on the spare core (BrightmillGame.Prepare), so
    // nothing here is read without a lock.
    private static readonly (string Name, Lazy<ArtRecipe> Recipe)[] s_Recipes =
    [
        .. PackagedContent
            .List("art")
            .SelectMany(path => JObject.Parse(PackagedContent.Read(path)).Properties())
            .Select(recipe =>
                (
                    recipe.Name,
                    new Lazy<ArtRecipe>(
                        () => ArtRecipe.Read((JObject)recipe.Value),
                        LazyThreadSafetyMode.ExecutionAndPublication
                    )
                )
            ),
    ];

    public static void AddTo(AssetCatalog assets)
    {
        foreach ((string name, Lazy<ArtRecipe> recipe) in s_Recipes)
            assets.Add(name, () => Create(recipe.Value));
    }

    private static Sprite Create(ArtRecipe recipe) =>
        (Sprite)Activator.CreateInstance(s_Drawings[recipe.Drawing], recipe)!;
}
