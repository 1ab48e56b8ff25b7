namespace Brightmill.Game.Framework.Container;

/// <summary>A node that, when it starts inactive, is left out of the scene's build and configured when first enabled.</summary>
public abstract class FastSceneComponent : Node
{
    private bool m_IsInactiveOnStart;
    private bool m_AlreadyConfigure;

    public void SetInactiveOnStart() => m_IsInactiveOnStart = true;

    protected override void OnEnabled()
    {
        if (!m_IsInactiveOnStart || m_AlreadyConfigure)
            return;
        ApplicationContext.Current.ConfigureObject(this);
        m_AlreadyConfigure = true;
    }
}
