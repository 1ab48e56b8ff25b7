namespace Brightmill.Game.Framework.Container;

/// <summary>Builds the run's container before any other controller's first step.</summary>
[Stage(typeof(StartRirurePhase), -10000)]
public sealed class RirureController : StagedController
{
    protected override void OnPreInit() =>
        new ApplicationContext([], [typeof(RirureController)], isIgnoreNamespaces: true).InitContext(
            Scene?.FindAll<Node>(includeInactive: true)
        );
}

/// <summary>Swaps the previous scene's beans for this scene's.</summary>
[Stage(typeof(CoreRirurePhase), -10000)]
[Stage(typeof(MetaRirurePhase), -10000)]
public sealed class RirureSecondaryController : StagedController
{
    protected override void OnPreInit()
    {
        ApplicationContext context = ApplicationContext.Current;
        context.ClearBeansFromContext(typeof(SceneContext));
        context.AddComponentsToBeans(Scene?.FindAll<Node>(includeInactive: true));
        context.ConfigureBeansInContext(typeof(SceneContext));
    }
}
