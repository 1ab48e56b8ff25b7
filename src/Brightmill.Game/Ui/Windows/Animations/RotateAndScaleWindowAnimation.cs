/*
 * Spins and scales a window at once, with one ease for both, as the base class advances the
 * progress. With the defaults it makes two full turns, from 720 degrees to 0, while it grows from
 * nothing to full size.
 */
namespace Brightmill.Game.Ui.Windows.Animations;

public sealed record RotateAndScaleWindowAnimationConfig(
    float Duration = 0.4f,
    Ease Ease = Ease.OutQuad,
    float RotateFrom = 720,
    float RotateTo = 0,
    float ScaleFrom = 0,
    float ScaleTo = 1
);

public sealed class RotateAndScaleWindowAnimation(RotateAndScaleWindowAnimationConfig config)
    : TweenWindowAnimation(config.Duration)
{
    protected override void Pose(IAnimatableEntity entity, float progress)
    {
        float degrees = Blend(config.RotateFrom, config.RotateTo, config.Ease, progress);
        entity.SetRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees)));
        entity.SetScale(new Vector3(Blend(config.ScaleFrom, config.ScaleTo, config.Ease, progress)));
    }
}
