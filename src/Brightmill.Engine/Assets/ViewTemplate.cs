using System.Collections.Concurrent;
using System.Reflection;

namespace Brightmill.Engine.Assets;

/// <summary>Makes a view class loadable by key. The class needs a public constructor without arguments.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ViewAssetAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>An asset from which any number of nodes can be made.</summary>
public sealed class ViewTemplate(string name, Func<Node> create)
{
    private static readonly ConcurrentDictionary<Assembly, (string, ViewTemplate)[]> s_Found = new();

    public string Name { get; } = name;

    /// <summary>The view classes of an assembly, each under its key.</summary>
    public static IReadOnlyList<(string Key, ViewTemplate Template)> FindAll(Assembly assembly) =>
        s_Found.GetOrAdd(
            assembly,
            static source =>
                [
                    .. from type in MarkedTypes.In(source, typeof(ViewAssetAttribute))
                    where type.IsSubclassOf(typeof(Node))
                    from mark in type.GetCustomAttributes<ViewAssetAttribute>()
                    select (
                        mark.Key,
                        new ViewTemplate(mark.Key, () => (Node)Activator.CreateInstance(type)!)
                    ),
                ]
        );

    /// <summary>A new node named after the template, under the parent when one is given.</summary>
    public Node Instantiate(Node? parent = null)
    {
        Node node = create();
        node.Name = Name;
        parent?.Add(node);
        return node;
    }
}
