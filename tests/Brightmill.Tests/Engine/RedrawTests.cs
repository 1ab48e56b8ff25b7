using Brightmill.Game.Economy.Clicker.Views;
using Brightmill.Game.Economy.Portfolio;
using SkiaSharp;

namespace Brightmill.Tests.Engine;

public sealed class RedrawTests : EngineFixture
{
    [Fact]
    public void AChangeBehindAnOpaqueWindowOrScrolledAwayAsksForNoFrame()
    {
        var top = new Label("1", Plain);
        var far = new Label("1", Plain);
        Scene.Add(new ScrollView(new Column { top, Box(null, 2000), far }));
        Element window = Scene.Add(new Element { Background = Color.Black }.Hidden());
        using var screen = new HeadlessScreen(App.Display);
        bool IsSeen(Label label)
        {
            screen.DrawChanges();
            label.Text += "1";
            return App.Display.NeedsDraw;
        }

        Assert.False(IsSeen(far));
        Assert.True(IsSeen(top));
        Assert.InRange(screen.DrawChanges().Height, 10, 100);
        window.SetActive(true);
        Assert.False(IsSeen(top));
        window.Alpha = 0.9f;
        Assert.True(IsSeen(top));
    }

    [Fact]
    public void ReorderedRemovedAndMovedElementsLeaveNoTrace()
    {
        Element Square(string color, float at) =>
            new Element { Background = Color.Parse(color), Offset = new Vector2(at) }.Sized(60);
        Element[] squares = [Square("#FF0000", 0), Square("#00FF00", 30), Square("#0000FF", 200)];
        Stack group = Show(new Stack { squares[0], squares[1], squares[2] }.Sized(300));
        using var partial = new HeadlessScreen(App.Display);
        using var full = new HeadlessScreen(App.Display);
        Action[] changes =
        [
            () => { },
            squares[0].BringToFront,
            () => squares[1].Rotation = 30,
            () => group.Alpha = 0.5f,
            () => group.Offset = new Vector2(10.5f),
            squares[2].Destroy,
            () => group.SetActive(false),
        ];
        foreach (Action change in changes)
        {
            change();
            AssertSamePicture(partial, full);
        }
    }

    [Fact]
    public void ChangesFarApartAreDrawnApartWithoutSpoilingEachOther()
    {
        // A soft strip under both: each area draws it whole, over pixels that the other area has shown.
        Show(
            new Element
            {
                Background = Color.Parse("#80FFFFFF"),
                Corners = 20,
                Offset = new Vector2(0, 20),
            }.Sized(Display.Width, 40)
        );
        Element left = Show(new Element { Background = Color.Parse("#FF0000") }.Sized(30));
        Element right = Show(
            new Element
            {
                Background = Color.Parse("#0000FF"),
                Offset = new Vector2(Display.Width - 30, 0),
            }.Sized(30)
        );
        using var partial = new HeadlessScreen(App.Display);
        using var full = new HeadlessScreen(App.Display);
        AssertSamePicture(partial, full);
        foreach (float angle in (float[])[20, 45, 0])
        {
            (left.Rotation, right.Rotation) = (angle, -angle);
            right.Alpha = 1 - angle / 90;
            AssertSamePicture(partial, full);
        }
    }

    [Fact]
    public void SmallChangesCloseTogetherAreDrawnAsOneArea()
    {
        // A timer just over its bar, as on a card: drawn apart, each area would draw the card whole.
        Element Strip(float x, float y) =>
            new Element { Background = Color.White, Offset = new Vector2(x, y) }.Sized(30, 6);
        Element[] strips = [Strip(0, 0), Strip(40, 12), Strip(300, 600)];
        Show(new Stack { strips[0], strips[1], strips[2] });
        using var screen = new HeadlessScreen(App.Display);
        screen.DrawAll();
        int AreasDrawn(params Element[] changed)
        {
            foreach (Element strip in changed)
                strip.Background = strip.Background == Color.White ? Color.Parse("#FF0000") : Color.White;
            int areas = 0;
            App.Display.DrawChanges(screen.Canvas, (int)Display.Width, (int)Display.Height, _ => areas++);
            return areas;
        }

        Assert.Equal(1, AreasDrawn(strips[0], strips[1]));
        Assert.Equal(2, AreasDrawn(strips[0], strips[2]));
    }

