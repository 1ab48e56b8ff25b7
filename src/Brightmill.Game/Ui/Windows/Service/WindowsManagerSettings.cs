/*
 * Gives the starting options for windows and the rule for overlapping animations. Each node reads
 * the options when it is declared, so a later change here affects only windows declared
 * afterwards; the animation rule is read once, when the manager is built.
 */
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Game.Ui.Windows.Service;

/// <summary>What a change of state does about one that is still animating.</summary>
public enum WindowAnimationInteraction
{
    /// <summary>
    /// The next change starts at once and leaves the running animation alone.
    /// </summary>
    None,
    /// <summary>
    /// The queue breaks the last transition's animation before it runs the next request.
    /// </summary>
    Break,
    /// <summary>
    /// Requests stay queued until the running transition is completed.
    /// </summary>
    Wait,
}

/// <summary>The defaults that every declared window copies.</summary>
public sealed class WindowsManagerSettings
{
    public bool IsListenToCloseButtonClick { get; set; } = true;
    public bool IsPopAllowed { get; set; } = true;
    public bool IsUniqueInStack { get; set; }
    public Type ContextType { get; set; } = typeof(SceneWindowContext);
    public IWindowAnimationFactory OpenAnimationFactory { get; set; } = new EmptyAnimationFactory();
    public IWindowAnimationFactory CloseAnimationFactory { get; set; } = new EmptyAnimationFactory();
    public IWindowAnimationFactory RevealAnimationFactory { get; set; } = new EmptyAnimationFactory();
    public IWindowAnimationFactory HideAnimationFactory { get; set; } = new EmptyAnimationFactory();
    public bool IsForegroundOnOpen { get; set; } = true;
    public List<IWindowSignalsObserver> SignalsObservers { get; set; } = [];
    public List<IWindowStatementObserver> StatementObservers { get; set; } = [];
    public bool IsRemainVisibleWhenOverlaid { get; set; }
    public WindowAnimationInteraction WindowAnimationInteraction { get; set; }
    public Func<IWindowGraphics, IAnimatableEntity?> CreateAnimatableEntityFunc { get; set; } =
        ViewAnimatableEntityHelper.Create;
}
