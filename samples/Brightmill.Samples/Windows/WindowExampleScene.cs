/*
 * Lays out the window demonstrations as a page of menu buttons, with the controls below it. The
 * examples on the page and the flow wizard get the same Stack, so their windows share one place. A
 * WindowsExampleMainStarter goes into the scene as well, and builds the container from the nodes
 * it finds there.
 */
namespace Brightmill.Samples.Windows;

public static class WindowExampleScene
{
    /// <summary>
    /// WindowManagerExampleConfigurator compares the active scene's name with this one and throws
    /// when they differ.
    /// </summary>
    public const string Name = "WindowExampleScene";

    /// <summary>
    /// Each read makes a new array, so a caller that changes it affects no other.
    /// </summary>
    public static string[] Script =>
        [
            "Configured on open",
            "Go on",
            "Open Next",
            "Close",
            "Pop",
            "Open 1",
            "Open",
            "Close all",
            "Broken animation",
            "Close",
            "Open flow",
            "Apply",
            "Close flow",
            "Own sounds",
            "Error",
            "Next",
        ];

    public static void Build(Scene scene)
    {
        var windows = new Stack();
        Column menu = SampleViews.Page("Windows");
        // Takes the key of the example added next, which in turn takes the key of
        // WindowWithCustomAnimationsExample, so these keys tie the three together.
        menu.Add(
            new ConfigureWindowOnOpenExample(windows, "Configured", "Go on", FullSizeWindowRegExample.Key)
        );
        menu.Add(new FullSizeWindowRegExample(windows, WindowWithCustomAnimationsExample.Key));
        menu.Add(new SignalsAndStateObserverExample(windows));
        menu.Add(new WindowWithCustomAnimationsExample(windows));
        menu.Add(new BrokenAnimationExample(windows));
        menu.Add(
            new Grid(3, Space.Small)
            {
                new SingleWindowUsageExample(windows) { IsForegroundOnOpen = true },
                new SingleWindowUsageExample(windows)
                {
                    IsUniqueInStack = true,
                    IsRemainVisibleWhenOverlaid = true,
                    IsLazySubmit = true,
                },
                new SingleWindowUsageExample(windows) { IsPopAllowed = false },
            }
        );

        // These stay in reach while a window and its backdrop cover the menu.
        var controls = new Column(Space.Small)
        {
            new OpenAnyWindowExampleController(SingleWindowUsageExample.KeyPrefix + 0),
            new MyWindowFlowExampleWizard(windows),
            new LogView(lines: 4) { Height = 2 * Sizes.LargeTile },
        };
        scene.Add(new WindowsExampleMainStarter());
        scene.Add(
            new Column
            {
                new Stack { menu, windows }
                    .Grow()
                    .With(area => area.ClipsChildren = true),
                controls.Padded(Space.Page),
            }
        );
    }
}
