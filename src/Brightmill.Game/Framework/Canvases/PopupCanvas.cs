namespace Brightmill.Game.Framework.Canvases;

/// <summary>Holds every window, and above them the slide-in banners.</summary>
[SceneBean]
[Stage(typeof(StartSceneInitPhase), -10)]
[Stage(typeof(CoreSceneInitPhase), -10)]
[Stage(typeof(MetaSceneInitPhase), -10)]
public sealed class PopupCanvas : SceneCanvas
{
    private readonly SafeArea m_PushSafeArea = new();

    public PopupCanvas() => Add(m_PushSafeArea);

    public Element GetPushTransform() => m_PushSafeArea;
}
