/*
 * Checks the sizes and places that containers give their children, and which changes ask for a new
 * layout or frame. Tests build a small tree, let Show lay it out, and compare bounds with numbers
 * worked out by hand. After a later change of layout, Frames has to run before bounds are read
 * again; the reparenting tests instead compare CanvasArea right after the move.
 */
namespace Brightmill.Tests.Engine;

public sealed class LayoutTests : EngineFixture
{
    [Fact]
    public void ARowSharesSpareWidthByWeightAndSkipsHiddenChildren()
    {
        Element[] cells = [Box(40, 30), Box(40, 90).Hidden(), Box(null, 10).Grow(), Box(null, 10).Grow(2)];
        Row row = Show(
            new Row(10) { cells[0], cells[1], cells[2], cells[3] }
                .Sized(220, null)
                .Padded(5)
        );
        // The tallest visible cell is 30 high and the padding adds 5 above and below; the hidden
        // 90 does not count.
        Assert.Equal(40, row.Bounds.Height);
        // The padding leaves 210; less the fixed 40 and two gaps of 10, 150 is shared 1 to 2 as 50
        // and 100. The first of these starts at 5 + 40 + 10 = 55, and a height of 10 centred in 30
        // starts at 5 + 10 = 15.
        Assert.Equal(
            [new Rect(55, 15, 50, 10), new Rect(115, 15, 100, 10)],
            cells[2..].Select(c => c.Bounds)
        );

        // Once shown, the cell takes 40 and a gap of 10, moving the next from 55 to 105, and its
        // height of 90 makes the row 100.
        cells[1].SetActive(true);
        Frames();
        Assert.Equal((100, 105), (row.Bounds.Height, cells[2].Bounds.X));
    }

    [Fact]
    public void ALongTextInARowLeavesItsShortNeighbourItsWidth()
    {
        var amount = new Label("$ 100", Plain);
        Show(new Row { new Label(new string('w', 80), Plain).Grow(), amount }.Sized(200, null));
        // Measured without a width limit, the label gives the width it must keep; the long text
        // has to give way for the row to end at 200.
        Assert.Equal(amount.Measure(float.PositiveInfinity).X, amount.Bounds.Width);
        Assert.Equal(200, amount.Bounds.Right, 0.5f);
    }

    [Fact]
    public void AColumnShortOfHeightTakesItFromWhatScrolls()
    {
        var scroll = new ScrollView(Box(null, 2000));
        Element footer = Box(null, 56);
        Show(new Column { Box(null, 100), scroll, footer });
        // The footer fills 800 to 856 and the scroll view gets the 700 between 100 and 800, so
        // 2000 of content leaves 1300 to scroll.
        Assert.Equal((800, 1300), (footer.Bounds.Y, scroll.MaxPosition));
    }

    [Fact]
    public void EachLineOfAGridIsAsHighAsItsHighestCell()
    {
        Element last = Box(null, 10);
        Show(new Grid(2, gap: 10) { Box(null, 20), Box(null, 50), last }.Sized(210, null));
        // The columns share 210 less the gap, 100 each; the second line starts below the 50 of the
        // highest cell and a gap of 10.
        Assert.Equal(new Rect(0, 60, 100, 10), last.Bounds);
    }

    [Fact]
    public void OnlyAVisibleChangeAsksForAFrameAndHiddenChangesShowLater()
    {
        var shown = new Label("same", Plain);
        var hidden = new Label("a", Plain);
        var window = new Column { new Row { hidden } };
        Show(new Column { shown, window, new ScrollView(Box(null, 2000)) });
        float narrow = hidden.Bounds.Width;
        window.SetActive(false);
        // Draws what the setup changed, so that NeedsDraw below tells only of the steps that
        // follow.
        App.Display.Capture();

        shown.Text = "same";
        hidden.Text = "a longer text";
        Input.PointerMove(new Vector2(5, 300));
        Frames(3);
        Assert.False(App.Display.NeedsDraw);

        window.SetActive(true);
        Frames();
        Assert.True(App.Display.NeedsDraw);
        Assert.True(hidden.Bounds.Width > narrow);
    }

    [Fact]
    public void ReparentingInPlaceKeepsThePositionOnScreen()
    {
        Element coin = Box(10, 10);
        // With the target scaled by 2, the coin's offset has to be converted for it to stay where
        // it was.
        Element target = Box(200, 200).With(box => box.Scale = new Vector2(2));
        Show(new Column { Box(50, 50), coin, target });
        Vector2 before = coin.CanvasArea.Center;

        coin.ReparentInPlace(target);
        Assert.Equal(before, coin.CanvasArea.Center);
    }

    [Fact]
    public void AStretchedElementKeepsItsSizeInAWiderParent()
    {
        // The card has no width of its own, so its size comes from the parent and could change
        // with it.
        var card = new Stack { Box(20, 40) };
        Show(new Column { Box(200, 50), card });
        Rect before = card.CanvasArea;

        card.ReparentInPlace(App.Display.Overlay);
        Assert.Equal(before, card.CanvasArea);
    }

    // A value set again, missing or NaN as well, asks for no new layout or frame, as the value's own comparison
    // says; another value does. Each row sets the first value twice, then the other.
    [Fact]
    public void ASetterAsksForWorkOnlyWhenItsValueChanges()
    {
        (string Name, Action<Image> Set, Action<Image> Change, bool IsLayout)[] setters =
        [
            ("width", e => e.Width = float.NaN, e => e.Width = 0, true),
            ("missing width", e => e.Width = null, e => e.Width = 0, true),
            (
                "padding",
                e => e.Padding = new Insets(1, 2, 3, 4),
                e => e.Padding = new Insets(1, 2, 3, 5),
                true
            ),
            ("alignment", e => e.AlignX = Align.End, e => e.AlignX = null, true),
            ("scale", e => e.Scale = new Vector2(float.NaN), e => e.Scale = Vector2.One, false),
            ("background", e => e.Background = Color.Black, e => e.Background = Color.White, false),
            ("corners", e => e.Corners = new Corners(4, 0), e => e.Corners = new Corners(4, 4), false),
            ("tint", e => e.Tint = null, e => e.Tint = Color.Black, false),
            ("fill", e => e.FillMethod = FillMethod.Horizontal, e => e.FillMethod = FillMethod.Radial, false),
        ];
        foreach ((string name, Action<Image> set, Action<Image> change, bool isLayout) in setters)
        {
            // Each row gets a fresh image, destroyed at the end, so no setter's effect reaches the
            // next row.
            Image image = Show(new Image().Sized(10, 10));
            set(image);
            Frames();
            bool AsksForWork(Action<Image> step)
            {
                long version = App.Display.Version;
                step(image);
                // Read before the frames below, which do the pending layout and so would hide that
                // it was asked for.
                bool asks = isLayout ? image.NeedsArrange : App.Display.Version != version;
                Frames();
                return asks;
            }

            Assert.False(AsksForWork(set), name);
            Assert.True(AsksForWork(change), name);
            image.Destroy();
        }
    }
}
