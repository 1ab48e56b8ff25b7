/*
 * Paints a fixed candle chart scaled to the given area: the ground first, then four grid lines,
 * then the candles on top. Candle i opens at level i - 1 and closes at level i, so 13 levels make
 * 12 candles.
 */
using Brightmill.Game.Ui.Art;

namespace Brightmill.Game.Investments.Stocks.Views;

/// <summary>A rising candle chart. The palette is the two ends of the ground, then a rise and a fall.</summary>
[Drawing("candles")]
internal sealed class CandlesDrawing(ArtRecipe recipe) : Sprite
{
    // In percent of the height; each candle spans two neighbours.
    private static readonly int[] s_Levels = [18, 32, 24, 40, 50, 41, 33, 52, 64, 55, 71, 63, 84];

    public override void Draw(Painter painter, Rect area, Color? tint)
    {
        // With 14 pitches across, the first and last candles are centred 1.5 pitches from the
        // sides.
        float pitch = area.Width / (s_Levels.Length + 1);
        Rect Bar(int index, float width, int low, int high) =>
            new(
                area.X + (index + 0.5f) * pitch - width / 2,
                area.Bottom - area.Height * high / 100,
                width,
                area.Height * (high - low) / 100
            );

        painter.FillRect(area, new Fill(recipe.ColorAt(0), recipe.ColorAt(1)));
        for (int line = 1; line < 5; line++)
            painter.FillRect(
                area with
                {
                    Y = area.Y + area.Height * line / 5,
                    Height = 1,
                },
                Color.White.WithAlpha(0.07f)
            );
        for (int i = 1; i < s_Levels.Length; i++)
        {
            (int open, int close) = (s_Levels[i - 1], s_Levels[i]);
            (int low, int high) = (Math.Min(open, close), Math.Max(open, close));
            Color color = recipe.ColorAt(close > open ? 2 : 3);
            // The wick goes first so that the body covers its middle. Its reach varies with the
            // index: candle 1 has a body from 18 to 32 and a wick from 12 to 36.
            painter.FillRect(Bar(i, 2, low - 4 - i % 3 * 2, high + 7 - i % 2 * 3), color);
            painter.FillRect(Bar(i, pitch * 0.55f, low, high), color, 3);
        }
    }
}
