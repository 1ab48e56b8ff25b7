namespace Brightmill.Game.Ui.Windows.Animations;

/// <summary>An animation that poses the view for each moment of one tween.</summary>
public abstract class TweenWindowAnimation(float duration) : IWindowAnimation
{
    private IAnimatableEntity? m_Entity;

    public float Duration { get; } = duration;

    public virtual void SetAnimatableEntity(IAnimatableEntity? entity) => m_Entity = entity;

    public IEnumerator Animate()
    {
        if (m_Entity is not { } entity)
            yield break;
        Prepare(entity);
        Tween tween = Tween
            .To(() => 0, progress => Pose(entity, progress), 1f, Duration)
            .From(0)
            .SetEase(Ease.Linear);
        yield return tween;
        // A scene switch kills every tween, and must not strand a window half-way.
        if (!tween.IsComplete)
            Pose(entity, 1);
    }

    protected virtual void Prepare(IAnimatableEntity entity) => entity.SetDefaultProperties();

    /// <param name="progress">From 0 to 1, before easing.</param>
    protected abstract void Pose(IAnimatableEntity entity, float progress);

    protected static float Blend(float from, float to, Ease ease, float progress) =>
        float.Lerp(from, to, (float)ease.At(progress));
}
