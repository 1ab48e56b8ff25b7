namespace Brightmill.Game.Investments.Views;

/// <summary>Pictures by name. The first one added under a name stays.</summary>
public sealed class IconHelper
{
    private readonly Dictionary<string, Sprite> m_Icons = new(8);

    public void Add(string name, Sprite sprite) => m_Icons.TryAdd(name, sprite);

    public Result<Sprite> Get(string name) =>
        m_Icons.TryGetValue(name, out Sprite? sprite) ? new(sprite, true) : default;
}
