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

    private static readonly JProperty[] s_Recipes =
    [
        .. PackagedContent
            .List("art")
            .SelectMany(path => JObject.Parse(PackagedContent.Read(path)).Properties()),
    ];

    public static void AddTo(AssetCatalog assets)
    {
        foreach (JProperty recipe in s_Recipes)
            assets.Add(recipe.Name, () => Create(recipe.Value.ToObject<ArtRecipe>()!));
    }

    private static Sprite Create(ArtRecipe recipe) =>
        (Sprite)Activator.CreateInstance(s_Drawings[recipe.Drawing], recipe)!;
}
