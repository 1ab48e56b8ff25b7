namespace Brightmill.Engine.Nodes;

/// <summary>The root of one scene's nodes. Its elements cover the canvas, later ones on top.</summary>
public sealed class Scene : Stack
{
    private readonly StateBag m_State = new();

    internal Scene(string name) => Name = name;

    public static Scene Active => Application.Current.Scenes.Active;

    /// <summary>This scene's one <typeparamref name="T"/>: the replacement for a static field that a reload must clear.</summary>
    public T State<T>()
        where T : class, new() => m_State.Get<T>();
}
