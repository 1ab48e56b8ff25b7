namespace Brightmill.Game.Ui.Windows.Animations;

/// <summary>The animation of one state of one window.</summary>
public interface IWindowAnimation
{
    void SetAnimatableEntity(IAnimatableEntity? entity);

    /// <summary>A routine that ends with the animation.</summary>
    IEnumerator Animate();

    /// <summary>Seconds after which the animation is taken to be stuck.</summary>
    float Duration { get; }
}

public interface IWindowAnimationFactory
{
    IWindowAnimation Create();
}

/// <summary>Takes one frame and moves nothing.</summary>
public sealed class EmptyAnimation : IWindowAnimation
{
    public float Duration => float.Epsilon;

    public void SetAnimatableEntity(IAnimatableEntity? entity) { }

    public IEnumerator Animate()
    {
        yield return null;
    }
}

public sealed class EmptyAnimationFactory : IWindowAnimationFactory
{
    public IWindowAnimation Create() => new EmptyAnimation();
}
