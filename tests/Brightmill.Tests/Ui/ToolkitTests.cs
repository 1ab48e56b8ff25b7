/*
 * Exercises the UI toolkit's building blocks in a bare sandbox: tweens, state switchers, toggles,
 * grid layout, the carousel and the frame counter. Each test adds elements to m_Box's scene, moves
 * simulated time on by seconds or frames, and compares the resulting properties with values worked
 * out by hand. The sandbox also collects logged errors, which a test that provokes them claims
 * with ExpectError.
 */
using Brightmill.Game.Ui.Toolkit;
using Brightmill.Game.Ui.Toolkit.Switchers;

namespace Brightmill.Tests.Ui;

public sealed class ToolkitTests : IDisposable
{
    private readonly Sandbox m_Box = new();

    public void Dispose() => m_Box.Dispose();

    [Fact]
    public void ATweenOutlivesItsDestroyedTargetWithoutWritingToIt()
    {
        Element target = m_Box.Scene.Add(new Element());
        Tween fade = target.TweenDOFade(0, 1);
        m_Box.Wait(0.5);
        float alpha = target.Alpha;

        target.Destroy();
        m_Box.Wait(0.6);

        Assert.True(fade.IsComplete);
        Assert.Equal(alpha, target.Alpha);
        // The result of 24 to 27 for the remaining half second shows that the error recurs while
        // the tween runs on, rather than being logged once.
        Assert.InRange(m_Box.ExpectError("The canvas group was destroyed while its tween still ran"), 24, 27);
    }

    [Fact]
    public void AxisTweensShareAPropertyAndFromStartTweensEscapeAKillByTarget()
    {
        Element moved = m_Box.Scene.Add(new Element { Scale = new Vector2(2, 3), Rotation = 350 });
        Element spun = m_Box.Scene.Add(new Element());
        // The X and Y tweens have different lengths and must both arrive, so the later one may not
        // replace the earlier.
        moved.TweenDOAnchorPosX(10, 0.2);
        moved.TweenDOAnchorPosY(-20, 0.6);
        moved.TweenDOScaleX(5, 0.4);
        // From 350 to 10 the short way leads through 360, hence the range of 351 to 369 half-way.
        moved.TweenDOLocalRotate(10, 1);
        spun.TweenDOAnchorPosX(10, 1);
        spun.TweenDoScale(Vector2.Zero, new Vector2(4), 1);
        spun.TweenDORotate(30, 360, 1, RotateMode.Exact);
        // This stops only the position tween, leaving Offset at zero; the two tweens given an
        // explicit start run to their end.
        Tween.KillAllOf(spun);

        m_Box.Wait(0.5);
        Assert.InRange(moved.Rotation, 351, 369);
        // The range and the final 30 fit a full turn from 30 to 390, which reads as 30 again.
        Assert.InRange(spun.Rotation, 180, 389);
        m_Box.Wait(0.6);

        Assert.Equal((new Vector2(10, -20), new Vector2(5, 3)), (moved.Offset, moved.Scale));
        Assert.Equal((Vector2.Zero, new Vector2(4), 30f), (spun.Offset, spun.Scale, spun.Rotation));
    }

    [Fact]
    public void EachSwitcherOfACompoundClampsTheStateToItsOwnRange()
    {
        Label label = Texts.Body().With(l => (l.Text, l.Scale) = ("hello World", new Vector2(0.8f)));
        var compound = new StateSwitcherCompound(
            new StateTextRegisterSwitcher(label, RegisterVariant.Title, RegisterVariant.ToUpper),
            new CanvasGroupSwitcher(label, 0.1f, 0.2f, 0.3f, 0.4f),
            new StateRectTransformSwitcher(label, new(), new(InvertScaleX: true))
        );
        int heard = 0;
        compound.StateChanged += state => heard = state;

        compound.State = 2;
        // The compound stops at 3, the last of four alphas, while text and scale stop at their
        // second state. Listeners still hear the raw 7. States 2 and 7 both pick the inverted
        // scale, so it must be derived from the initial 0.8; flipping the current sign twice would
        // give 0.8 again.
        compound.State = 7;
        Assert.Equal(
            (3, 7, "HELLO WORLD", 0.4f, -0.8f),
            (compound.State, heard, label.Text, label.Alpha, label.Scale.X)
        );

        compound.State = -3;
        Assert.Equal(
            (0, "Hello world", 0.1f, 0.8f),
            (compound.State, label.Text, label.Alpha, label.Scale.X)
        );
    }

