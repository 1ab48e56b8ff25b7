/*
 * Checks pixels of a captured gradient against shades worked out by hand.
 */
using SkiaSharp;

namespace Brightmill.Tests.Engine;

public sealed class ImageTests : EngineFixture
{
    [Fact]
    public void AGradientPeaksAtItsStopAndIsCutOffAtTheFillAmount()
    {
        var glow = new Gradient(
            GradientDirection.Right,
            (0, Color.Black),
            (0.25f, Color.White),
            (1, Color.Black)
        );
        Show(new Image(glow) { FillAmount = 0.7f }.Sized(400, 10));

        using SKBitmap picture = SKBitmap.Decode(App.Display.Capture());
        // White lies at 0.25 * 400 = 100, so 50 and 250 are both halfway to black; the fill ends
        // at 0.7 * 400 = 280, before 290.
        foreach ((int x, int red) in new[] { (50, 128), (100, 255), (250, 128), (290, 0) })
            Assert.InRange(picture.GetPixel(x, 5).Red, red - 3, red + 3);
    }
}
