namespace Brightmill.Game.Framework.Services;

[SceneBean]
public sealed class IconController : Node
{
    [Inject]
    private readonly AssetLoader m_AssetLoader = null!;

    /// <summary>Null when there is no such picture.</summary>
    public Sprite? LoadSprite(string iconKey) => m_AssetLoader.LoadSync<Sprite>(iconKey).Object;
}
