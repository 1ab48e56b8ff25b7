namespace Brightmill.Game.Items;

/// <summary>Colour and alpha keys at times from 0 to 1.</summary>
public sealed record RarityGradient(
    IReadOnlyList<(Color Color, float Time)> ColorKeys,
    IReadOnlyList<(float Alpha, float Time)> AlphaKeys
)
{
    /// <summary>The two-colour wash a card can draw: the first key and the one at a quarter.</summary>
    public Fill ToFill(GradientDirection direction = GradientDirection.Down)
    {
        Color from = ColorKeys[0].Color.WithAlpha(AlphaKeys[0].Alpha);
        (Color color, float time) = ColorKeys.Count > 1 ? ColorKeys[1] : ColorKeys[0];
        float alpha = AlphaKeys.LastOrDefault(key => key.Time <= time, AlphaKeys[0]).Alpha;
        return new Fill(from.A == 0 ? color.WithAlpha(0.35f) : from, color.WithAlpha(alpha), direction);
    }
}
