namespace Brightmill.Game.Framework.Patterns;

/// <summary>Keeps objects that are not in use and hands them out again.</summary>
/// <param name="activateObject">Switches an object on or off.</param>
public class Pool<T>(Func<T> objectGenerator, Action<T, bool>? activateObject = null)
{
    private readonly Stack<T> m_Objects = new();
    private readonly Func<T> m_ObjectGenerator =
        objectGenerator ?? throw new ArgumentNullException(nameof(objectGenerator));

    /// <summary>A new object, bypassing the pool.</summary>
    public T Create() => m_ObjectGenerator();

    public virtual T Get()
    {
        T item = m_Objects.Count > 0 ? m_Objects.Pop() : Create();
        ActivateItem(item);
        return item;
    }

    public virtual void Return(T item)
    {
        if (!ValidateItem(item))
        {
            Log.Error("Item isn't valid: item");
            return;
        }
        DeactivateItem(item);
        m_Objects.Push(item);
    }

    protected virtual bool ValidateItem(T item) => item is not null;

    protected virtual void ActivateItem(T item) => activateObject?.Invoke(item, true);

    protected virtual void DeactivateItem(T item) => activateObject?.Invoke(item, false);
}
