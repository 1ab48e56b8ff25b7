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

    // The enum's own parsing walks all of its seven thousand names for each name asked, some 75 µs a picture.
    private static readonly Lazy<Dictionary<string, MaterialIconKind>> s_Kinds = new(() =>
    {
        string[] names = Enum.GetNames<MaterialIconKind>();
        MaterialIconKind[] kinds = Enum.GetValues<MaterialIconKind>();
        var byName = new Dictionary<string, MaterialIconKind>(names.Length, StringComparer.OrdinalIgnoreCase);
        // In the enum's order, so that of two names that differ in case the first wins, as in its parsing.
        for (int i = 0; i < names.Length; i++)
            byName.TryAdd(names[i], kinds[i]);
        return byName;
    });

    /// <summary>
    /// Reads a recipe as the attributes above say, keys in any case, by hand: the JSON reader's reflection took some
    /// 35 µs a recipe. Option values stay the file's own tokens, which nothing changes.
    /// </summary>
    public static ArtRecipe Read(JObject json)
    {
        string drawing = "tile";
        string? glyph = null;
        string[] palette = [];
        var options = new Dictionary<string, JToken>();
        foreach (JProperty key in json.Properties())
        {
            if (Is(key, "drawing"))
                drawing = (string)key.Value!;
            else if (Is(key, "glyph"))
                glyph = (string?)key.Value;
            else if (Is(key, "palette"))
                palette = key.Value is JArray colors
                    ? [.. colors.Select(color => (string)color!)]
                    : key.Value.ToObject<string[]>()!;
            else
                options[key.Name] = key.Value;
        }
        var recipe = new ArtRecipe
        {
            Drawing = drawing,
            Glyph = glyph,
            Palette = palette,
        };
        foreach ((string name, JToken value) in options)
            recipe.Options[name] = value;
        return recipe;
    }

    private static bool Is(JProperty key, string name) =>
        string.Equals(key.Name, name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Indexes the icons' names, which the first picture would otherwise wait for.</summary>
    public static void Prepare() => _ = s_Kinds.Value;

    public Glyph Icon =>
        Icons.Of(
            Glyph is null ? throw new InvalidOperationException("The recipe names no glyph.")
            : s_Kinds.Value.TryGetValue(Glyph, out MaterialIconKind kind) ? kind
            // A number, or a name that is not there, which it refuses.
            : Enum.Parse<MaterialIconKind>(Glyph, ignoreCase: true)
        );

    /// <summary>Past the palette's end, its last colour.</summary>
    public Color ColorAt(int index) =>
        Palette.Length == 0 ? Theme.Text : Color.Parse(Palette[Math.Min(index, Palette.Length - 1)]);

    public T Option<T>(string name, T fallback) =>
        Options.TryGetValue(name, out JToken? value) ? value.ToObject<T>()! : fallback;
}
