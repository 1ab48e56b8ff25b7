/*
 * Declares a window that fades in and out over a quarter of a second and whose button opens the
 * window under otherKey. The button's signal is handled by a callback on the builder, with no
 * observer class, and that callback does not close this window.
 */
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Samples.Windows;

/// <summary>A window that stays visible under the one that it opens.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class FullSizeWindowRegExample(Node parent, string otherKey) : WindowExample("Full size")
{
    public const string Key = "full_size_window";

    /// <summary>
    /// Goes both to OnSignal and into the view's configuration; if the two differed, the button
    /// would open nothing.
    /// </summary>
    private const string Signal = "open_next_window";

    protected override WindowWrapper? Declare() =>
        m_WindowsManager
            .Declare(Key)
            .SetRemainVisibleWhenOverlaid(true)
            .WithOpenAnimation(FadeAnimationHelper.GetFadeInAnimation(0.25f))
            .WithCloseAnimation(FadeAnimationHelper.GetFadeOutAnimation(0.25f))
            .OnSignal(Signal, () => m_WindowsManager.Open(otherKey))
            .LazySubmit(() =>
                parent.Add(
                    new ExampleSpecialComponent(
                        new("Full Size Window", "This is a full size window", "Open Next", Signal)
                    ).FullSize()
                )
            );
}