    [Fact]
    public void AToggleLookAppliesAtOnceAndFollowsTheToggle()
    {
        Label label = Texts.Body();
        Toggle toggle = m_Box.Scene.Add(new Toggle { IsOn = true });
        toggle.Add(
            new ColorAndFontToggle(
                toggle,
                new(
                    new(Theme.Gain, FontWeight.Bold, Theme.Gain),
                    new(Theme.Muted, FontWeight.Medium, Theme.Muted)
                ),
                label
            )
        );
        // Nothing has switched yet, so the look must have been applied when it was added.
        Assert.Equal((Theme.Gain, FontWeight.Bold), (label.Color, label.Weight));

        toggle.IsOn = false;

        Assert.Equal((Theme.Muted, FontWeight.Medium), (label.Color, label.Weight));
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 fill 320 of the 380, so seven cells make lines of 3, 3
    /// and 1. Centred, a full line starts at 60 / 2 = 30 and the lone cell at 280 / 2 = 140. The
    /// third line lies at 2 * (50 + 10) = 120.
    /// </summary>
    [Theory]
    [InlineData(Align.Center, false, 30, 140)]
    [InlineData(Align.Start, false, 0, 0)]
    [InlineData(Align.End, true, 280, 280)]
    public void AGridAlignsItsLastLineOnItsOwn(Align align, bool fromRight, float firstX, float lastX)
    {
        var grid = new CustomGridLayoutGroup
        {
            Width = 380,
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10),
            ChildAlignment = (align, Align.Start),
            StartCorner = (fromRight, false),
        };
        Element[] cells = [.. Enumerable.Range(0, 7).Select(_ => grid.Add(new Element()))];
        m_Box.Scene.Add(grid);

        m_Box.Frames();

        Assert.Equal(
            (new Vector2(firstX, 0), new Vector2(lastX, 120)),
            (cells[0].Bounds.Position, cells[6].Bounds.Position)
        );
    }

    /// <summary>
    /// Without fixed sizes a column gets (1000 - 2 * 40 - 2 * 20) / 3 = 293.33.
    /// </summary>
    [Theory]
    [InlineData(false, 293.33f, 50)]
    [InlineData(true, 250, 252.715f)]
    public void AGridResizerSharesTheWidthAmongTheColumns(bool isFixed, float width, float height)
    {
        CustomGridLayoutGroup grid = m_Box.Scene.Add(
            new CustomGridLayoutGroup
            {
                Width = 1000,
                Padding = 40,
                Spacing = new Vector2(20),
                CellSize = new Vector2(50),
                ConstraintCount = 3,
            }
        );
        grid.Add(new GridLayoutGroupResizer { FixedWidthSizes = isFixed ? (100, 250) : null });

        m_Box.Frames(2);

        // The tolerance covers the rounding of the expected sizes.
        Assert.InRange(Vector2.Distance(new Vector2(width, height), grid.CellSize), 0, 0.01);
    }

    [Fact]
    public void ACarouselTurnsByItselfUnlessHeldAndFollowsASwipe()
    {
        IconsCarousel carousel = m_Box.Scene.Add(new IconsCarousel(new Element(), new Element()));
        InputRouter input = m_Box.App.Input;
        m_Box.Wait(10.5);
        Assert.Equal(1, carousel.Position);

        input.PointerDown(new Vector2(100));
        m_Box.Wait(12);
        // Holding for 12 seconds outlasts the interval that turned it before, so the press must
        // suspend the turning.
        Assert.Equal(1, carousel.Position);

        input.PointerMove(new Vector2(200, 100));
        input.PointerUp(new Vector2(200, 100));
        m_Box.Wait(1);
        // The swipe goes back one place, and the turn missed during the hold may not follow at
        // once.
        Assert.Equal(0, carousel.Position);

        m_Box.Wait(9.2);
        // This tap falls about 10.2 seconds after the swipe, around the next turn, and must not
        // prevent it.
        input.PointerDown(new Vector2(100));
        input.PointerUp(new Vector2(100));
        m_Box.Wait(1);
        Assert.Equal(1, carousel.Position);
    }

    [Fact]
    public void TheFrameCounterAveragesCapsAndRestartsWithANewRange()
    {
        FpsView view = m_Box.Scene.Add(new FpsView(TextStyles.Small));
        m_Box.Wait(1, frameSeconds: 1 / 128.0);
        // 128 frames a second are capped to two digits.
        Assert.Equal("99", view.Text);

        view.FrameRange = 10;
        m_Box.Step(TimeSpan.FromSeconds(1 / 32.0));

        // One frame at 32 a second spread over a range of 10 gives 3.2, shown as 03; leftover
        // samples of 128 would raise it.
        Assert.Equal("03", view.Text);
    }
}
