using Brightmill.Game.Framework.Canvases;

namespace Brightmill.Game.Progression.Tutorial.Views;

/// <summary>
/// The tutorial's layer above every window: the shadow, the controls lifted above it, then arrows and hints.
/// </summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), -10)]
public sealed class TutorialCanvas : SceneCanvas
{
    private const float ShadowAlpha = 0.72f;

    public TutorialCanvas()
    {
        Name = "TutorialCanvas";
        Element layer = GetTransform();
        layer.Add(Shadow);
        layer.Add(HighlightParent);
        layer.Add(ArrowParent);
        layer.Add(HintParent);
    }

    /// <summary>Dims the screen and takes the taps that miss the lifted control.</summary>
    public Element Shadow { get; } =
        new Stack { Background = Theme.Background.WithAlpha(ShadowAlpha) }.Hidden();

    public Stack HighlightParent { get; } = new() { Name = "TutorialHighlight" };
    public Stack ArrowParent { get; } = new() { Name = "TutorialArrows" };
    public Stack HintParent { get; } = new() { Name = "TutorialHints" };

    public void CreateFactories()
    {
        TutorialHintFactory.Create(HintParent);
        TutorialArrowFactory.Create(ArrowParent);
    }
}
