using Material.Icons;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brightmill.Game.Ui.Art;

/// <summary>Names a sprite class for recipes. The class needs a constructor that takes the <see cref="ArtRecipe"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DrawingAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>One picture of a file in content/art.</summary>
public sealed class ArtRecipe
{
    [JsonProperty("drawing")]
    public string Drawing { get; init; } = "tile";

    /// <summary>The name of an icon. Kept as text: the JSON reader takes seconds to index an enum that large.</summary>
    [JsonProperty("glyph")]
    public string? Glyph { get; init; }

    [JsonProperty("palette")]
    public string[] Palette { get; init; } = [];

    /// <summary>Any further keys, which are the drawing's own.</summary>
    [JsonExtensionData]
    public IDictionary<string, JToken> Options { get; } = new Dictionary<string, JToken>();

    public Glyph Icon =>
        Icons.Of(
            Enum.Parse<MaterialIconKind>(
                Glyph ?? throw new InvalidOperationException("The recipe names no glyph."),
                ignoreCase: true
            )
        );

    /// <summary>Past the palette's end, its last colour.</summary>
    public Color ColorAt(int index) =>
        Palette.Length == 0 ? Theme.Text : Color.Parse(Palette[Math.Min(index, Palette.Length - 1)]);

    public T Option<T>(string name, T fallback) =>
        Options.TryGetValue(name, out JToken? value) ? value.ToObject<T>()! : fallback;
}
