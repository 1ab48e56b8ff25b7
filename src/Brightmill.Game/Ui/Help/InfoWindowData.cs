namespace Brightmill.Game.Ui.Help;

/// <summary>The help pages that have opened by themselves. A progress reset keeps them.</summary>
[Controller]
public sealed class InfoWindowData : SaveNode
{
    private readonly List<string> m_AlertedKeys = [];

    public bool HasBeenShown(string key) => m_AlertedKeys.Contains(key);

    public void MarkAsShown(string key)
    {
        if (!HasBeenShown(key))
            m_AlertedKeys.Add(key);
    }
}
