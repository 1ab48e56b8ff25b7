/*
 * Holds the options of one window, which start as copies of the manager's settings and can then be
 * changed for that window alone. WindowsManager.Declare creates the node, and Register gives it a
 * controller and puts it in the registry.
 */
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Game.Ui.Windows.Service;

/// <summary>Everything that the manager knows of one window.</summary>
internal sealed class WindowRegistrationNode(string windowKey, WindowsManagerSettings settings)
{
    public string WindowKey { get; } = windowKey;
    public bool IsListenToCloseButtonClick { get; set; } = settings.IsListenToCloseButtonClick;
    public bool IsPopAllowed { get; set; } = settings.IsPopAllowed;
    public bool IsUniqueInStack { get; set; } = settings.IsUniqueInStack;
    public bool IsRemainVisibleWhenOverlaid { get; set; } = settings.IsRemainVisibleWhenOverlaid;
    public bool IsForegroundOnOpen { get; set; } = settings.IsForegroundOnOpen;
    public bool IsAlwaysUpdateBackground { get; set; }
    public Type ContextType { get; set; } = settings.ContextType;
    /// <summary>
    /// Each node asks the factories for its own animations, because the controller binds an
    /// animation to its window's entity.
    /// </summary>
    public IWindowAnimation OpenAnimation { get; set; } = settings.OpenAnimationFactory.Create();
    public IWindowAnimation CloseAnimation { get; set; } = settings.CloseAnimationFactory.Create();
    public IWindowAnimation RevealAnimation { get; set; } = settings.RevealAnimationFactory.Create();
    public IWindowAnimation HideAnimation { get; set; } = settings.HideAnimationFactory.Create();
    /// <summary>
    /// Copied into a new list, so an observer added to one window does not reach the others.
    /// </summary>
    public List<IWindowSignalsObserver> SignalsObservers { get; } = [.. settings.SignalsObservers];
    public List<IWindowStatementObserver> StatementObservers { get; } = [.. settings.StatementObservers];
    public Func<IWindowGraphics, IAnimatableEntity?> CreateAnimatableEntityFunc { get; set; } =
        settings.CreateAnimatableEntityFunc;
    public IWindowGraphicsConfigurator? Configurator { get; set; }
    public string WindowBackgroundColor { get; set; } = "";
    public WindowWrapper? WindowWrapper { get; set; }
    public bool IsSubmitted => WindowWrapper is not null;

    public IWindowController WindowController
    {
        // Register assigns the controller before it adds the node to the registry, so nodes found
        // there do not throw here.
        get => field ?? throw new InvalidOperationException($"Window '{WindowKey}' is not submitted.");
        set;
    }
}
