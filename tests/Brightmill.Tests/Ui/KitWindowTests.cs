/*
 * Drives the kit's full windows, sheets and dialogs through real clicks, keys and frames. Each
 * test registers its windows with Declare, opens them with Open, which also waits for them to
 * settle, and then acts through the player. Purchases are counted by BuyAndClose, so a click that
 * gets through where it should not shows up as a wrong count. The nested window classes supply a
 * named content column and a "buy" footer.
 */
using Brightmill.Game.Framework.Canvases;
using SkiaSharp;

namespace Brightmill.Tests.Ui;

/// <summary>The kit's windows in the real game, under an impatient pointer.</summary>
public sealed class KitWindowTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the player and the purchase
    /// count start afresh.
    /// </summary>
    private readonly Player m_Player = new();
    private int m_Purchases;

    private IWindowsManager Manager => m_Player.Get<IWindowsManager>();

    public void Dispose() => m_Player.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.1)]
    [InlineData(0.4)]
    public void ADoubleClickActsOnlyOnWhatItsFirstHalfHit(double gap)
    {
        ManagedWindow<TestScreen> shop = Declare<TestScreen>("Shop");
        ManagedWindow<TestSheet> confirm = Declare<TestSheet>("Confirm");
        shop.View.Buy.Clicked += () => confirm.Open();
        shop.View.Help.Clicked += () => confirm.Open();
        confirm.View.Buy.Clicked += () => BuyAndClose(confirm.Wrapper);
        Open(shop.Wrapper);

        // The sheet's button comes to lie on the one that opened it, and its backdrop on the other.
        m_Player.DoubleClick(shop.View.Buy, gap);
        // The second half of the click landed where the sheet's button now lies, yet nothing was
        // bought.
        Assert.Equal((true, 0), (confirm.IsOpen, m_Purchases));
        m_Player.DoubleClick(confirm.View.Buy, gap);
        // The first half buys and closes. Were the second half to reach the shop's button beneath,
        // the sheet would be open again.
        Assert.Equal((false, 1), (confirm.IsOpen, m_Purchases));
        m_Player.DoubleClick(shop.View.Help, gap);
        Assert.True(confirm.IsOpen);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(1)]
    public void AWindowToldToCloseTakesNoFurtherClickOrKey(double secondsOpen)
    {
        ManagedWindow<TestSheet> confirm = Declare<TestSheet>("Confirm");
        confirm.View.Buy.Clicked += () => BuyAndClose(confirm.Wrapper);
        confirm.View.Amount.Field.Submitted += _ => BuyAndClose(confirm.Wrapper);
        confirm.Open();
        m_Player.Wait(secondsOpen);

        // Two taps and an Enter follow with no wait between them, and each would buy if the
        // closing window still listened.
        m_Player.Tap(confirm.View.Buy);
        m_Player.Tap(confirm.View.Buy);
        confirm.View.Amount.Field.TakeCaret();
        m_Player.PressKey(Key.Enter);
        Assert.Equal(1, m_Purchases);

        // The refusal ends with the closing: once reopened, the same view takes clicks again.
        Open(confirm.Wrapper);
        m_Player.Press(confirm.View.Buy);
        Assert.Equal(2, m_Purchases);
    }

    [Fact]
    public void AWindowLeftVisibleUnderAnotherLosesTheCaret()
    {
        // The form stays visible under the question, so hiding it cannot be what takes the caret
        // away.
        ManagedWindow<TestSheet> form = Declare<TestSheet>("Form", w => w.SetRemainVisibleWhenOverlaid(true));
        Open(form.Wrapper);
        m_Player.Type("12");

        Open(Declare<TestDialog>("Question").Wrapper);
        m_Player.App.Input.TextInput("3");

        Assert.Equal("12", form.View.Amount.Field.Text);
    }

    [Fact]
    public void ThePageNeverShowsWhileAFullWindowIsInTheStack()
    {
        // A white page under dark windows turns any glimpse of it into a bright corner pixel.
        m_Player.Get<MainCanvas>().Add(new Element { Background = Color.White });
        Open(Declare<TestScreen>("First").Wrapper);
        ManagedWindow<TestScreen> second = Declare<TestScreen>("Second");
        ManagedWindow<TestDialog> help = Declare<TestDialog>("Help", w => w.SetAlwaysUpdateBackground(true));

        // The first window stays open through all five moves, so the page has to stay covered even
        // in the frames between two windows.
        foreach (Func<bool> move in new[] { second.Open, help.Open, help.Close, second.Close, help.Open })
        {
            move();
            for (int frame = 0; frame < 25; frame++)
            {
                m_Player.Frames();
                Assert.True(CornerBrightness() < 30, $"The page shows in frame {frame}.");
            }
        }

        Manager.CloseAll();
        m_Player.Wait(1);
        // With the stack empty the page shows at full brightness, which proves that the sampled
        // corner could have revealed it earlier.
        Assert.Equal(255, CornerBrightness());
    }

    [Fact]
    public void ATallWindowScrollsWithItsFooterInReachAndOpensAtItsTop()
    {
        AssertScrolls(Declare<TestDialog>("Dialog"));
        AssertScrolls(Declare<TestSheet>("Sheet"));
        AssertScrolls(Declare<TestScreen>("Screen"));

        void AssertScrolls<T>(ManagedWindow<T> window)
            where T : WindowView
        {
            T view = window.View;
            // The column is found by the name that the Content helper gives it, and the tall
            // filler makes each window overflow.
            view.FindByName(nameof(Content))!.Add(new Element { Height = 2000 });
            Open(window.Wrapper);
            m_Player.Scroll(100);
            Assert.InRange(view.Scroll.Position, 1000, 2000);
            // A control that is clipped in any part has a visible area smaller than its canvas
            // area.
            foreach (Element control in new[] { view.CloseButton, m_Player.Control("buy") })
                Assert.Equal(control.CanvasArea, control.VisibleArea);
            Assert.True(m_Player.Control("buy").Bounds.Height >= 48);

            m_Player.Back();
            Open(window.Wrapper);
            Assert.Equal(0, view.Scroll.Position);
            m_Player.Press("close");
        }
    }

    /// <summary>
    /// Characters other than digits are dropped, and so are digits past the cap: nineteen nines
    /// would already exceed long.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("1x2-3.4", "1234")]
    [InlineData("99999999999999999999999", "999999999999999999")]
    public void AnAmountIsAlwaysAWholeNumberThatFitsALong(string typed, string shown)
    {
        ManagedWindow<TestSheet> form = Declare<TestSheet>("Form");
        Open(form.Wrapper);

        m_Player.Type(typed);

        Assert.Equal(shown, form.View.Amount.Field.Text);
    }

    [Fact]
    public void AViewIsMadeOnceAsItIsFirstNeededAndShowsTheStateOfThatMoment()
    {
        (int wired, int refreshed, string state) = (0, 0, "12");
        // The refresh callback reads this variable, so the wiring, which sets it, has to run
        // before the first refresh.
        TestSheet? made = null;
        ManagedWindow<TestSheet> late = Declare<TestSheet>("Late")
            .Refreshing(() =>
            {
                refreshed++;
                made!.Amount.Field.Text = state;
            })
            .Wiring(view => (made, wired) = (view, wired + 1));
        state = "34";
        // A change reported before the view exists does no work. The first opening then refreshes
        // once and reads "34", not the earlier "12".
        late.Changed();
        Assert.Null(late.ViewIfMade);
        Assert.Null(m_Player.App.Display.Root.Find<TestSheet>(includeInactive: true));

        Open(late.Wrapper);
        Assert.Equal((1, 1, "34"), (wired, refreshed, made!.Amount.Field.Text));
        m_Player.Back();
        Open(late.Wrapper);
        Assert.Same(made, late.View);
        Assert.Equal(1, wired);

        // Asked for before it opens, a view is made hidden, and wired at once as well as later.
        ManagedWindow<TestDialog> asked = Declare<TestDialog>("Asked");
        Assert.False(asked.View.ActiveInHierarchy);
        asked.Wiring(_ => wired++);
        Assert.Equal(2, wired);

        // This bypasses the Declare helper, which would register a template under the key.
        Assert.Throws<InvalidOperationException>(() => ManagedWindow.Declare<TestDialog>("Missing"));
    }

    private ManagedWindow<T> Declare<T>(string key, Action<IWindowBuilder>? configure = null)
        where T : WindowView, new()
    {
        // The template has to be registered first, since declaring a key that has none throws.
        m_Player.App.Assets.Set(key, new ViewTemplate(key, () => new T()));
        return ManagedWindow.Declare<T>(key, configure);
    }

    private void Open(WindowWrapper window)
    {
        window.Open();
        m_Player.Wait(1);
    }

    private void BuyAndClose(WindowWrapper window)
    {
        m_Purchases++;
        window.Close();
    }

    /// <summary>
    /// Reads only the red channel of the top left pixel in a reduced capture, which is enough to
    /// tell white from dark.
    /// </summary>
    private byte CornerBrightness()
    {
        using SKBitmap picture = SKBitmap.Decode(m_Player.App.Display.Capture(0.1f));
        return picture.GetPixel(0, 0).Red;
    }

    private static Column Content(params Element[] items) =>
        new Column().Named(nameof(Content)).With(column => Array.ForEach(items, item => column.Add(item)));

    private sealed class TestScreen : FullWindow
    {
        /// <summary>
        /// Property initializers run before the constructor body, so both buttons exist when they
        /// are placed.
        /// </summary>
        public TestScreen() => (Body, Footer) = (Content(Help), Buy);

        public Button Help { get; } = Button.Secondary();
        public Button Buy { get; } = Button.Primary().Named("buy");
    }

    private sealed class TestSheet : Sheet
    {
        public TestSheet() => (Body, Footer) = (Content(Amount), Buy);

        public AmountField Amount { get; } = new();
        public Button Buy { get; } = Button.Primary().Named("buy");
    }

    private sealed class TestDialog : Dialog
    {
        public TestDialog() => (Body, Footer) = (Content(), Button.Primary().Named("buy"));
    }
}
