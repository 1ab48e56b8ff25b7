namespace Brightmill.Game.Framework.Container;

/// <summary>Gives injection to nodes made after their scene was built.</summary>
public static class RirureUtils
{
    /// <summary>Makes a node from the template and configures it; null when it is not a <typeparamref name="T"/>.</summary>
    public static T? Instantiate<T>(
        ViewTemplate template,
        Node? parent = null,
        Vector2 position = default,
        float rotation = 0
    )
        where T : class
    {
        Node clone = template.Instantiate(parent);
        if (clone is Element element)
            (element.Offset, element.Rotation) = (element.Offset + position, element.Rotation + rotation);
        return Configure(clone) as T;
    }

    /// <summary>Configures a node made in code. Before there is a context it is left as it is.</summary>
    public static T Configured<T>(this T node)
        where T : Node => (T)Configure(node);

    private static object Configure(Node node)
    {
        if (ApplicationContext.GetContext() is not { } context)
            return node;
        object configured = context.ConfigureObject(node);
        foreach (
            Node listed in node.Children.OfType<TemplateBeanList>().FirstOrDefault()?.GetBeanList() ?? []
        )
            context.ConfigureObject(listed);
        return configured;
    }
}
