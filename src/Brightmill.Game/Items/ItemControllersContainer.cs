namespace Brightmill.Game.Items;

/// <summary>Every item kind's controller by its item-type key, and every discount book, for features that walk them.</summary>
[SceneBean]
public sealed class ItemControllersContainer : Node
{
    private readonly OrderedDictionary<string, IItemController> m_Controllers = [];
    private readonly List<DiscountBook> m_Books = [];

    public IReadOnlyDictionary<string, IItemController> ItemControllers => m_Controllers;

    public IReadOnlyList<DiscountBook> DiscountBooks => m_Books;

    /// <summary>Each kind registers itself as it starts; a kind that is off is left out.</summary>
    public void Register(IItemController controller, params string[] keys)
    {
        foreach (string key in keys)
            m_Controllers[key] = controller;
    }

    public void Register(DiscountBook book) => m_Books.Add(book);
}
