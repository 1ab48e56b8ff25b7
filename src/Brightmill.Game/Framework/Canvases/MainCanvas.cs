/*
 * Puts the given nodes into the canvas's safe area, so they stay clear of the banner.
 */
namespace Brightmill.Game.Framework.Canvases;

/// <summary>Holds the scene's main screen.</summary>
[SceneBean]
[Stage(typeof(StartSceneInitPhase), -10)]
[Stage(typeof(CoreSceneInitPhase), -10)]
[Stage(typeof(MetaSceneInitPhase), -10)]
public sealed class MainCanvas : SceneCanvas
{
    public MainCanvas(params Node[] content)
    {
        foreach (Node node in content)
            GetTransform().Add(node);
    }

    protected override void OnBannerDisabled()
    {
        // The padding is updated first, so listeners to the signal meet the new layout.
        base.OnBannerDisabled();
        EventManager.Trigger<PopupCanvasChangedSignal>();
    }
}
