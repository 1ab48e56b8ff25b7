/*
 * Checks a long pooled list between a header and a footer in one scroll view, together with the
 * wheel and visibility events there. The constructor builds the column with 1000 items, and each
 * test then changes heights, items or the scroll position. Frames must run before a result is
 * read, so ExpectRows runs them itself and then compares the labels on screen with the expected
 * numbers.
 */
namespace Brightmill.Tests.Engine;

public sealed class ScrollTests : EngineFixture
{
    private const int RowHeight = 50;

    private readonly Element m_Header = Box(null, 0);
    private readonly Element m_Footer = Box(null, 0);
    /// <summary>
    /// A negative item makes the binder throw, which gives a test a row that fails on demand.
    /// </summary>
    private readonly PooledList<int, Label> m_List = new(
        () => new Label("", Plain).Sized(null, RowHeight),
        (view, item) => view.Text = item < 0 ? throw new IOException("broken") : $"{item}"
    );
    private readonly ScrollView m_Scroll;

    public ScrollTests()
    {
        m_List.SetItems(Enumerable.Range(0, 1000));
        m_Scroll = Scene.Add(new ScrollView(new Column { m_Header, m_List, m_Footer }));
        Frames();
    }

    [Fact]
    public void APooledListFillsTheScreenInOrderFromAFewViews()
    {
        // Row 495 overlaps the 13 rows from 500 to 512 that were just shown, and 982 is the last
        // full screen: 982 + 18 = 1000.
        foreach (int first in new[] { 500, 495, 0, 982 })
        {
            m_Scroll.Position = first * RowHeight;
            ExpectRows(first, 18);
        }
        Assert.InRange(m_List.Children.Count, 18, 22);
    }

    [Fact]
    public void AListThatShrinksUnderTheScrollPositionShowsItsOwnCopyOfTheItems()
    {
        // Position 40,000 is row 800, far past the end of the three items that follow.
        m_Scroll.Position = 40_000;
        Frames();
        List<int> items = [0, 1, 2];
        m_List.SetItems(items);
        // Emptied before the next frame, so a list that kept the caller's reference would show no
        // rows.
        items.Clear();
        ExpectRows(0, 3);
    }

    [Fact]
    public void AListThatMovesUpWithoutScrollingFillsTheRoomItGains()
    {
        m_Header.Height = 700;
        m_List.Refresh();
        ExpectRows(0, 4);
        // The scroll position stays at 0, so only the header's going can tell the list that it has
        // 18 rows to fill instead of 4.
        m_Header.SetActive(false);
        ExpectRows(0, 18);
    }

    [Fact]
    public void AListScrolledOutOfSightComesToRest()
    {
        // Taller than the screen, so at the last position no row of the list is left in view.
        m_Footer.Height = 3000;
        Frames();
        m_Scroll.Position = m_Scroll.MaxPosition;
        Frames(2);
        App.Display.Capture();
        Frames();
        Assert.False(App.Display.NeedsDraw);
    }

    [Fact]
    public void ARowThatFailsToBindDoesNotStopTheLayout()
    {
        m_List.SetItems([-1, 1]);
        Frames();
        ExpectError("broken");
        // The footer at 100 shows that the failed row still takes its 50, as does the good row
        // after it.
        Assert.Equal(2 * RowHeight, m_Footer.Bounds.Y);
    }

    [Fact]
    public void TheWheelMovesASidewaysStripToItsEndAndThenThePage()
    {
        m_Header.Height = 200;
        // The content is 30 wider than the display, so 30 is as far as the strip can go; the next
        // turn has to reach the page.
        ScrollView strip = m_Header.Add(new ScrollView(Box(Display.Width + 30, 200), ScrollAxis.Horizontal));
        Turn();
        Assert.Equal((30, 0), (strip.Position, m_Scroll.Position));
        Turn();
        Assert.True(m_Scroll.Position > 0);

        void Turn()
        {
            Input.Wheel(new Vector2(100, 100), Vector2.UnitY);
            Wait(1);
        }
    }

    [Fact]
    public void AWatcherHearsItsElementScrollIntoViewAndOut()
    {
        m_Footer.Height = 10;
        m_Footer.Add(new VisibilityWatcher()).VisibilityChanged += isVisible => Events.Add($"{isVisible}");
        Frames();
        // The footer starts below 50,000 units of rows, and being out of sight from the start
        // raises no event.
        Expect();
        m_Scroll.ScrollIntoView(m_Footer);
        Frames();
        m_Scroll.Position = 0;
        Frames();
        Expect("True", "False");
    }

    private void ExpectRows(int first, int count)
    {
        Frames();
        Assert.Equal(
            Enumerable.Range(first, count).Select(item => $"{item}"),
            m_List.FindAll<Label>().Where(row => !row.VisibleArea.IsEmpty).Select(row => row.Text)
        );
    }
}