    [Fact]
    public void AChangeRedrawsOnlyWhatTheElementItselfDraws()
    {
        // A wide label with one letter, whose new letters reach out of their boxes; a track taller than its bar.
        var label = new Label("1", new TextStyle(40, FontWeight.Regular, Color.White))
        {
            Width = 400,
        }.Centered();
        var bar = new Slider
        {
            Interactable = false,
            TrackHeight = 12,
            Width = 200,
            Height = 4,
        };
        var icon = new Image(new Glyph(() => "M0 0h24v24H0z")).Sized(40);
        Show(new Column(30) { label, bar, icon }.Padded(30));
        using var partial = new HeadlessScreen(App.Display);
        using var full = new HeadlessScreen(App.Display);
        AssertSamePicture(partial, full);
        foreach (
            (Element changed, Action change, float room) in new (Element, Action, float)[]
            {
                (label, () => label.Text = "fj", 60),
                (label, () => label.Text = "", 60),
                (bar, () => bar.Value = 0.5f, 200),
                (icon, () => icon.Tint = Color.Parse("#FF0000"), 40),
            }
        )
        {
            change();
            SKRectI drawn = AssertSamePicture(partial, full);
            Rect area = changed.CanvasArea;
            Assert.InRange(drawn.Width, 1, room + 8);
            Assert.InRange(drawn.MidY, area.Y, area.Bottom);
        }
    }

    [Theory]
    [InlineData(0.25f, 13, FontWeight.Medium)]
    [InlineData(0.58f, 34, FontWeight.Bold)]
    [InlineData(1f, 13, FontWeight.Regular)]
    [InlineData(2.32f, 34, FontWeight.Medium)]
    public void ALabelWhoseLettersHintingStretchesRedrawsAsTheWholePictureDoes(
        float scale,
        float fontSize,
        FontWeight weight
    )
    {
        // Hinting works in the pixels drawn, not in points: at a few pixels a letter, the dots over a capital or
        // a mark's stroke move by up to two of them, past any box measured in points. A name on a card under a
        // dimmed screen changes to a shorter one and back, after the window was drawn at another size.
        var label = new Label("Лавка «Ёж»", new TextStyle(fontSize, weight, Color.White))
        {
            Offset = new Vector2(35, 152.05f),
        };
        Show(label);
        Show(new Element { Background = Color.Parse("#B0101820") }.Sized(Display.Width, Display.Height));
        using (var larger = new HeadlessScreen(App.Display, 2))
            larger.DrawAll();
        using var partial = new HeadlessScreen(App.Display, scale);
        using var full = new HeadlessScreen(App.Display, scale);
        partial.DrawAll();
        foreach (string text in (string[])["Ника", "Лавка «Ёж»", "ЁЙ +\"[]\"", "Ника", "j;'Ф!й", ""])
        {
            label.Text = text;
            AssertSamePicture(partial, full);
        }
    }

    [Fact]
    public void ACachedImageLooksLikeAPlainOneAsItsTintAndTheScaleChange()
    {
        var square = new Glyph(() => "M4 4h16v16H4z");
        Image[] images = [new Image(), new CachedImage()];
        foreach (
            (Color tint, float scale) in new[]
            {
                (Color.White, 1f),
                (Color.Parse("#FF0000"), 1),
                (Color.Parse("#FF0000"), 2),
            }
        )
        {
            byte[] Picture(Image image)
            {
                (image.Sprite, image.Tint) = (square, tint);
                Show(image.Sized(48)).Alpha = 1;
                byte[] png = App.Display.Capture(scale);
                image.Alpha = 0;
                return png;
            }
            Assert.Equal(Picture(images[0]), Picture(images[1]));
        }
    }

    [Fact]
    public void ACachedImageUnderASmallChangeLeavesNoStalePixels()
    {
        var disc = new CachedImage(new Glyph(() => "M12 2a10 10 0 1 0 0.01 0z"))
        {
            Tint = Color.Parse("#40C080"),
        };
        var dot = new Element { Background = Color.White, Corners = Corners.Round }.Sized(10);
        Show(new Stack { disc.Sized(200), dot });
        using var partial = new HeadlessScreen(App.Display, scale: 1.5f);
        using var full = new HeadlessScreen(App.Display, scale: 1.5f);
        foreach (float scale in (float[])[1, 1.3f])
        {
            disc.Scale = new Vector2(scale);
            AssertSamePicture(partial, full);
            foreach (float at in (float[])[15.5f, 40, 90.25f])
            {
                dot.Offset = new Vector2(at, at * 1.7f);
                Assert.InRange(AssertSamePicture(partial, full).Width, 1, 150);
            }
        }
    }

