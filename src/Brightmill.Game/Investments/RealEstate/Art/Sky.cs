/*
 * Holds the colours and sun position for a picture's time of day. Named picks one of the fixed
 * palettes, Of parses its hex strings, and Light then tints a ground colour with the result. An
 * unknown name throws, so a misspelt one can't pass as daylight.
 */
namespace Brightmill.Game.Investments.RealEstate.Art;

/// <summary>The light of one time of day.</summary>
/// <param name="Shade">Mixed into everything on the ground, by its alpha.</param>
internal sealed record Sky(Color Top, Color Horizon, Color Sun, Vector2 SunAt, Color Shade, bool HasLampsOn)
{
    public static Sky Named(string name) =>
        name switch
        {
            "day" => Of("#2B7FE0", "#A9DEFF", "#FFF6CF", new(58, 80), "#FFFFFF00", false),
            "morning" => Of("#17A2B8", "#DDF5D8", "#FFFFFF", new(-58, 72), "#1B8A9A14", false),
            "dawn" => Of("#7C7BDB", "#FFD0B5", "#FFF3DC", new(-60, 58), "#B0609A20", false),
            "golden" => Of("#E88B35", "#FFE6A3", "#FFFBE8", new(58, 64), "#C2601A24", false),
            "sunset" => Of("#5B34A8", "#FF9468", "#FFE0A1", new(62, 68), "#57247538", true),
            "dusk" => Of("#1C3577", "#B889D6", "#FFEBD6", new(-58, 78), "#24286A50", true),
            "night" => Of("#0B1538", "#2A56A3", "#EAF1FF", new(58, 82), "#0F1C5058", true),
            _ => throw new ArgumentException($"There is no sky '{name}'.", nameof(name)),
        };

    /// <summary>
    /// Giving the shade the colour's own alpha first keeps transparency unchanged by the blend. The
    /// day shade ends in 00 and so changes nothing, while night's 58 is 88 of 255 and moves a
    /// colour about 35% towards the shade.
    /// </summary>
    public Color Light(Color color) => Color.Lerp(color, Shade.WithAlpha(color.A), Shade.A);

    private static Sky Of(
        string top,
        string horizon,
        string sun,
        Vector2 sunAt,
        string shade,
        bool lampsOn
    ) => new(Color.Parse(top), Color.Parse(horizon), Color.Parse(sun), sunAt, Color.Parse(shade), lampsOn);
}
