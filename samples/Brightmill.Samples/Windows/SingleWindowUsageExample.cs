/*
 * Declares a window per node and derives its key, the caption and both offsets from the node's
 * place among its siblings. The init properties are flags that Declare passes to the builder,
 * except IsLazySubmit, which chooses how the view is submitted.
 */
namespace Brightmill.Samples.Windows;

/// <summary>One of several siblings, each with a plain window under different flags.</summary>
[SceneBean(InitMethod = nameof(Initialize), NameBySceneObject = true)]
public sealed class SingleWindowUsageExample(Node parent) : WindowExample("")
{
    public const string KeyPrefix = "customizable_window_example";

    // The siblings and their windows are staggered by parts of this length.
    private const float Step = Space.Large;

    public bool ListenToCloseButtonClick { get; init; } = true;
    public bool IsUniqueInStack { get; init; }
    public bool IsPopAllowed { get; init; } = true;
    public bool IsRemainVisibleWhenOverlaid { get; init; }
    public bool IsForegroundOnOpen { get; init; }
    public bool IsLazySubmit { get; init; }

    protected override WindowWrapper? Declare()
    {
        Text = $"Open {SiblingIndex}";
        // Sibling 2 sits 0.5 * 2 = 1 step down, sibling 3 one and a half.
        Offset = new Vector2(0, 0.5f * SiblingIndex * Step);
        IWindowBuilder builder = m_WindowsManager
            .Declare(KeyPrefix + SiblingIndex)
            .ListenToCloseButtonClick(ListenToCloseButtonClick)
            .SetIsUniqueInStack(IsUniqueInStack)
            .SetPopIsAllowed(IsPopAllowed)
            .SetRemainVisibleWhenOverlaid(IsRemainVisibleWhenOverlaid)
            .SetInForegroundOnOpen(IsForegroundOnOpen);
        // The lazy branch passes the method itself; the other calls it here, so the view joins the
        // parent during the declaration.
        return IsLazySubmit ? builder.LazySubmit(CreateView) : builder.Submit(CreateView());
    }

    /// <summary>
    /// The name is set before the view is added, so that the title finds it on creation. For
    /// sibling 2 the factor is 0.35 * 2 - 1 = -0.3, an offset of (-0.3, 0.3) steps.
    /// </summary>
    private ExampleWindow CreateView() =>
        parent.Add(
            new ExampleWindow(new TextToObjectNameSetter())
            {
                Name = $"Simple Window {SiblingIndex}",
                Offset = new Vector2(1, -1) * (0.35f * SiblingIndex - 1) * Step,
            }
        );
}
