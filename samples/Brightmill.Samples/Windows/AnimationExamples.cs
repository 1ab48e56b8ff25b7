/*
 * Declares two windows that exercise the animation hooks of the window builder. One sets a
 * separate animation for opening, closing, revealing and hiding; the other opens with
 * BrokenAnimation, whose coroutine never finishes. Both hand LazySubmit a factory that adds an
 * ExampleSpecialComponent to the given parent, with a button that sends the close signal.
 */
using Brightmill.Game.Ui.Windows.Animations;

namespace Brightmill.Samples.Windows;

/// <summary>A different animation for each of the four changes.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class WindowWithCustomAnimationsExample(Node parent) : WindowExample("Custom animations")
{
    public const string Key = "with_custom_animations_window";

    /// <summary>
    /// The hide and reveal animations mirror each other in scale: hiding goes from 1 to 0 and
    /// revealing from 0 to 1, so a change to one end value needs the same change in the other or
    /// the view will jump.
    /// </summary>
    protected override WindowWrapper? Declare() =>
        m_WindowsManager
            .Declare(Key)
            .WithOpenAnimation(
                new MoveAndFadeWindowAnimation(
                    new()
                    {
                        Distance = 200,
                        Duration = 0.3f,
                        AlphaFrom = 0,
                    }
                )
            )
            .WithCloseAnimation(FadeAnimationHelper.GetFadeOutAnimation(0.3f))
            .WithRevealAnimation(new ScaleWindowAnimation(new(0.5f, Ease.OutBack, ScaleFrom: 0, ScaleTo: 1)))
            .WithHideAnimation(
                new RotateAndScaleWindowAnimation(
                    new(0.25f, Ease.Linear, RotateFrom: 0, RotateTo: 360, ScaleFrom: 1, ScaleTo: 0)
                )
            )
            .LazySubmit(() =>
                parent.Add(
                    new ExampleSpecialComponent(
                        new(
                            "Animated Window",
                            "This window is a custom animation example.",
                            "Close",
                            WindowSignals.Close
                        )
                    )
                )
            );
}

/// <summary>The service ends a transition that outlasts the duration which it reported.</summary>
[SceneBean(InitMethod = nameof(Initialize))]
public sealed class BrokenAnimationExample(Node parent) : WindowExample("Broken animation")
{
    /// <summary>
    /// Only the opening is replaced here, so the endless coroutine plays no part in the window's
    /// other transitions.
    /// </summary>
    protected override WindowWrapper? Declare() =>
        m_WindowsManager
            .Declare("broken_animation_window")
            .WithOpenAnimation(new BrokenAnimation())
            .LazySubmit(() =>
                parent.Add(
                    new ExampleSpecialComponent(
                        new("Stuck Window", "Its opening animation never ends.", "Close", WindowSignals.Close)
                    )
                )
            );
}

public sealed class BrokenAnimation : IWindowAnimation
{
    /// <summary>
    /// Animate pays no heed to this figure; it is what the service has to go by when it cuts the
    /// transition short.
    /// </summary>
    public float Duration => 0.5f;

    /// <summary>
    /// Animate changes nothing on the entity, so it is not kept, and null does no harm.
    /// </summary>
    public void SetAnimatableEntity(IAnimatableEntity? entity) { }

    public IEnumerator Animate()
    {
        // Hands control back at every step, so a caller that advances it frame by frame is not
        // blocked, but one that waits for its end waits forever.
        while (true)
            yield return null;
    }
}
