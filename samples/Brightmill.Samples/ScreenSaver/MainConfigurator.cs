namespace Brightmill.Samples.ScreenSaver;

/// <summary>Builds a container from this namespace alone.</summary>
public sealed class RirureController : Node
{
    protected override void OnCreated()
    {
        var context = new ApplicationContext([GetType().Namespace!], [GetType()], isIgnoreNamespaces: false);
        context.AddScope(MainConfigurator.PeriodicalScope, new PeriodicalScope());
        context.InitContext(Scene?.FindAll<Node>(includeInactive: true));
    }
}

[Configurator]
public sealed class MainConfigurator
{
    /// <summary>Give this scope to the colour's recipe to see the colour change every few seconds.</summary>
    public const string PeriodicalScope = "Periodical";

    [Bean]
    public Color GetColor() => new(Channel(), Channel(), Channel());

    [Bean]
    public ColorService GetColorService() => new();

    private static float Channel() => Rng.Range(0, 255) / 255f;
}

public sealed class ColorService
{
    [Inject]
    private readonly Color m_Color = default;

    public Color Color => m_Color;
}
