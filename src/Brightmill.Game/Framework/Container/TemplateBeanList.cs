namespace Brightmill.Game.Framework.Container;

/// <summary>As a child of a template's root, lists the further nodes that <see cref="RirureUtils"/> configures.</summary>
public sealed class TemplateBeanList(params Node[] beans) : Node
{
    public IReadOnlyList<Node> GetBeanList() => beans;
}
