/*
 * Fades a window between two alpha values: the base class supplies the progress and Pose eases it
 * into an alpha. The helper builds the two plain cases, 0 to 1 and 1 to 0, both with the linear
 * ease.
 */
namespace Brightmill.Game.Ui.Windows.Animations;

public sealed record FadeWindowAnimationConfig(
    float Duration = 0.5f,
    Ease Ease = Ease.Linear,
    float To = 1,
    float From = 0
);

public sealed class FadeWindowAnimation(FadeWindowAnimationConfig config)
    : TweenWindowAnimation(config.Duration)
{
    protected override void Pose(IAnimatableEntity entity, float progress) =>
        entity.SetAlpha(Blend(config.From, config.To, config.Ease, progress));
}

public static class FadeAnimationHelper
{
    public static IWindowAnimation GetFadeInAnimation(float duration) =>
        new FadeWindowAnimation(new(duration));

    public static IWindowAnimation GetFadeOutAnimation(float duration) =>
        new FadeWindowAnimation(new(duration, To: 0, From: 1));
}
