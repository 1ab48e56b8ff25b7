/*
 * Slides a window into its place or, with Invert, away from it, while its alpha blends.
 * SetAnimatableEntity must come before Animate, as it records that place; Pose then works from it
 * at each step. The helper's configs derive from one another, so a change to the opening one
 * reaches the others unless they override it.
 */
namespace Brightmill.Game.Ui.Windows.Animations;

public sealed record MoveAndFadeWindowAnimationConfig
{
    public float Distance { get; init; } = 200;
    public Vector2 Direction { get; init; } = Vector2.UnitY;
    public float Duration { get; init; } = 0.3f;
    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>Leaves the view's place instead of arriving at it.</summary>
    public bool Invert { get; init; }
    public float AlphaFrom { get; init; }
    public float AlphaTo { get; init; } = 1;
}

public sealed class MoveAndFadeWindowAnimation(MoveAndFadeWindowAnimationConfig config)
    : TweenWindowAnimation(config.Duration)
{
    /// <summary>
    /// The fade is timed to end before the move: at progress 0.35 it is already halfway through its
    /// time.
    /// </summary>
    private const float FadeShare = 0.7f;

    private Vector3 m_DefaultPosition;

    public override void SetAnimatableEntity(IAnimatableEntity? entity)
    {
        base.SetAnimatableEntity(entity);
        m_DefaultPosition = entity?.GetPosition() ?? default;
    }

    protected override void Pose(IAnimatableEntity entity, float progress)
    {
        // The share of Distance between the window and its place: it falls from 1 to 0 on arrival
        // and grows from 0 to 1 on leaving.
        float away = config.Invert ? Blend(0, 1, config.Ease, progress) : Blend(1, 0, config.Ease, progress);
        // Subtracting makes Direction the way an arriving window travels: by default it starts at
        // Y - 200 and moves towards Y.
        entity.SetPosition(m_DefaultPosition - new Vector3(config.Direction, 0) * config.Distance * away);
        entity.SetAlpha(Blend(config.AlphaFrom, config.AlphaTo, Ease.OutQuad, progress / FadeShare));
    }
}

public sealed class MoveWindowAnimationFactory(MoveAndFadeWindowAnimationConfig config)
    : IWindowAnimationFactory
{
    public IWindowAnimation Create() => new MoveAndFadeWindowAnimation(config);
}

public static class MoveAndFadeWindowAnimationHelper
{
    /// <summary>
    /// Starting at alpha 1, which is also the default end, keeps the window opaque throughout.
    /// </summary>
    public static MoveAndFadeWindowAnimationConfig GetOpenAnimationConfig() => new() { AlphaFrom = 1 };

    public static MoveAndFadeWindowAnimationConfig GetCloseAnimationConfig() =>
        GetOpenAnimationConfig() with
        {
            Distance = 100,
            Duration = 0.15f,
            Invert = true,
        };

    public static MoveAndFadeWindowAnimationConfig GetRevealAnimationConfig() =>
        GetOpenAnimationConfig() with
        {
            Direction = -Vector2.UnitY,
        };

    public static MoveAndFadeWindowAnimationConfig GetHideAnimationConfig() =>
        GetCloseAnimationConfig() with
        {
            Direction = -Vector2.UnitY,
        };
}
