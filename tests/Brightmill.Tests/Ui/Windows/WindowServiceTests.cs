/*
 * Plays short scenes on a WindowRig, made anew for each case, to check the window manager. Windows
 * are declared by key before they can open, and game time has to pass, since openings and closings
 * run over frames. The rig then gives its picture, notices and reported errors to compare. The
 * picture is empty when no window shows, and otherwise ends in '#' and the key of the top window.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Animations;
using Brightmill.Game.Ui.Windows.Service;

namespace Brightmill.Tests.Ui.Windows;

public sealed class WindowServiceTests
{
    [Fact]
    public void NoticesFollowTheVisibleChanges()
    {
        using var rig = new WindowRig();
        rig.Declare("A");
        rig.Declare("B");

        rig.OpenAll("A", "B");
        Assert.Equal("#B", rig.Picture);
        rig.Views["B"].SignalEvents.ProduceCloseSignal();
        rig.Wait(1);

        // A Push or Pop notice gives the stack's count after the change and the key then on top,
        // so closing B reads 'Pop 1A'. Opening B makes A hide before A's own opening has ended,
        // hence 'A hiding' ahead of 'A opened'.
        Assert.Equal(
            "Push 1A, A opening, A hiding, A opened, Push 2B, B opening, A hidden, B opened, "
                + "B closing, Pop 1A, A revealing, B closed, A opened",
            string.Join(", ", rig.Notices)
        );
        Assert.Equal("#A", rig.Picture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheBackdropAndEscapeCloseOnlyWindowsThatAllowIt(bool byEscape)
    {
        using var rig = new WindowRig();
        rig.Declare("A", window => window.SetPopIsAllowed(false));
        rig.Declare("B");
        string TryToLeave()
        {
            if (byEscape)
                rig.App.Input.KeyPress(Key.Escape);
            else
            {
                rig.App.Input.PointerDown(Vector2.One);
                rig.App.Input.PointerUp(Vector2.One);
            }
            rig.Wait(1);
            return rig.Picture;
        }

        Assert.Equal("", TryToLeave());
        rig.OpenAll("A", "B");
        // The first try closes B and uncovers A; the second leaves A, which doesn't allow it.
        Assert.Equal("#A", TryToLeave());
        Assert.Equal("#A", TryToLeave());
        // Escape and the backdrop are refused silently, whereas PopWindow returns false and
        // reports an error, so this check has to come before that call.
        Assert.Empty(rig.UnexpectedErrors);

        Assert.False(rig.Manager.PopWindow());
        rig.ExpectError("not allowed to close via PopWindow");
    }

    /// <summary>
    /// The stack reads from bottom to top. Opening A, B, A, A moves a unique A above B, giving
    /// 'BA'; otherwise the third call adds a second A, giving 'ABA'. The fourth finds A on top and
    /// adds nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "BA")]
    [InlineData(false, "ABA")]
    public void ReopeningACoveredWindowMovesItOnlyWhenUnique(bool isUnique, string stack)
    {
        using var rig = new WindowRig();
        rig.Declare("A", window => window.SetIsUniqueInStack(isUnique));
        rig.Declare("B");
        rig.OpenAll("A", "B", "A", "A");

        foreach (char key in stack.Reverse())
        {
            Assert.Equal($"#{key}", rig.Picture);
            rig.Manager.PopWindow();
            rig.Wait(1);
        }
        Assert.Equal("", rig.Picture);
    }

    [Fact]
    public void AWindowAddedHiddenAppearsInItsTurnEvenIfItRemainsVisible()
    {
        using var rig = new WindowRig();
        rig.Declare("A", window => window.SetRemainVisibleWhenOverlaid(true));
        rig.Declare("B");
        // A joins the stack unseen, so under B the picture is '#B' and not 'A#B', although A may
        // remain visible when overlaid.
        rig.Manager.AddHiddenWindow("A");
        rig.OpenAll("B");
        Assert.Equal("#B", rig.Picture);

        rig.Manager.Close("B");
        rig.Wait(1);
        Assert.Equal("#A", rig.Picture);
    }

    [Fact]
    public void TheFadeTakesTheWindowsColourAndTurnsBackFromWhereItIs()
    {
        using var rig = new WindowRig();
        rig.Declare("A", window => window.WithOpenAnimation(new EmptyAnimation()));
        rig.Declare(
            "B",
            window => window.SetWindowBackgroundColor("#000000F2").SetAlwaysUpdateBackground(true)
        );

        rig.Manager.Open("A");
        rig.Wait(0.06);
        // Closing part-way must not make the fade jump: it turns back from the alpha of 0.3 it has
        // reached, and is gone 0.08 seconds later.
        rig.Manager.Close("A");
        Assert.Equal(0.3f, rig.Fade!.Background.From.A, 0.001f);
        rig.Wait(0.08);
        Assert.Null(rig.Fade);

        rig.OpenAll("A", "B");
        Assert.Equal("#000000F2", rig.Fade!.Background.From.ToHtml());
    }

    [Fact]
    public void AReloadDropsSceneWindowsAndPutsAwayGlobalOnes()
    {
        using var rig = new WindowRig();
        rig.Declare("A");
        rig.Declare("G", window => window.AtGlobalContext()).KeepAcrossScenes();
        rig.OpenAll("A", "G");

        rig.ReloadScene();

        // A has to be declared again after a reload, while G only left the stack and opens below
        // on its old declaration.
        Assert.Equal(
            ("", 0, false),
            (rig.Picture, rig.Manager.WindowsInStackCount, rig.Manager.HasWindow("A"))
        );
        rig.OpenAll("G");
        Assert.Equal("#G", rig.Picture);
    }

    [Fact]
    public void ABrokenWindowDoesNotHoldUpTheNextOne()
    {
        using var rig = new WindowRig();
        rig.Manager.Declare("L").LazySubmit(() => null);
        rig.Declare("S", window => window.WithOpenAnimation(new EndlessAnimation()));
        rig.Declare(
            "T",
            window => window.OnOpening(() => throw new InvalidOperationException("hook failed"))
        );

        // L has no graphics, S has an animation that never ends and T's hook throws, yet T still
        // ends on top.
        rig.OpenAll("L", "S", "T");

        Assert.Equal("#T", rig.Picture);
        Assert.Equal(1, rig.ExpectError("Lazy initialization for window 'L' failed"));
        rig.ExpectError("Instance of IWindowGraphics can't be null");
        rig.ExpectError("Transition isn't valid");
        rig.ExpectError("'S' from state 'opening' is not completed by duration");
        rig.ExpectError("hook failed");
    }

    [Fact]
    public void MistakenDeclarationsAreReportedAndChangeNothing()
    {
        using var rig = new WindowRig();
        rig.Declare("A", window => window.SetIsUniqueInStack(false).SetRemainVisibleWhenOverlaid(true));
        rig.ExpectError("can't be not unique in stack and remain visible");
        Assert.Null(rig.Manager.Declare("A").Submit(rig.Views["A"]));
        rig.ExpectError("already registered");
        Assert.False(rig.Manager.Declare("").IsValid);
        rig.ExpectError("cannot be null or empty");
        Assert.False(rig.Manager.Open("B"));
        rig.ExpectError("not registered yet");

        rig.Declare("B");
        // A still works by its first declaration. It hides under B, so the refused wish to remain
        // visible had no effect.
        rig.OpenAll("A", "B");
        Assert.Equal("#B", rig.Picture);
    }

    /// <summary>
    /// Closing A while it still opens has three outcomes: None drops the opening with no 'opened',
    /// Break reports 'opened' before the closing begins, and Wait announces the closing first but
    /// lets the opening end before A closes.
    /// </summary>
    [Theory]
    [InlineData(WindowAnimationInteraction.None, "A opening, A closing, A closed")]
    [InlineData(WindowAnimationInteraction.Break, "A opening, A opened, A closing, A closed")]
    [InlineData(WindowAnimationInteraction.Wait, "A opening, A closing, A opened, A closed")]
    public void TheModeDecidesWhatBecomesOfARunningAnimation(WindowAnimationInteraction mode, string notices)
    {
        using var rig = new WindowRig();
        var logger = new EngineLogger();
        var settings = new WindowsManagerSettings
        {
            WindowAnimationInteraction = mode,
            StatementObservers = [rig],
        };
        // The mode goes in through the constructor's settings, so the manager is replaced before A
        // is declared on it. The rig is passed as a statement observer only, which keeps Push and
        // Pop out of the expected notices.
        rig.Manager = new WindowsManager(
            settings,
            new WindowsStackController(logger),
            new WindowRoutineRunner(),
            logger
        );
        rig.Declare("A", window => window.WithOpenAnimation(FadeAnimationHelper.GetFadeInAnimation(0.5f)));

        rig.Manager.Open("A");
        rig.Manager.Close("A");
        rig.Wait(1);

        Assert.Equal(notices, string.Join(", ", rig.Notices));
    }

    [Fact]
    public void AWindowSlidesUpIntoPlaceEvenIfItsTweenIsKilled()
    {
        using var rig = new WindowRig();
        Element view = rig.Declare("A");
        rig.Manager.Open("A");
        Assert.Equal(200 / 3f, view.Offset.Y, 0.01f);
        rig.Wait(0.15);
        Assert.Equal(50 / 3f, view.Offset.Y, 0.01f);

        // Killing the tween strands the view 50/3 from its place; the frames after it must still
        // bring the offset to zero and report A as opened.
        Tween.KillAll();
        rig.Frames();
        Assert.Equal((Vector2.Zero, "A opened"), (view.Offset, rig.Notices[^1]));
    }

    [Fact]
    public void SignalsReachTheFeatureBeforeTheWindowCloses()
    {
        using var rig = new WindowRig();
        ISmartSignalObserver observer = WindowsHelper
            .BuildSignalsObserver()
            .Add(WindowSignals.Close, () => rig.Notices.Add("heard"))
            .Submit();
        SignalEventsProducer signals = rig.Declare(
            "A",
            window => window.AddSignalsObserver(observer)
        ).SignalEvents;
        rig.OpenAll("A");
        rig.Notices.Clear();

        signals.ProduceSignal(WindowSignals.Buy);
        signals.ProduceCloseSignal();

        rig.ExpectError("Unknown signal: buy_signal");
        // Buy has no handler and leaves only the error. Close runs the handler first, then empties
        // the stack, so Pop carries a count of 0 and no key.
        Assert.Equal(["heard", "Pop 0", "A closing"], rig.Notices);
    }

    /// <summary>
    /// Claims 0.2 seconds but waits on a condition that is never true, so the manager has to go on
    /// without its end.
    /// </summary>
    private sealed class EndlessAnimation : IWindowAnimation
    {
        public float Duration => 0.2f;

        public void SetAnimatableEntity(IAnimatableEntity? entity) { }

        public IEnumerator Animate()
        {
            yield return Yield.Until(() => false);
        }
    }
}