    [Theory]
    [InlineData(1f, "#E0303848")]
    [InlineData(1.37f, "#E0303848")]
    [InlineData(1f, "#303848")]
    [InlineData(1.37f, "#303848")]
    public void APulsingLineInACardOverADimmedScreenRedrawsAsTheWholePictureDoes(
        float scale,
        string cardColor
    )
    {
        // A hint over the dimmed screen: the square dimming, the card's flat middle and its border are cut to the
        // area drawn, the card's corners are not; an opaque card hides the page behind it, which is not drawn.
        Show(new Label("A page behind it all", Plain).With(page => page.Offset = new Vector2(60, 330)));
        Show(new Element { Background = Color.Parse("#B0101820") }.Sized(Display.Width, Display.Height));
        var line = new Label("Tap to continue", Plain).Centered();
        Element card = Show(
            new Column { new Label("A longer line of text above it", Plain), line }
                .Padded(10.5f)
                .Filled(Color.Parse(cardColor), 14)
                .With(card => card.Border = (Color.Parse("#9930C080"), 1.5f))
        );
        card.Offset = new Vector2(40.25f, 300.5f);
        // In the card's corner, where its curve shows.
        Element dot = Show(
            new Element { Background = Color.White, Offset = card.Offset + new Vector2(3, 3) }.Sized(3)
        );
        using var partial = new HeadlessScreen(App.Display, scale);
        using var full = new HeadlessScreen(App.Display, scale);
        AssertSamePicture(partial, full);
        foreach (float size in (float[])[1.07f, 1.2f, 1.13f, 1f])
        {
            line.Scale = new Vector2(size);
            Assert.InRange(AssertSamePicture(partial, full).Height, 1, 60 * scale);
        }
        dot.Background = Color.Parse("#FF0000");
        AssertSamePicture(partial, full);
        card.Offset += new Vector2(0, -24.3f);
        AssertSamePicture(partial, full);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void AHandGlidingOverRoundRingsRedrawsOnlyWhereItIsAsTheWholePictureDoes(float scale)
    {
        // The coin's rings, translucent and round, are cut to the area where it lies within them; the hand is kept
        // as pixels, also turned half round as it points down at a tab.
        Show(new Element { Background = Color.Parse("#B0101820") }.Sized(Display.Width, Display.Height));
        foreach ((float size, string color) in new[] { (304f, "#0D30C080"), (248f, "#1A30C080") })
            Show(new Element().Sized(size).Filled(Color.Parse(color), Corners.Round)).Offset = new Vector2(
                214 - size / 2,
                450 - size / 2
            );
        var hand = new CachedImage(new Glyph(() => "M12 2a10 10 0 1 0 0.01 0zM4 11h16v2H4z")).Sized(44);
        Element holder = Show(new Stack { hand });
        holder.Offset = new Vector2(192, 400);
        using var partial = new HeadlessScreen(App.Display, scale);
        using var full = new HeadlessScreen(App.Display, scale);
        AssertSamePicture(partial, full);
        foreach (float rotation in (float[])[0, 180])
        {
            holder.Rotation = rotation;
            AssertSamePicture(partial, full);
            foreach (float at in (float[])[0.5f, 1.7f, 3.25f, 20, 61.5f])
            {
                holder.Offset = new Vector2(192, 400 + at);
                Assert.InRange(AssertSamePicture(partial, full).Width, 1, 50 * scale);
            }
            hand.Alpha = 0.5f;
            AssertSamePicture(partial, full);
            hand.Alpha = 1;
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void AFloatingHandIsDrawnAloneOverThePixelsKeptBehindItAsTheWholePictureIs(float scale)
    {
        // Behind the hand a round ring and a dimmed screen, which each frame of a glide would otherwise draw; in
        // front of it a label that it passes under.
        Counted behind = Show(new Counted { Offset = new Vector2(64, 300) }.Sized(300));
        Show(new Element { Background = Color.Parse("#B0101820") }.Sized(Display.Width, Display.Height));
        var hand = new CachedImage(new Glyph(() => "M12 2a10 10 0 1 0 0.01 0zM4 11h16v2H4z")).Sized(44);
        Stack floater = new Stack { hand }.With(f => f.IsFloating = true);
        // Beside it in what holds it, so that the hand's backdrop lies partly in a faded holder's own picture.
        var beside = new Element
        {
            Background = Color.Parse("#E0C08030"),
            Offset = new Vector2(200, 395),
        }.Sized(20);
        Stack holder = Show(new Stack { beside, floater });
        Show(new Label("In front", Plain) { Offset = new Vector2(180, 420) });
        using var partial = new HeadlessScreen(App.Display, scale);
        using var full = new HeadlessScreen(App.Display, scale);
        void Glide(params float[] heights)
        {
            foreach (float y in heights)
            {
                floater.Offset = new Vector2(192, y);
                partial.DrawChanges();
            }
        }

        Glide(380);
        AssertSamePicture(partial, full);
        int drawn = behind.Drawn;
        Glide(381.5f, 384, 390.25f, 400, 430, 445);
        Assert.Equal(drawn, behind.Drawn);
        AssertSamePicture(partial, full);
        // A change behind it as it glides; a leap from under the label to far away and back.
        behind.Change();
        Glide(450, 440.5f);
        Glide(720, 430);
        AssertSamePicture(partial, full);
        // Drawn under a faded one, its pixels behind are not on the canvas when it begins.
        holder.Alpha = 0.6f;
        Glide(420, 410);
        holder.Alpha = 1;
        Glide(400, 395);
        AssertSamePicture(partial, full);
        // Hidden for a while, as between the hand's rounds, while what lies behind it changes.
        hand.Alpha = 0;
        Glide(390);
        behind.Change();
        partial.DrawChanges();
        hand.Alpha = 1;
        Glide(385, 380);
        AssertSamePicture(partial, full);
        floater.SetActive(false);
        AssertSamePicture(partial, full);
    }

    [Fact]
    public void TheKeptPixelsBehindAFloatingCardFollowTheOrderOfDrawingAndWhatItsOwnCardHides()
    {
        // A see-through pane beside the floating card, and a line in front of the card that its middle hides.
        Counted behind = Show(new Counted { Offset = new Vector2(40, 260) }.Sized(340));
        var card = new Element { Background = Color.Parse("#303848") }.Sized(120);
        Stack floater = new Stack { card }.With(f => f.IsFloating = true);
        floater.Offset = new Vector2(100, 320);
        var pane = new Element
        {
            Background = Color.Parse("#E0603080"),
            Offset = new Vector2(150, 330),
        }.Sized(110);
        Show(new Stack { pane, floater });
        Label line = Show(new Label("1", Plain) { Offset = new Vector2(140, 360) });
        using var partial = new HeadlessScreen(App.Display);
        using var full = new HeadlessScreen(App.Display);
        AssertSamePicture(partial, full);
        Action[] changes =
        [
            // Drawn from the card that hides it, the line would leave the pixels kept under the card unmade.
            () => line.Text = "2",
            // Neither the pane nor the card changes but for its place in the order.
            pane.BringToFront,
            () =>
            {
                floater.BringToFront();
                floater.Offset += new Vector2(30, 0);
            },
        ];
        foreach (Action change in changes)
        {
            change();
            partial.DrawChanges();
            int drawn = behind.Drawn;
            // Away from the line, and back over the pane: each frame only the card is drawn, over the kept pixels.
            foreach (Vector2 at in (Vector2[])[new(250, 520), new(100, 320), new(170, 350)])
            {
                floater.Offset = at;
                partial.DrawChanges();
            }
            Assert.Equal(drawn, behind.Drawn);
            AssertSamePicture(partial, full);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    public void SquaresSmallerThanAPixelAtTheEdgeOfAChangeRedrawAsTheWholePictureDoes(float scale)
    {
        // A skyline's windows: squares of under a pixel, seen through or not, that the area drawn for a change
        // beside them cuts through their soft edge.
        Show(new Element { Background = Color.Parse("#18202C") }.Sized(Display.Width, Display.Height));
        Element dot = Show(new Element { Background = Color.White, Offset = new Vector2(100, 200) }.Sized(8));
        for (int i = 0; i < 24; i++)
        {
            var color = Color.Parse(i % 2 == 0 ? "#8C18202C" : "#F0E0A0");
            float step = i * 0.37f;
            Show(
                new Element { Background = color, Offset = new Vector2(90 + step, 193 + step) }.Sized(2.9f, 3)
            );
            Show(
                new Element { Background = color, Offset = new Vector2(93 + step, 211 - step) }.Sized(2.9f, 3)
            );
        }
        using var partial = new HeadlessScreen(App.Display, scale);
        using var full = new HeadlessScreen(App.Display, scale);
        AssertSamePicture(partial, full);
        foreach (float shift in (float[])[0.3f, 0.55f, 0.8f, 1.05f, 1.3f])
        {
            dot.Background = Color.Lerp(Color.White, Color.Parse("#FF6020"), shift / 2);
            dot.Offset = new Vector2(100 + shift, 200 + shift);
            Assert.False(AssertSamePicture(partial, full).IsEmpty);
        }
    }

    [Fact]
    public void ASurveyThatCopiesUnchangedBranchesFindsWhatAWholeSurveyFinds()
    {
        // Branches that change themselves, that move with an ancestor, that a window comes to cover, and all of
        // them once the drawing's scale changes, as their letters reach some pixels beyond their outlines.
        var label = new Label("12", Plain);
        var inner = new Element { Background = Color.Parse("#40A0FF") }.Sized(30);
        Element turned = new Stack { inner }
            .Sized(60)
            .With(group => group.Offset = new Vector2(100, 0));
        var card = new Column { label, new Label("Still", Plain), turned }.Filled(Color.Parse("#303848"), 12);
        var round = new Stack { new Element { Background = Color.Black }.Sized(80) }.Sized(80);
        round.ClipsChildren = true;
        Show(new Column { card, round });
        Element window = Scene.Add(new Element { Background = Color.Black }.Hidden());
        float pixelsPerPoint = 1;
        Action[] changes =
        [
            () => { },
            () => label.Text = "13",
            () => turned.Offset += new Vector2(0.5f, 3),
            () => turned.Rotation = 20,
            () => inner.Background = Color.White,
            () => card.Alpha = 0.5f,
            () => round.Corners = 20,
            () => round.Corners = default,
            () => pixelsPerPoint = 0.5f,
            () => window.SetActive(true),
            () => label.Text = "14",
            () => window.Alpha = 0.9f,
            () => turned.SetActive(false),
            () => label.Padding = 4,
            card.BringToFront,
        ];
        Element root = App.Display.Root;
        var whole = new Survey();
        var copied = new Survey();
        var before = new Survey();
        App.Display.UpdateLayout();
        before.Take(root);
        foreach ((int step, Action change) in changes.Index())
        {
            change();
            App.Display.UpdateLayout();
            copied.Take(root, before, pixelsPerPoint);
            whole.Take(root, pixelsPerPoint: pixelsPerPoint);
            var found = new ChangedAreas();
            var expected = new ChangedAreas();
            copied.Difference(before, found);
            whole.Difference(before, expected);
            Assert.True(expected.Areas.SequenceEqual(found.Areas), $"Change {step} was found otherwise.");
            // The next survey copies from the whole one, which the branches last added their marks to.
            (before, whole) = (whole, before);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.77f)]
    public void DrawingOnlyTheChangesGivesTheWholePictureThroughoutPlay(float scale)
    {
        using Player player = LateGame.Start();
        using var partial = new HeadlessScreen(player.App.Display, scale);
        using var full = new HeadlessScreen(player.App.Display, scale);
        Action[] moves =
        [
            () => player.Tap<ClickArea>(),
            () => player.Tap("tab_business"),
            () => player.Tap(player.Get<BusinessController>().CreatedBusinesses[0].DisplayName),
            () => player.Tap("help/got_it"),
            () => player.App.Input.KeyPress(Key.Escape),
            () => player.Tap("tab_invest"),
            () => player.Tap("estate"),
            () => player.Tap("estate/mine"),
            () => player.App.Input.Wheel(Display.Area.Center, new Vector2(0, 5)),
            () => player.App.Input.KeyPress(Key.Escape),
            () => player.Tap("Stocks"),
            () => player.Tap("stock_market"),
            () => player.Tap("Helio Grid"),
            () => player.Tap("market/buy"),
            () => player.Type("12"),
        ];
        foreach (Action move in moves)
        {
            move();
            for (int frame = 0; frame < 12; frame++)
            {
                player.Step(TimeSpan.FromMilliseconds(70));
                AssertSamePicture(partial, full);
            }
        }
    }

    private static SKRectI AssertSamePicture(HeadlessScreen partial, HeadlessScreen full)
    {
        SKRectI drawn = partial.DrawChanges();
        full.DrawAll();
        int same = partial.Pixels.CommonPrefixLength(full.Pixels);
        Assert.True(same == full.Pixels.Length, $"Pixel {same / 4} is stale after drawing {drawn}.");
        return drawn;
    }

    /// <summary>A round ring that counts how often it is drawn.</summary>
    private sealed class Counted : Element
    {
        private int m_Shade;

        public int Drawn { get; private set; }

        public void Change()
        {
            m_Shade++;
            Invalidate();
        }

        protected override void Draw(Painter painter)
        {
            Drawn++;
            painter.FillRect(
                LocalArea,
                Color.Parse(m_Shade % 2 == 0 ? "#1A30C080" : "#40C08030"),
                Corners.Round
            );
        }
    }
}
