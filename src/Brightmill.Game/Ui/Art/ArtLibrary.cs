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

    // Each recipe becomes its picture once a run, at its first request: sprites keep no state of their own, so all
    // who ask share one. The files are read on the spare core (BrightmillGame.Prepare), so nothing here is made
    // without a lock.
    private static readonly (string Name, Lazy<Sprite> Picture)[] s_Recipes =
    [
        .. PackagedContent
            .List("art")
            .SelectMany(path => JObject.Parse(PackagedContent.Read(path)).Properties())
            .Select(recipe =>
                (
                    recipe.Name,
                    new Lazy<Sprite>(
                        () => Create(ArtRecipe.Read((JObject)recipe.Value)),
                        LazyThreadSafetyMode.ExecutionAndPublication
                    )
                )
            ),
    ];

    public static void AddTo(AssetCatalog assets)
    {
        foreach ((string name, Lazy<Sprite> picture) in s_Recipes)
            assets.Add(name, () => picture.Value);
    }

    private static Sprite Create(ArtRecipe recipe) =>
        (Sprite)Activator.CreateInstance(s_Drawings[recipe.Drawing], recipe)!;
}
