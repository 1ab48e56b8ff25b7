/*
 * Collects a window's settings in its registration node and hands the node to the WindowsManager
 * on submission. The setters go through Set, which skips the change when there is no node, so
 * calls on a refused declaration can still be chained. Submit and LazySubmit differ in the wrapper
 * they put around the graphics, and both end in Register, which returns what the manager gave
 * back.
 */
using Brightmill.Game.Framework.Logging;
using Brightmill.Game.Ui.Windows.Animations;
using Brightmill.Game.Ui.Windows.Graphics;

namespace Brightmill.Game.Ui.Windows.Service;

/// <param name="node">Null for a refused declaration, whose builder ignores everything.</param>
internal sealed class WindowBuilder(WindowRegistrationNode? node, WindowsManager manager, ILogger logger)
    : IWindowBuilder
{
    public bool IsValid => node is not null;

    public IWindowBuilder AtGlobalContext() => AtContext<GlobalWindowContext>();

    /// <summary>
    /// A node holds one context type, so the last call wins.
    /// </summary>
    public IWindowBuilder AtContext<T>()
        where T : IWindowContext => Set(n => n.ContextType = typeof(T));

    public IWindowBuilder ListenToCloseButtonClick(bool listen) =>
        Set(n => n.IsListenToCloseButtonClick = listen);

    /// <summary>
    /// Null keeps the animation that the node has, so it cannot switch one off. The other three
    /// animation setters do the same.
    /// </summary>
    public IWindowBuilder WithOpenAnimation(IWindowAnimation? animation) =>
        Set(n => n.OpenAnimation = animation ?? n.OpenAnimation);

    public IWindowBuilder WithCloseAnimation(IWindowAnimation? animation) =>
        Set(n => n.CloseAnimation = animation ?? n.CloseAnimation);

    public IWindowBuilder WithRevealAnimation(IWindowAnimation? animation) =>
        Set(n => n.RevealAnimation = animation ?? n.RevealAnimation);

    public IWindowBuilder WithHideAnimation(IWindowAnimation? animation) =>
        Set(n => n.HideAnimation = animation ?? n.HideAnimation);

    /// <summary>
    /// Passes the other flag as it stands, so that SetStacking can judge the pair.
    /// </summary>
    public IWindowBuilder SetIsUniqueInStack(bool isUniqueInStack) =>
        Set(n => SetStacking(n, isUniqueInStack, n.IsRemainVisibleWhenOverlaid));

    public IWindowBuilder SetPopIsAllowed(bool isAllowed) => Set(n => n.IsPopAllowed = isAllowed);

    public IWindowBuilder SetInForegroundOnOpen(bool value) => Set(n => n.IsForegroundOnOpen = value);

    public IWindowBuilder SetWindowBackgroundColor(string value) => Set(n => n.WindowBackgroundColor = value);

    public IWindowBuilder SetAlwaysUpdateBackground(bool value) =>
        Set(n => n.IsAlwaysUpdateBackground = value);

    public IWindowBuilder SetRemainVisibleWhenOverlaid(bool remainVisible) =>
        Set(n => SetStacking(n, n.IsUniqueInStack, remainVisible));

    /// <summary>
    /// A second call replaces the first configurator, unlike observers, which add up.
    /// </summary>
    public IWindowBuilder WithPreOpenConfigurator(IWindowGraphicsConfigurator configurator) =>
        Set(n => n.Configurator = configurator);

    public IWindowBuilder AddSignalsObserver(IWindowSignalsObserver observer) =>
        Set(n => n.SignalsObservers.Add(observer));

    /// <summary>
    /// Also removes observers that the node held before this builder was used, so clear first and
    /// add afterwards.
    /// </summary>
    public IWindowBuilder ClearSignalsObservers() => Set(n => n.SignalsObservers.Clear());

    public IWindowBuilder AddStatementObserver(IWindowStatementObserver observer) =>
        Set(n => n.StatementObservers.Add(observer));

    public IWindowBuilder ClearStatementObservers() => Set(n => n.StatementObservers.Clear());

    public IWindowBuilder WithCustomAnimatableEntity(
        Func<IWindowGraphics, IAnimatableEntity?> createAnimEntityFunc
    ) => Set(n => n.CreateAnimatableEntityFunc = createAnimEntityFunc);

    /// <summary>
    /// A null view is logged but still registered, and its wrapper then returns null from Get.
    /// </summary>
    public WindowWrapper? Submit(IWindowGraphics? windowGraphics) =>
        Register(key =>
        {
            if (windowGraphics is null)
                logger.Log(LogKind.Error, $"IWindowGraphics for '{key}' is null!");
            return new WindowGraphicsWrapper(windowGraphics);
        });

    /// <summary>
    /// The factory is not called here, but from the wrapper's Get.
    /// </summary>
    public WindowWrapper? LazySubmit(Func<IWindowGraphics?> createWindowFunc) =>
        Register(key => new LazyWindowGraphicsWrapper(createWindowFunc, logger, key));

    /// <summary>
    /// The graphics are wrapped only for a node not yet submitted, so a repeated or refused Submit
    /// does not deactivate the view passed to it. A repeated call logs an error and returns the
    /// earlier wrapper; without a node the result is null.
    /// </summary>
    private WindowWrapper? Register(Func<string, IWindowGraphicsWrapper> wrapGraphics)
    {
        if (node is { IsSubmitted: true })
            logger.Log(LogKind.Error, $"Window '{node.WindowKey}' already submitted!");
        else if (node is not null)
            node.WindowWrapper = manager.Register(node, wrapGraphics(node.WindowKey));
        return node?.WindowWrapper;
    }

    /// <summary>
    /// A window that remains visible when overlaid must be unique in the stack, and a call that
    /// would break this changes neither flag. So the order of calls matters: from unique false and
    /// visible false, set unique to true first; from both true, set visible to false before unique.
    /// </summary>
    private void SetStacking(WindowRegistrationNode target, bool isUnique, bool remainsVisible)
    {
        if (remainsVisible && !isUnique)
            logger.Log(
                LogKind.Error,
                $"Window '{target.WindowKey}' can't be not unique in stack and remain visible when overlaid at the same time!"
            );
        else
            (target.IsUniqueInStack, target.IsRemainVisibleWhenOverlaid) = (isUnique, remainsVisible);
    }

    /// <summary>
    /// Does not look at IsSubmitted, so a setter called after submission still changes the node.
    /// </summary>
    private WindowBuilder Set(Action<WindowRegistrationNode> change)
    {
        if (node is not null)
            change(node);
        return this;
    }
}
