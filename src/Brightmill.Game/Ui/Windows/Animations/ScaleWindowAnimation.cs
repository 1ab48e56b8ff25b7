/*
 * Scales a window evenly on all axes as the base class advances the progress. The default OutBack
 * ease overshoots, so the window grows past full size before it settles.
 */
namespace Brightmill.Game.Ui.Windows.Animations;

public sealed record ScaleWindowAnimationConfig(
    float Duration = 0.5f,
    Ease Ease = Ease.OutBack,
    float ScaleFrom = 0,
    float ScaleTo = 1
);

public sealed class ScaleWindowAnimation(ScaleWindowAnimationConfig config)
    : TweenWindowAnimation(config.Duration)
{
    protected override void Pose(IAnimatableEntity entity, float progress) =>
        entity.SetScale(new Vector3(Blend(config.ScaleFrom, config.ScaleTo, config.Ease, progress)));
}
