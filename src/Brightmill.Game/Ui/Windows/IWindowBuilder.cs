using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Game.Ui.Windows;

/// <summary>Configures a declared window. Its key counts as registered once it is submitted.</summary>
public interface IWindowBuilder
{
    /// <summary>False when the declaration was refused; such a builder registers nothing.</summary>
    bool IsValid { get; }

    IWindowBuilder AtGlobalContext();
    IWindowBuilder AtContext<T>()
        where T : IWindowContext;
    IWindowBuilder ListenToCloseButtonClick(bool listen);
    IWindowBuilder WithOpenAnimation(IWindowAnimation? animation);
    IWindowBuilder WithCloseAnimation(IWindowAnimation? animation);
    IWindowBuilder WithRevealAnimation(IWindowAnimation? animation);
    IWindowBuilder WithHideAnimation(IWindowAnimation? animation);
    IWindowBuilder SetIsUniqueInStack(bool isUniqueInStack);

    /// <summary>Whether the backdrop and the back key close the window.</summary>
    IWindowBuilder SetPopIsAllowed(bool isAllowed);
    IWindowBuilder SetInForegroundOnOpen(bool value);

    /// <summary>An HTML colour. Over another window it shows only with <see cref="SetAlwaysUpdateBackground"/>.</summary>
    IWindowBuilder SetWindowBackgroundColor(string value);
    IWindowBuilder SetAlwaysUpdateBackground(bool value);
    IWindowBuilder SetRemainVisibleWhenOverlaid(bool remainVisible);
    IWindowBuilder WithPreOpenConfigurator(IWindowGraphicsConfigurator configurator);
    IWindowBuilder AddSignalsObserver(IWindowSignalsObserver observer);
    IWindowBuilder ClearSignalsObservers();
    IWindowBuilder AddStatementObserver(IWindowStatementObserver observer);
    IWindowBuilder ClearStatementObservers();
    IWindowBuilder WithCustomAnimatableEntity(Func<IWindowGraphics, IAnimatableEntity?> createAnimEntityFunc);

    /// <returns>Null when the builder is not valid.</returns>
    WindowWrapper? Submit(IWindowGraphics? windowGraphics);

    /// <summary>The view is made at the window's first change of state.</summary>
    WindowWrapper? LazySubmit(Func<IWindowGraphics?> createWindowFunc);
}
