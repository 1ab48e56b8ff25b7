/*
 * Declares one window with observers, animations and stack flags all set in a single builder
 * chain, and offers two buttons to open and close it. Initialize must run first, since it fills
 * the m_Window that both buttons use. CreateGraphics later builds the view and wraps it as window
 * graphics. Signals then reach an observer with an action per key, LogSignal, and an external
 * observer attached after the submission.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Samples.Windows;

/// <summary>Most of the builder at once, on a window that only its owner closes.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class MyWindowFlowExampleWizard : Grid
{
    private readonly Node m_Parent;

    [Inject]
    private readonly IWindowsManager m_WindowsManager = null!;

    /// <summary>
    /// Null until Initialize has run, and after it too if the submission gives no window; the uses
    /// therefore go through a null check.
    /// </summary>
    private WindowWrapper? m_Window;
    private bool m_IsInteractionsBlocked;

    public MyWindowFlowExampleWizard(Node parent)
        : base(2, Space.Small)
    {
        m_Parent = parent;
        Add(SampleViews.Action("Open flow", OpenWindow));
        Add(SampleViews.Action("Close flow", CloseWindow));
    }

    /// <summary>
    /// The manager is injected, so it is not there yet in the constructor and the declaration has
    /// to happen here. The clearing calls stand before the added observers, which they would
    /// otherwise remove. Popping and the close button are both turned off, which leaves CloseWindow
    /// as this class's way to close the window.
    /// </summary>
    public void Initialize()
    {
        m_Window = m_WindowsManager
            .Declare("unique_window_qualifier")
            .AtGlobalContext()
            .ClearSignalsObservers()
            .ClearStatementObservers()
            .AddSignalsObserver(
                WindowsHelper
                    .BuildSignalsObserver()
                    .WithLogger(new EngineLogger())
                    .AddExpected(WindowSignals.Close)
                    .Add(WindowSignals.Apply, () => Log.Info("apply manual"))
                    .Add(WindowSignals.Reject, () => Log.Info("reject manual"))
                    .Add(WindowSignals.Info, () => Log.Info("info manual"))
                    .Submit()
            )
            .AddSignalsObserver(WindowsHelper.BuildSignalsObserver().AddAndSubmit(LogSignal))
            .AddStatementObserver(
                WindowsHelper
                    .BuildStatesObserver()
                    .WithLogger(new EngineLogger())
                    .AddOnOpened(() => m_IsInteractionsBlocked = true)
                    .AddOnClosing(() => m_IsInteractionsBlocked = false)
                    .AddOnHidden(() => m_IsInteractionsBlocked = true)
                    .Submit()
            )
            .WithOpenAnimation(FadeAnimationHelper.GetFadeInAnimation(0.25f))
            .WithRevealAnimation(FadeAnimationHelper.GetFadeInAnimation(0.25f))
            .WithCloseAnimation(FadeAnimationHelper.GetFadeOutAnimation(0.15f))
            .WithHideAnimation(FadeAnimationHelper.GetFadeOutAnimation(0.15f))
            .SetPopIsAllowed(false)
            .ListenToCloseButtonClick(false)
            .SetInForegroundOnOpen(true)
            .SetIsUniqueInStack(true)
            .SetRemainVisibleWhenOverlaid(true)
            .LazySubmit(CreateGraphics);
        // The external observers are attached through the submitted wrapper, after the chain, so
        // its clearing calls do not touch them.
        m_Window?.SignalsEvents.Attach(new ExternalSignalsObserverExample());
        m_Window?.StateEvents.Attach(new ExternalStatementObserverExample());
    }

    public void OpenWindow() => m_Window?.Open();

    public void CloseWindow() => m_Window?.Close();

    /// <summary>
    /// Passed to LazySubmit as a method, so the view does not join the parent until the graphics
    /// are asked for.
    /// </summary>
    private IWindowGraphics CreateGraphics()
    {
        MyWindowComponentExample view = m_Parent.Add(new MyWindowComponentExample());
        view.Configure("Some custom data");
        // The view is not window graphics itself, so it is wrapped, and the selector tells the
        // wrapper which producer carries the view's signals.
        return WindowsHelper.BuildWindowGraphics(view).WithSignalsProducer(own => own.Signals).Submit();
    }

    private void LogSignal(string key) =>
        Log.Info(
            m_IsInteractionsBlocked
                ? "<Internal Signal Observation>: Interactions is blocked!"
                : $"<Internal Signal Observation>: Signal received: '{key}'"
        );
}
