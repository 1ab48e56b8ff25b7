/*
 * Declares a window whose texts are set anew before it opens and whose button leads to another
 * window. One configuration record feeds both the view's factory and the configurator. The
 * button's signal reaches an ExampleWindowObserver, attached to the declared window from outside
 * the builder chain, which does the swap.
 */
namespace Brightmill.Samples.Windows;

/// <summary>A view that is prepared before each opening, and an observer attached from outside.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class ConfigureWindowOnOpenExample(
    Node parent,
    string title,
    string buttonText,
    string otherKey
) : WindowExample("Configured on open")
{
    private const string Key = "configure_example_window";
    private const string Signal = "configure_button_click";

    protected override WindowWrapper? Declare()
    {
        var config = new ExampleSpecialComponentConfig(
            title,
            $"This window is a example special component.\nClick by the '{buttonText}' button to open window with key '{otherKey}'.",
            buttonText,
            Signal
        );
        WindowWrapper? window = m_WindowsManager
            .Declare(Key)
            .WithPreOpenConfigurator(new ExampleSpecialComponentConfigurator(config))
            .LazySubmit(() => parent.Add(new ExampleSpecialComponent(config)));

        var observer = new ExampleWindowObserver(m_WindowsManager, Key, Signal, otherKey);
        window?.SignalsEvents.Attach(observer);
        // Detaching needs the very instance that was attached, which is why the observer is held
        // in a local.
        Destroyed += () => window?.SignalsEvents.Detach(observer);
        return window;
    }
}

/// <summary>Counts the openings in the window's title.</summary>
public sealed class ExampleSpecialComponentConfigurator(ExampleSpecialComponentConfig config)
    : IWindowGraphicsConfigurator
{
    private int m_DisplayCount;

    /// <summary>
    /// Each call copies the untouched base record, so the titles read "shown '1' times", then
    /// "shown '2' times", without piling up suffixes. For graphics of another type the argument is
    /// not evaluated, and the count stays as it was.
    /// </summary>
    public void Configure(IWindowGraphics windowGraphics) =>
        (windowGraphics as ExampleSpecialComponent)?.Configure(
            config with
            {
                Title = $"{config.Title} shown '{++m_DisplayCount}' times",
            }
        );
}
